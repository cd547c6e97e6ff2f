namespace Varkhold.Game.Foundation;

/// <summary>A designer's mark on an object, without behaviour.</summary>
public sealed class DynamicMaterialChange : Component
{
    public bool prestigeEffect;
}
