namespace Varkhold.Game.Units;

/// <summary>Shows that a unit was hurt: its figure flashes and flinches, sparks fly and its health bar comes up.</summary>
public sealed class HitReaction : Component
{
    const float Seconds = 0.18f, FlashStrength = 0.85f, Flinch = 0.14f;

    /// <summary>What flashes and flinches. It must stand at scale 1.</summary>
    public Transform figure = null!;

    /// <summary>Of the figure. Sparks fly at half of it, and the bar floats above it.</summary>
    public float height = 1;
    public Color flash = Color.White, poisonFlash = Color.White;
    public DelayedDespawn? sparks;
    public HealthBar? healthBar;

    readonly List<MeshRenderer> parts = [];
    UnitHealth_Standard health = null!;
    HealthBar? shownBar;
    Color shownFlash;
    float strength;

    protected override void OnCreate() => (health = RequireComponent<UnitHealth_Standard>()).Struck += React;

    protected override void OnFrame()
    {
        if (strength > 0) Show(Math.Max(strength - Time.Delta / Seconds, 0));
    }

    // The hero's figure outlives it, and must not keep the last blow's flash.
    protected override void OnDisable()
    {
        if (strength > 0) Show(0);
    }

    void React(HitInfo hit)
    {
        var isPoison = hit.attackType == HitInfo.HitType.Poison;
        shownFlash = isPoison ? poisonFlash : flash;
        // Gear comes and goes, so the parts are gathered at each hit.
        parts.Clear();
        figure.SceneObject.GetComponentsInChildren(parts);
        Show(1);
        if (sparks != null && !isPoison) Global.SpawnEffect(sparks, Transform.Position + Vector3.Up * height / 2);
        if (healthBar == null) return;
        if (shownBar == null || shownBar.health != health)
            shownBar = Global.SpawnEffect(healthBar, Transform.Position).RequireComponent<HealthBar>();
        shownBar.Show(health, height);
    }

    void Show(float newStrength)
    {
        strength = newStrength;
        figure.LocalScale = Vector3.One + new Vector3(1, -1, 1) * (Flinch * strength);
        foreach (var part in parts) part.Flash = shownFlash.WithAlpha(FlashStrength * strength);
    }
}
