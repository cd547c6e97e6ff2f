using Varkhold.Engine.Widgets;

namespace Varkhold.Content;

/// <summary>Takes pieces out of sight while its object shows, where they would peep out from behind it.</summary>
sealed class StandsAlone : Component
{
    public Widget[] Others { get; set; } = [];

    protected override void OnEnable() => SetAlpha(0);

    protected override void OnDisable() => SetAlpha(1);

    void SetAlpha(float alpha)
    {
        foreach (var other in Others) other.Alpha = alpha;
    }
}
