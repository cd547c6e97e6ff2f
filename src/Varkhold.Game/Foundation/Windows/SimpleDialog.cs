namespace Varkhold.Game.Foundation;

/// <summary>A dialog with no logic of its own.</summary>
public sealed class SimpleDialog : Dialog
{
    public bool canBeHiddenByBackButton = true;

    public override bool CanBeHiddenByBackButton() => canBeHiddenByBackButton;
}
