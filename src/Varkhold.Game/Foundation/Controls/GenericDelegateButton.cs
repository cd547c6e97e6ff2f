namespace Varkhold.Game.Foundation;

/// <summary>The game's button. The screen that owns it sets what it does; with nothing to do, it refuses.</summary>
public class GenericDelegateButton : ClickableControl
{
    /// <summary>The <see cref="alpha"/> of a button that is not available.</summary>
    public const float DimmedAlpha = 0.25f;

    public string buttonSound = "", buttonSound_noFunctionality = "";
    public DelayedDespawn? buttonEffect, buttonEffect_noFunctionality;
    public Transform? buttonEffectPositionTransform;
    public Label? label;
    public Sprite? sprite;
    public Action? clickDelegate;

    public Sprite? spriteGet => sprite;

    public string text
    {
        set
        {
            if (label != null) label.Text = value;
        }
    }

    public string spriteName
    {
        set
        {
            if (sprite != null) sprite.SpriteName = value;
        }
    }

    public float alpha
    {
        set => uiWidget.Alpha = value;
    }

    /// <summary>A widget that draws nothing cannot show a colour, so then the sprite takes it.</summary>
    public Color color
    {
        set => (uiWidget is not Graphic && sprite != null ? sprite : uiWidget).Color = value;
    }

    Widget uiWidget => SceneObject.TryGetComponent<Widget>(out var own) ? own : sprite!;

    public void SetOnClickDelegate(Action? callback) => clickDelegate = callback;

    /// <summary>Sets what a click does, and dims the button if that is nothing.</summary>
    public void Offer(Action? callback) => (clickDelegate, alpha) = (callback, callback != null ? 1 : DimmedAlpha);

    public bool HasValidOnClickDelegate() => clickDelegate != null;

    public override void Perform()
    {
        var (sound, effect) =
            clickDelegate != null ? (buttonSound, buttonEffect) : (buttonSound_noFunctionality, buttonEffect_noFunctionality);
        AudioManager.Play(sound);
        var place = buttonEffectPositionTransform != null ? buttonEffectPositionTransform : Transform;
        if (effect != null) Global.SpawnEffect(effect, place, matchScaleAndLayer: true);
        clickDelegate?.Invoke();
    }
}
