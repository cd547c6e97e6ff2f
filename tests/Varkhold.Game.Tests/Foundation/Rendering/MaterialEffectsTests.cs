/*
 * Checks which material a renderer ends up with when states, blends and fades act on it. Part,
 * Ghost and Statue build bodies that share the skin material, and the tests wait on the host while
 * a transition runs. Many checks compare instances, which relies on the lookups such as
 * GetCorrespondingPoisoned giving the same variant for the same source material.
 */
using Varkhold.Engine.Graphics;
using static Varkhold.Game.Foundation.IngameObjectMaterialEffectsHandler;

namespace Varkhold.Game.Tests.Foundation;

public sealed class MaterialEffectsTests : EngineTest
{
    readonly Material skin = new("Skin", Shader.Lit);

    [Fact]
    public void Poison_hides_slowness_which_hides_gold()
    {
        var body = Part();
        // The empty slot must be passed over and still be null at the end.
        body.Materials = [null, skin];
        var handler = body.SceneObject.AddComponent<BasicIngameObjectMaterialEffectsHandler>();

        handler.SetAsGolden();
        handler.SetPoisoned(true);
        handler.SetSlowed(true);
        // Three states are set, but only the keyword of the strongest shows; clearing them one by
        // one uncovers the next.
        Assert.Equal([PoisonedKeyword], body.Materials[1]!.Keywords);
        handler.SetPoisoned(false);
        Assert.Equal([SlowedKeyword], body.Materials[1]!.Keywords);
        handler.SetSlowed(false);
        Assert.Equal([null, GetCorrespondingGolden(skin)], body.Materials);
        // The effects go to variants, so the shared source material must stay without keywords.
        Assert.Empty(skin.Keywords);
    }

    [Fact]
    public void The_hero_leaves_gear_to_its_own_handler_and_finds_new_gear_after_a_reset()
    {
        var body = Part();
        var hero = body.SceneObject.AddComponent<IngamePlayerMaterialEffectsHandler>();
        var sword = Part(body.Transform);
        // The sword has a handler of its own, yet the hero's poison must reach it and also leave
        // it again.
        sword.SceneObject.AddComponent<BasicIngameObjectMaterialEffectsHandler>();

        hero.SetPoisoned(true);
        Assert.All([body, sword], part => Assert.Same(GetCorrespondingPoisoned(skin), part.Material));
        hero.SetPoisoned(false);
        Assert.All([body, sword], part => Assert.Same(skin, part.Material));

        EngineObject.DestroyImmediately(sword.SceneObject);
        var axe = Part(body.Transform);
        // The axe joined after the hero had already applied effects and has no handler of its own.
        // After the reset the hero must treat it as a part, with the destroyed sword out of the
        // way.
        hero.Reset();
        hero.SetSlowed(true);
        Assert.Same(GetCorrespondingSlowed(skin), axe.Material);
    }

    [Fact]
    public void A_blend_passes_through_its_own_material_and_shows_a_new_state_at_the_end()
    {
        var (body, blending, awake) = Statue();

        blending.RematerialToB();
        Host.Wait(0.25);
        // Poison set during the blend must wait: the blend material stays without keywords until
        // the end.
        blending.SetPoisoned(true);
        Assert.Equal("Between", body.Material!.Name);
        Assert.Empty(body.Material.Keywords);
        // The blend range runs from 2 to 4, so the factor is 2 plus twice the progress; halfway
        // that is 3.
        Assert.Equal(2 + 2 * blending.currentBlendKoef, body.Material.GetFloat("_BlendFactor")!.Value, 3);
        Assert.InRange(blending.currentBlendKoef, 0.45f, 0.6f);

        // After 0.55 s in all the blend is over, and the body shows the poisoned variant of
        // material B.
        Host.Wait(0.3);
        Assert.Same(GetCorrespondingPoisoned(awake), body.Material);
    }

    [Fact]
    public void Jumping_between_the_ends_shows_each_every_time()
    {
        var (body, blending, awake) = Statue();
        // The second round matters: a jump to B must work again after a jump back to A.
        for (var round = 0; round < 2; round++)
        {
            blending.RematerialToBInstant();
            Assert.Same(awake, body.Material);
            blending.RematerialToAInstant();
            Assert.Same(skin, body.Material);
        }
    }

    [Fact]
    public void A_fade_turns_around_and_ends_on_the_opaque_variant()
    {
        var fading = Ghost(Part());
        var body = fading.RequireComponent<Renderer>();
        // Starts the ghost visible, so that Hide has a full fade ahead of it.
        fading.hideOnStart_inDungeonPlayer = false;
        fading.SetPoisoned(true);

        fading.Hide();
        Host.Wait(0.25);
        Assert.Same(Shader.LitTransparent, body.Material!.Shader);
        Assert.Contains("_POISONEFFECT_ENABLED", body.Material.Keywords);
        // About half the opacity is gone after 0.25 s, so a whole fade takes about 0.5 s.
        Assert.InRange(body.Material.GetFloat("_Opacity")!.Value, 0.4f, 0.55f);

        fading.Reveal();
        // Turning around at about half opacity needs only some 0.25 s; a fade that began again
        // from zero would not be finished after 0.3 s.
        Host.Wait(0.3);
        Assert.Same(GetCorrespondingPoisoned(skin), body.Material);
        Assert.Same(Shader.Lit, body.Material.Shader);
    }

    [Fact]
    public void A_fade_that_deactivation_cut_short_can_start_again()
    {
        var fading = Ghost(Part());
        fading.hideOnStart_inDungeonPlayer = false;
        fading.Hide();
        // Deactivation stops the fade midway. The later Hide must not take it for one that is
        // still running, and 0.6 s is enough for a complete one.
        fading.SceneObject.SetActive(false);
        fading.SceneObject.SetActive(true);

        fading.Hide();
        Host.Wait(0.6);

        Assert.True(fading.currentOpacityLerpKoef <= 0);
    }

    /// <summary>
    /// Layer 5 is the typical UI layer set below. A ghost starts hidden in DungeonPlayer on layer
    /// 0, but not on the UI layer nor in the main menu.
    /// </summary>
    [GameTheory]
    [InlineData(SceneInfo.Scene.DungeonPlayer, 0, 0)]
    [InlineData(SceneInfo.Scene.DungeonPlayer, 5, 1)]
    [InlineData(SceneInfo.Scene.MainMenu, 0, 1)]
    public void A_ghost_starts_hidden_only_in_the_dungeon_itself(SceneInfo.Scene scene, int layer, float opacity)
    {
        HideAndReveal_Fading fading = null!;
        Host.Load(() =>
        {
            new SceneObject().AddComponent<SceneInfo>(info => info.currentScene_ = scene);
            new SceneObject().AddComponent<ApplicationFocusMonitor>();
            new SceneObject().AddComponent<Global>(global => global.layer_typicalUILayer_ = LayerMask.Of(5));
            fading = EngineObject.Instantiate(Template.Build(() => Ghost(Part())));
            fading.SceneObject.Layer = layer;
        });

        // The opaque material may have no opacity value, which counts as fully visible.
        Assert.Equal(opacity, fading.RequireComponent<Renderer>().Material!.GetFloat("_Opacity") ?? 1);
    }

    /// <summary>
    /// The component gets no associated objects, and the expected message names both it and its
    /// object.
    /// </summary>
    [Fact]
    public void A_fader_without_slots_is_reported() => Host.ExpectError("HideAndReveal_Fading on Wisp", () =>
    {
        new SceneObject("Wisp").AddComponent<HideAndReveal_Fading>().hideOnStart_inDungeonPlayer = false;
        Host.Step();
    });

    [Fact]
    public void Instant_hiding_switches_parts_only_when_its_state_changes()
    {
        var part = new SceneObject();
        // The null entry must be skipped without keeping the part after it from being switched.
        var hider =
            new SceneObject().AddComponent<HideAndReveal_Instant>(instant => instant.hideableSubObjectsToHide = [null, part]);
        hider.Hide();
        Assert.False(part.Active);
        hider.Reveal();
        Assert.True(part.Active);
        // The part is switched off behind the hider's back. Since the hider already counts as
        // revealed, a second Reveal must leave the part off.
        part.SetActive(false);
        hider.Reveal();
        Assert.False(part.Active);
    }

    MeshRenderer Part(Transform? parent = null) =>
        new SceneObject("Part", parent).AddComponent<MeshRenderer>(part => part.Material = skin);

    HideAndReveal_Fading Ghost(Renderer body) => body.SceneObject.AddComponent<HideAndReveal_Fading>(fading =>
        fading.associatedObjects = [new() { renderer = body, opaqueMaterial = skin }]);

    (Renderer Body, MaterialsChange_Blending Blending, Material Awake) Statue()
    {
        // The awake material is new for each statue and is returned, so that tests can compare
        // against that very instance.
        var (body, awake) = (Part(), new Material("Awake", Shader.Lit));
        var blending = body.SceneObject.AddComponent<MaterialsChange_Blending>();
        blending.rematerialOnStart_inDungeonPlayer = false;
        blending.associatedObjects =
            [new() { renderer = body, materialA = skin, materialB = awake, blendMaterial = new(
                "Between", Shader.Lit), blendRange = new(2, 4) }];
        return (body, blending, awake);
    }
}
