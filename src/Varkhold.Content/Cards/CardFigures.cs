using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Content.Cards;

/// <summary>Puts models on the faces of cards.</summary>
public static class CardFigures
{
    const string Pivot = nameof(Pivot);

    /// <summary>The height of the picture's middle, and the side of the square that a model fills.</summary>
    const float Middle = 0.62f, Room = 1.14f;

    static readonly Clip Hover = new Clip(nameof(Hover), seconds: 5, loops: true)
        .Wave(Turn(Pivot, y: 18))
        .Wave(Move(Pivot, y: 0.02), cycles: 2);

    /// <summary>Shows a shape that faces +z on the card: turned to the viewer, as large as fits, and hovering.</summary>
    public static void ShowOnCard(this SceneObject card, Shape shape) =>
        card.ShowOnCard(new Model($"{card.Name} on its card", shape.Turned(y: 195).Turned(x: -10)));

    /// <summary>Shows a model as it stands, seen from -z, and returns its node.</summary>
    public static Transform ShowOnCard(this SceneObject card, Model model)
    {
        var (size, centre) = (model.Mesh.Bounds.Size, model.Mesh.Bounds.Center);
        var scale = Room / Math.Max(size.X, size.Y);
        var rig = new Rig(model.Name) { MoveScale = 1 / scale }
            .Node(Pivot).Node("Model", Pivot, at: (-centre.X, -centre.Y, -centre.Z)).Holding("Model", model).Playing(Hover);
        var figure = rig.Place().SceneObject;
        card.AddComponent<AlterOnCardVisual>(visual =>
        {
            (visual.useSpecialVisual, visual.specialVisual) = (true, figure);
            visual.specialTrasformParams = new LocalTransformParams(Middle * Vector3.UnitY, Vector3.Zero, new Vector3(scale));
        });
        return figure.Transform.FindDescendant("Model")!;
    }
}
