/*
 * Fades parts of a level object as long as Hide keeps being called, and brings them back some time
 * after the last call. In the play scene OnFirstFrame adds the collider and layer by which the
 * object can be found. Hide only notes the time and makes sure that one HideAndReveal routine
 * runs. That routine turns the time since the last request into an opacity each frame, and the two
 * Fade objects apply it to the tops and the bottoms.
 */
namespace Varkhold.Game.Play;

/// <summary>A tall part of a level object, which fades while the hero is behind it.</summary>
public sealed class HideWhenObstructingPlayer : Component
{
    const int InterfaceLayer = 5;

    /// <summary>The bottoms fade only while they stand a floor above the hero.</summary>
    public ChildHideDetails[] associatedTops = [], associatedBottoms = [];

    public Type type = Type.Box;
    public Vector3 center, boxSize = Vector3.One;
    public float sphereRadius = 0.5f;
    public float revealDelay = 0.75f, fadeOutTime = 0.25f, fadeInTime = 0.25f;

    readonly Fade tops = new(), bottoms = new();
    SimpleLevelEditorObject? associatedLevelObject;
    Transform? playerT;
    Routine? hideAndRevealStepRoutine;

    /// <summary>The shape of the collider that the hero's probe finds.</summary>
    public enum Type { Box, Sphere }

    /// <summary>
    /// Needs playerT, which Hide sets before asking and the routine checks in its loop condition.
    /// </summary>
    bool StandsAboveHero =>
        associatedLevelObject != null && associatedLevelObject.pos.y > 0 && World.GetFloorLevel(playerT!.Position) == 0;

    public void Hide(float revealDelay, Transform playerT)
    {
        (this.revealDelay, this.playerT) = (revealDelay, playerT);
        tops.LastRequest = Time.Now;
        if (StandsAboveHero) bottoms.LastRequest = Time.Now;
        // A routine still running picks up the new time by itself; a second one would apply the
        // fade-out step twice per frame.
        if (hideAndRevealStepRoutine is null or { IsFinished: true }) hideAndRevealStepRoutine = StartRoutine(HideAndReveal());
    }

    public void ToggleInEditor(bool enabled)
    {
        // Objects on the interface layer keep their tops whatever the editor's wall switch says.
        if (SceneObject.Layer == InterfaceLayer) return;
        foreach (var top in associatedTops) top.renderer.Enabled = enabled;
    }

    protected override void OnCreate() => associatedLevelObject = GetComponentInParents<SimpleLevelEditorObject>();

    protected override void OnFirstFrame()
    {
        if (associatedTops.Length + associatedBottoms.Length == 0)
        {
            Log.Error("Something does not seem right - either the component is unused, or some assignments are missing in it... "
                + $"HideWhenObstructingPlayer on {Name}");
        }
        if (SceneInfo.currentScene == SceneInfo.Scene.DungeonEditor) ToggleInEditor(Controls_DungeonEditor.wallsEnabled);
        // Outside the play scene no collider is added and the layer stays as it is.
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonPlayer) return;

        SceneObject.Layer = Global.layerId_potentiallyPlayerObstructingVisual;
        if (type == Type.Box) SceneObject.AddComponent<BoxCollider>(box => (box.Center, box.Size) = (center, boxSize));
        else SceneObject.AddComponent<SphereCollider>(sphere => (sphere.Center, sphere.Radius) = (center, sphereRadius));
    }

    IEnumerator<Wait> HideAndReveal()
    {
        // With a delay of 0.75 and a fade-in of 0.25 the loop ends one second after the last
        // request, or at once when the hero is gone.
        while (playerT != null && Time.Now < tops.LastRequest + revealDelay + fadeInTime)
        {
            // Once the hero is no longer below, the bottoms skip the wait. Requested at 10.0 and
            // left at 10.1 with a delay of 0.75, their time moves back to 9.35 and the fade-in
            // begins. Min keeps later frames from moving it forward again.
            if (!StandsAboveHero) bottoms.LastRequest = Math.Min(bottoms.LastRequest, Time.Now - revealDelay);
            tops.Apply(AlphaOf(tops), associatedTops);
            bottoms.Apply(AlphaOf(bottoms), associatedBottoms);
            yield return Wait.EndOfFrame;
        }
        // The loop can end on a partly faded frame, so full opacity is set here to bring back the
        // opaque materials.
        tops.Apply(1, associatedTops);
        bottoms.Apply(1, associatedBottoms);
    }

    /// <summary>
    /// Fading out steps down from the present opacity, so repeated requests continue and do not
    /// restart it: a frame of 0.05 with a fadeOutTime of 0.25 takes off 0.2. After that it stays at
    /// 0 until revealDelay has passed, then rises over fadeInTime.
    /// </summary>
    float AlphaOf(Fade fade)
    {
        var since = Time.Now - fade.LastRequest;
        if (since < fadeOutTime) return Math.Max(0, fade.Alpha - Time.Delta / fadeOutTime);
        return since >= revealDelay ? Maths.Clamp01(Maths.Ratio(since - revealDelay, fadeInTime)) : 0;
    }

    public sealed class ChildHideDetails : MaterialSlot
    {
        public required Material opaqueMaterial;
        public required Shader transparentShader;
    }

    sealed class Fade
    {
        /// <summary>
        /// From this opacity on the part counts as solid and gets its opaque material back.
        /// </summary>
        const float Opaque = 0.975f;

        /// <summary>
        /// Lies far enough in the past that a group never requested counts as long since revealed,
        /// even at time 0.
        /// </summary>
        public float LastRequest { get; set; } = -60;

        public float Alpha { get; private set; } = 1;

        public void Apply(float alpha, ChildHideDetails[] parts)
        {
            // Has to be read before Alpha is overwritten: the opaque material is set only on the
            // step from transparent to solid, not on every solid frame.
            var wasTransparent = Alpha < Opaque;
            Alpha = alpha;
            foreach (var part in parts)
            {
                if (alpha >= Opaque)
                {
                    if (wasTransparent && part.renderer != null) part.renderer.SetMaterial(part.materialId, part.opaqueMaterial);
                }
                else if (part.OwnMaterial() is { } material)
                {
                    material.Shader = part.transparentShader;
                    material.Set(Material.OpacityProperty, alpha);
                }
            }
        }
    }
}
