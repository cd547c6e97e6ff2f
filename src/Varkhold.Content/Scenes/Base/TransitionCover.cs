/*
 * Builds the cover that hides one scene and reveals the next: a quad fitted to the canvas, and
 * over it a panel with emblem, hint and spinner. AddTo lifts both to the cover's depth and gives
 * them to a SceneTransitionEffect, which the window manager then holds. Two transitions tell that
 * effect, by curves over time, how far the wall is closed and how hot it is.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A wall that bricks the screen up from its edges, and opens again from the middle.</summary>
sealed class TransitionCover : SceneFixture
{
    /// <summary>
    /// Must match the property's name in the cover shader, since the second curve of both
    /// transitions reaches it by this name.
    /// </summary>
    const string HeatProperty = "_Heat";
    const float EmblemSize = 144, HintWidth = 820, HintHeight = 110;

    /// <summary>
    /// Static, so the covers of all scenes share one material. It ignores depth, so drawing order
    /// alone decides what it covers.
    /// </summary>
    static readonly Material Wall = new("Cover", new Shader("Cover", "cover")
    {
        Blend = Shader.Blending.Alpha,
        Queue = RenderQueue.Transparent,
        WritesDepth = false,
        TestsDepth = false,
        IsTwoSided = true,
    });

    protected internal override void AddTo(SceneBase scene)
    {
        var quad = new SceneObject("Wall") { Layer = Layer }
            .AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (Mesh.Quad, Wall));
        quad.With<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(1, 1, 0), true));
        quad.With<RescaleQuadToFillUI>(fill => fill.uiRoot2D = scene.Canvas);

        var hint = Readout(TextStyle.Heading.Outlined.Centered with { MaxLines = 0 }).Sized(HintWidth, HintHeight);
        var hintPanel = Stack(
            Column(Space.L, Icon(Emblem.Art, EmblemSize), Flourish().Wide(Sizes.FieldWidth), hint).Aligning(Align.Center)
                .Docked(Dock.Center),
            Spinner().Docked(Dock.Bottom, 2 * Space.XL)).Named("Hint").With<Panel>();
        scene.Canvas.Holding(Stack(quad, hintPanel).Named("Cover").Lifted(Depth.Cover));

        scene.Windows.sceneTransitionEffect_ = quad.With<SceneTransitionEffect>(cover =>
        {
            (cover.hintPanel, cover.hintLabel) = (hintPanel, hint);
            // Heat stays at 1 for 70% of the time, 0.385 s, then cools to 0 as the wall closes.
            // The reveal starts from just that state, closed at 1 and heat at 0, so nothing jumps
            // between the two.
            cover.hideTransition = Transition(0.55f, Curve.Linear, heat: Curve.Smooth((0, 1), (0.7f, 1), (1, 0)));
            cover.revealTransition = Transition(0.7f, Curve.Lines((0, 1), (1, 0)), heat: Curve.Smooth((0, 0), (0.2f, 1), (1, 1)));
        });
    }

    static SceneTransitionEffect.TransitionDetails Transition(float seconds, Curve closed, Curve heat) =>
        new() { transitionDuration = seconds, transitionCurve1 = closed, valueName2 = HeatProperty, transitionCurve2 = heat };
}
