namespace Varkhold.Game.Foundation;

/// <summary>Shows a term in its object's label.</summary>
public sealed class LocalizeLabel : LocalizedText<Label>
{
    protected override void Show(Label target, string text) => target.Text = text;
}
