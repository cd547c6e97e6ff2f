using Varkhold.Engine.Text;

namespace Varkhold.Game.Foundation;

/// <summary>Shows a term in its object's 3D text.</summary>
public sealed class LocalizeTextMesh : LocalizedText<WorldText>
{
    protected override void Show(WorldText target, string text) => target.Text = text;
}
