namespace Varkhold.Game.Social;

/// <summary>After the second dungeon, points at the card packs, where the last lesson waits.</summary>
public sealed class Tut3Handler : MenuTutorialHandler
{
    public const int PacksPointer = 300;

    public SwitchSceneButton packsButton = null!;

    public override bool IsInteractable(Transform interactiveUIElement) =>
        tutPhase == PacksPointer && Is(interactiveUIElement, packsButton);

    protected override void OnFirstFrame() => SetTutPhase(PacksPointer, "Tut3_PacksPointer");

    protected override void EnterStep() => ShowPointerAndHighlight();

    protected override void CheckStep() => Follow(packsButton, 3, 1);
}
