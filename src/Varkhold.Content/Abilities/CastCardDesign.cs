/*
 * Builds the template of a card that is cast: the component T on the root, a medallion in the
 * card's tint as its figure, and the icon in front of it. The derived card's Tune comes last and
 * may change what was set here. CardDesign then writes the identifier, and the card type unless
 * its kind is Unknown, over whatever Tune gave them.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Painting;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Abilities;

/// <summary>A card that is cast. Its face shows its icon on a medallion.</summary>
public abstract class CastCardDesign<T>(string identifier, CCGItemType kind, SpriteArt icon, Color tint)
    : CardDesign(identifier, kind) where T : ChargedCard, new()
{
    /// <summary>Sets the clip, the sounds and the effects.</summary>
    protected abstract void Tune(T card);

    protected sealed override CCGItem Build(SceneObject root)
    {
        var card = root.AddComponent<T>(made => made.spriteTexture = icon);
        var medallion = root.ShowOnCard(new Model($"{root.Name} medallion", Group(
            Drum(tint.Shaded(0.35f), 0.44, 0.06, sides: 12, chamfer: 0).Glowing(0.7),
            Ring(Palette.Gold, 0.46, 0.07, 0.1, sides: 12),
            Crystal(tint, 0.05, 0.13).Glowing(0.6).Turned(x: 90).At(z: 0.47).Around(4)).Turned(x: 90)));
        // Hangs under the medallion's node, so it hovers and scales with it. The face is seen from
        // -z, which puts -0.12 in front.
        var picture = new SceneObject(ChargedCard.IconPart, medallion).AddComponent<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.Material) = (Mesh.Quad, EffectMaterials.Dot));
        (picture.Transform.LocalPosition, picture.Transform.LocalScale) = (new Vector3(0, 0, -0.12f), new Vector3(0.68f));
        Tune(card);
        return card;
    }
}
