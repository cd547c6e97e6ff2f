using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;

namespace Varkhold.Content;

/// <summary>
/// The developer's grid over the whole world: faint white lines between the cells, a hundred each way, at the height of
/// the floor. Hidden unless the game was started for a developer.
/// </summary>
static class EditorDeveloperGrid
{
    const int Reach = 50;
    const float Line = 0.02f, Thickness = 0.002f, Alpha = 0.2f;

    public static SceneObject Build()
    {
        var span = 2 * Reach - 1;
        var lines = Shapes.Many(2 * (2 * Reach + 1), index =>
        {
            var offset = index / 2 - Reach - 0.5;
            var line = Shapes.Box(Color.White, Line, Thickness, span, chamfer: 0);
            return index % 2 == 0 ? line.At(x: offset) : line.Turned(y: 90).At(z: offset);
        });
        // Lifted by its thickness, so that it never flickers into the floor.
        var grid = new Model("Developer grid", lines) { CastsShadows = false }.Place(position: new Vector3(0, Thickness, 0));
        grid.RequireComponent<MeshRenderer>().Material =
            new Material("Developer grid", Shader.Unlit) { Color = Color.White.WithAlpha(Alpha) };
        grid.SetActive(false);
        return grid;
    }
}
