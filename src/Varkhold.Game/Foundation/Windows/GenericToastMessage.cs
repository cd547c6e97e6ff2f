/*
 * Shows one reusable message at a time for each toast object. Display picks one of the window
 * manager's two toasts, and Show stamps the time, restarts the animations and activates the
 * object. OnFrame then works out everything from the age since that stamp: the sound, the fade and
 * the final deactivation. Showing again before the end replaces the text and starts the age
 * afresh.
 */
namespace Varkhold.Game.Foundation;

/// <summary>A short text that pops up, stays and fades, in game time.</summary>
public sealed class GenericToastMessage : Component
{
    /// <summary>
    /// Full alpha until age 2, half at 2.5, gone at 3.
    /// </summary>
    const float defaultAlpha = 1, fadeDelay = 2, fadeTime = 1;

    public string sound = "";
    public float soundDelay;
    public Tween popTween = null!;
    public bool stretchBackground;

    /// <summary>Holds the label, which then fades with it.</summary>
    public Widget? background;

    /// <summary>Between these lengths of text the background grows between those widths.</summary>
    public Vector2 textLength = new(30, 70), backgroundWidth = new(800, 1300);

    public SceneObject[] additionalAnims = [];

    /// <summary>The label of the own object when none.</summary>
    public Label? textLabel;

    /// <summary>
    /// Far enough back that a toast which is active without having been shown counts as expired.
    /// </summary>
    float timeToastDisplayed = -999;
    bool playedSound;

    Label TextLabel => textLabel != null ? textLabel : textLabel = RequireComponent<Label>();

    public static void Display(string text, bool alternativeToastObject = false) =>
        (alternativeToastObject ? WindowManager.toastMessage_alternative : WindowManager.toastMessage).Show(text);

    protected override void OnFrame()
    {
        var age = Time.Now - timeToastDisplayed;
        // The flag limits the sound to one play per showing. A delay well beyond the toast's life
        // of 3 means no sound, as the object is inactive by then.
        if (!playedSound && age >= soundDelay)
        {
            AudioManager.Play(sound);
            playedSound = true;
        }
        Fade(Maths.Clamp01((age - fadeDelay) / fadeTime));
        if (age >= fadeDelay + fadeTime) SceneObject.SetActive(false);
    }

    void Show(string text)
    {
        (TextLabel.Text, timeToastDisplayed, playedSound) = (text, Time.Now, false);
        popTween.Restart();
        foreach (var anim in additionalAnims.SelectMany(holder => holder.GetComponents<ISimpleAnim>()))
        {
            anim.Reset();
            anim.PlayAnimIfPossible();
        }
        if (stretchBackground && background != null)
        {
            // With the default ranges, 50 characters give (50 - 30) / 40 = 0.5 and a width of
            // 1050; under 30 stays at 800 and over 70 at 1300. The two lengths must differ,
            // because their difference is the divisor.
            var stretch = Maths.Clamp01((text.Length - textLength.X) / (textLength.Y - textLength.X));
            background.Width = MathF.Round(float.Lerp(backgroundWidth.X, backgroundWidth.Y, stretch));
        }
        // The last showing left the alpha at or near 0, so it is restored before the object
        // appears.
        Fade(0);
        SceneObject.SetActive(true);
    }

    void Fade(float amount) => (background != null ? background : TextLabel).Alpha = defaultAlpha * (1 - amount);
}
