/*
 * Opens and closes the full-screen view of a card and fills in its texts. Show restores what an
 * earlier Hide switched off, starts the tweens, fills the panels and begins crafting; Hide
 * reverses this and commits any pending trade. The showing flag turns false as soon as Hide
 * starts, while the objects stay active until the fade ends, so Show may arrive in between.
 */
namespace Varkhold.Game.Cards;

/// <summary>Shows one card over the whole screen, with its lore and further stats. Every scene that lists cards has one.</summary>
public sealed partial class CCGIUI_DetailCardView : Component
{
    public SceneObject mainDetailCardViewParent = null!;
    public CCGIVisual_Standard cardVisual = null!;

    public SceneObject leftPanel_lore = null!, leftPanel_noLore = null!, additionalStatsPanel = null!;
    public Label loreLabel = null!, additionalDescription_lore = null!, additionalDescription_noLore = null!;
    public List<TripletSLL> additionalStats = [];

    public string sound_show = "", sound_hide = "";

    /// <summary>The view is switched off when the first of the hiding tweens ends.</summary>
    public Tween[] showTweens = [], hideTweens = [];

    public GenericDelegateButton hideCardClickArea = null!;

    /// <summary>
    /// Stays set after Hide, since a late answer to a trade still recounts this card.
    /// </summary>
    CCGIVariant? card;
    bool showing;

    /// <summary>What <see cref="Hide"/> stopped catching the pointer, so that a click goes through the view while it fades out.</summary>
    readonly List<Collider> collidersWhileFading = [];

    public static CCGIUI_DetailCardView? instance { get; private set; }

    /// <summary>
    /// Already false while the view fades out.
    /// </summary>
    public static bool currentlyBeingShown => instance != null && instance.IsRunning && instance.showing;

    public void Show(CCGIVariant? card, bool isThisPlayersCard)
    {
        if (card == null) return;
        (this.card, showing) = (card, true);
        // Only colliders that Hide turned off are turned on again, leaving out those destroyed
        // since.
        foreach (var collider in collidersWhileFading)
        {
            if (IsAlive(collider)) collider.Enabled = true;
        }
        collidersWhileFading.Clear();
        WindowManager.RegisterHwBackButtonBlocker(this);
        AudioManager.Play(sound_show);
        mainDetailCardViewParent.SetActive(true);
        // The hiding tweens must be stopped: one still running from an earlier Hide would switch
        // the view off when it ends.
        Play(showTweens, instead: hideTweens);

        Describe(card.ccgi);
        cardVisual.Set(card, CCGIVisual.ColorsFor(card), isThisPlayersCard);
        // Another player's card, or one shown in the pack scene, is not marked as seen here.
        if (isThisPlayersCard && SceneInfo.currentScene != SceneInfo.Scene.CardPacks) CCGIVisual.MarkSeen(card);
        cardVisual.Highlight(true);
        BeginCrafting(card);
    }

    public void Hide()
    {
        // A second call would otherwise play the sound and commit again.
        if (!showing) return;
        showing = false;
        foreach (var collider in mainDetailCardViewParent.GetComponentsInChildren<Collider>())
        {
            // A collider that was already off is not recorded, so the next Show does not turn it
            // on.
            if (!collider.Enabled) continue;
            collider.Enabled = false;
            collidersWhileFading.Add(collider);
        }
        WindowManager.DeregisterHwBackButtonBlocker(this);
        AudioManager.Play(sound_hide);
        Play(hideTweens, instead: showTweens);
        // The card cannot be null here, because only Show sets the flag, together with a card.
        FinishCrafting(card!);
    }

    protected override void OnCreate()
    {
        instance = this;
        hideCardClickArea.SetOnClickDelegate(Hide);
        // Needs at least one hiding tween; with an empty array this would throw.
        hideTweens[0].Finished = () => mainDetailCardViewParent.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The button press is taken only while the view is showing.
        if (!showing || !WindowManager.TakeHwBackButton(this)) return;
        // With a trade pending, the first press only cancels it and the second closes the view, so
        // the back button does not commit a trade. A click on the hide area does, as it calls Hide
        // directly.
        if (PendingChange == 0) Hide();
        else Desire(crafting_cardCountCurrent);
    }

    /// <summary>
    /// The opposite set is stopped first so that the two do not run against each other.
    /// </summary>
    static void Play(Tween[] tweens, Tween[] instead)
    {
        foreach (var tween in instead) tween.Stop();
        foreach (var tween in tweens) tween.Restart();
    }

    void Describe(CCGItem item)
    {
        loreLabel.Text = Tx.GetLocalizedCardLore(item.identifier);
        leftPanel_lore.SetActive(loreLabel.Text.Length > 0);
        leftPanel_noLore.SetActive(loreLabel.Text.Length == 0);
        // Both labels get the text, because which panel is visible depends on whether there is
        // lore.
        additionalDescription_lore.Text = additionalDescription_noLore.Text =
            string.Join("\n\n", item.additionalDescriptionTerms.Select(term => Tx.Text(term)));
        additionalDescription_lore.SceneObject.SetActive(additionalDescription_lore.Text.Length > 0);
        additionalDescription_noLore.SceneObject.SetActive(additionalDescription_noLore.Text.Length > 0);

        // The position in the list is the slot number that the card is asked for, so reordering
        // the rows changes which stat each one shows.
        foreach (var (slot, line) in additionalStats.Index())
        {
            (line.item2.Text, line.item3.Text) = (item.GetNonCardProperty_name(slot), item.GetNonCardProperty_value(slot));
            // Switches off the parent, and with it the whole row, when the slot has no name.
            line.item2.Transform.Parent!.SceneObject.SetActive(line.item2.Text.Length > 0);
            if (line.item1 == null) continue;
            line.item1.SpriteName = item.GetNonCardProperty_sprite(slot);
            // Hides the icon when its sprite name leads to no art.
            line.item1.SceneObject.SetActive(line.item1.Art != null);
        }
        additionalStatsPanel.SetActive(additionalStats.Exists(line => line.item2.Text.Length > 0));
    }

    /// <summary>The icon, name and value of a further stat, standing together in a row of their own.</summary>
    public sealed class TripletSLL(Sprite? icon, Label name, Label value) : Triplet<Sprite?, Label, Label>(icon, name, value);
}
