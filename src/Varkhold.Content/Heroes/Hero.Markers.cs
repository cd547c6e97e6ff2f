/*
 * Gives the hero its walk effect and two markers, whose holders are children of the hero and start
 * hidden. AddMarkers runs while the template is built and needs the Player already on its object.
 * Marker splits each marker into holder and picture, so that animation on the picture leaves the
 * holder's own position alone.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Heroes;

public static partial class Hero
{
    /// <summary>Keeps a marker clear of the uneven ground.</summary>
    const double Hover = 0.06;

    static void AddMarkers(Player hero)
    {
        hero.targetPointMarkerEffect = EffectMaker.Effect("Walk here", Emit.Shockwave(Palette.Spark, radius: 0.55f));

        var arrows = Marker(hero, "Walk marker", Arrows(Palette.Spark, 0.2, 4), out hero.targetPointMarker);
        // The scale plays on the picture, not on the holder. Over the 0.5 s loop it falls from 1.7
        // to 1 at 0.175 s, to 0.85 at 0.375 s and to 0 at the end, so the arrows vanish by
        // themselves.
        arrows.AddComponent<SimpleAnim>(closing =>
        {
            (closing.mode, closing.numLoops, closing.loopDuration) =
                (SimpleAnimBase.SimpleAnimRunMode.PlayOnRequest_Repeatable, 1, 0.5f);
            closing.scale.applyTransform = true;
            closing.scale.x = closing.scale.y = closing.scale.z = Curve.Lines((0, 1.7f), (0.35f, 1), (0.75f, 0.85f), (1, 0));
        });

        var red = Color.Hex(0xFF5A4A);
        var sights = Group(Ring(red, 0.5, 0.035, 0.015, sides: 10), Arrows(red, 0.47, 3));
        Marker(hero, "Target marker", sights, out hero.objectOfInterestMarker).AddComponent<Rotate>().rotSpeed =
            new Vector3(0, 70, 0);
    }

    /// <summary>Flat arrowheads that point at the middle from that far.</summary>
    static Shape Arrows(Color color, double distance, int count) =>
        Plate(color, thickness: 0.02, bevel: 0.008, (0, 0), (0.1, 0.17), (0, 0.125), (-0.1, 0.17)).Turned(x: 90).At(z: distance)
            .Around(count);

    /// <summary>Makes the holder that the brain moves and shows, and returns the picture in it.</summary>
    static SceneObject Marker(Player hero, string name, Shape shape, out SceneObject holder)
    {
        holder = new SceneObject(name, hero.Transform) { Layer = GameLayers.Default };
        holder.SetActive(false);
        // The lift is part of the shape, so the holder itself can be set right at ground height.
        return new Model(name, shape.At(y: Hover).Glowing()) { CastsShadows = false }.Place(holder.Transform);
    }
}
