using Varkhold.Content.Effects;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// A developer's look, down the screen's right edge, at what the screen-space illumination works from: the normals and
/// depth of the solid things, their bare colours without light, and the geometry of everything, which is published to the
/// shaders. S, or a new finger while three more are down, freezes that last picture and sets it going again.
/// </summary>
static class PrePassView
{
    /// <summary>Of the screen's size, as the illumination's own small images.</summary>
    const float ImageShare = 0.25f;

    const float PictureHeight = 150;

    /// <summary>Under the world's camera, so that each picture is ready before the canvas shows it.</summary>
    const int DrawnBefore = -1;

    const string GeometryKeyword = "_FROM_GEOMETRY";

    static readonly Shader Surfaces = new("Surface view", "surface-view")
    {
        Blend = Shader.Blending.Alpha,
        Queue = RenderQueue.Transparent,
        WritesDepth = false,
        TestsDepth = false,
        IsTwoSided = true,
    };

    /// <summary>Solid, so that its tag picks the solid things, which it shows in their own colours without the sun.</summary>
    static readonly Shader BareColours = new("Bare colours", "unlit");

    public static void AddTo(SceneBase scene, Camera camera)
    {
        var normals = Eye(camera, "Normals and depth", Color.White);
        var colours = Eye(camera, "Bare colours", Ink.Panel.Bottom);
        colours.SceneObject.AddComponent<ContinuouslySetCameraReplacementShader>(keeper => keeper.shader = BareColours);
        // Without a tag it draws the transparent things too: effects, halos and what fades.
        var geometry = Eye(camera, "Geometry", Color.White);
        geometry.SceneObject.AddComponent<ProvideRenderTextureToShaders>(provider =>
            (provider.renderTexture, provider.cameraReplacementShader) = (geometry.Target, Shader.DepthNormals));

        var published = new Material("Published geometry", Surfaces);
        published.SetKeyword(GeometryKeyword, true);
        var view = Panel(Column(Space.M,
                Shown("Normals and depth", normals.Target!, new Material("Normals and depth", Surfaces)),
                Shown("Bare colours", colours.Target!, null),
                // Its own image stands in for none: the picture is what the shaders were given.
                Shown("Geometry (S)", Texture.White, published)))
            .Docked(Dock.Right, Space.Margin).Named("Pre-pass view");
        view.With<RenderWithReplacementShader>(
            giver => (giver.prePassCamera, giver.prePassShader) = (normals, Shader.DepthNormals));
        scene.Show(view);
    }

    static Camera Eye(Camera camera, string name, Color background)
    {
        var eye = Illumination.Twin(camera, name, background);
        (eye.Enabled, eye.Order) = (true, DrawnBefore);
        eye.Target = new RenderTexture(name, (int)(Screen.Width * ImageShare), (int)(Screen.Height * ImageShare));
        return eye;
    }

    static Widget Shown(string caption, Texture image, Material? material)
    {
        var picture = Picture(null, PictureHeight * Screen.Width / Screen.Height, PictureHeight);
        (picture.Texture, picture.Material) = (image, material);
        return Column(Space.XS, Readout(TextStyle.SmallStrong, caption), picture);
    }
}
