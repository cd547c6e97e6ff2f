/*
 * Makes a model for each kind of pack and the object that shows them. Pack puts a badge on a
 * shared bundle, Entry wraps a model in a template beside its PackType, and Display is given the
 * whole list. Initializers run from top to bottom, so the models must stay above Visuals, and
 * Visuals above Display.
 */
using Varkhold.Engine.Modelling;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Protocol.NetCCGSettings;

namespace Varkhold.Content.Models;

/// <summary>The packs of cards: bound bundles one unit tall around their origin, facing +z.</summary>
public static class Packs
{
    public static Model Universal { get; } = Pack(nameof(Universal), Violet,
        Crystal(Frost, 0.15, 0.46, sides: 6).Stretched(z: 0.4).At(y: -0.23).Glowing(0.4));

    /// <summary>
    /// The sword's origin is its handle, so it is lowered before it is scaled and turned; the other
    /// way round it would sit off centre.
    /// </summary>
    public static Model Hero { get; } = Pack(nameof(Hero), Crimson, Weapons.Sword.Shape.At(y: -0.33).Scaled(0.66).Turned(z: 32));

    /// <summary>
    /// The dark doorway is 0.01 deeper than the wall, so that it shows.
    /// </summary>
    public static Model Creator { get; } = Pack(nameof(Creator), Azure, Group(
        Box(Sandstone, 0.22, 0.3, 0.06, 0.015).At(y: -0.05),
        Box(Sandstone, 0.3, 0.08, 0.08, 0.015).At(y: 0.11),
        Box(Sandstone, 0.07, 0.07, 0.08, 0.012).At(-0.115, 0.175).Repeated(3, x: 0.115),
        Box(Ink, 0.08, 0.13, 0.07, 0.01).At(y: -0.135)));

    /// <summary>A template of each kind's model.</summary>
    public static List<ShopItemVisual.TuplePG> Visuals { get; } =
        [Entry(PackType.CLASSIC, Universal), Entry(PackType.CLASSIC_EQUIPMENT, Hero), Entry(PackType.CLASSIC_DUNGEONCARDS, Creator)];

    /// <summary>Shows whichever pack it is told to, swaying gently.</summary>
    public static SceneObject Display { get; } = Template.Build(() =>
    {
        var display = new SceneObject("Pack") { Layer = GameLayers.Interface };
        // The sway is put on this child, leaving the root free to be placed.
        var holder = new SceneObject("Holder", display.Transform).AddComponent<SimpleFloating>(sway =>
            (sway.worldSpace, sway.posAmplitude, sway.rotAmplitude) = (false, new Vector3(0, 0.02f, 0), new Vector3(3, 24, 4)));
        return display.AddComponent<ShopItemVisual>(visual =>
        {
            visual.packVisualParents = [holder.Transform];
            visual.packVisuals = Visuals;
        }).SceneObject;
    });

    static ShopItemVisual.TuplePG Entry(PackType type, Model model) => new(type, Template.Build(() => model.Place()));

    /// <summary>
    /// A badge is drawn about its own middle, facing +z, and needs to fit the ring's radius of
    /// 0.28. The covers lie at z -0.075 and 0.075, each reaching 0.01 into the pages to leave no
    /// gap.
    /// </summary>
    static Model Pack(string name, Color cover, Shape badge) => new(name,
        Box(Bone, 0.72, 0.98, 0.12, 0.01),
        Box(cover, 0.76, 1.04, 0.05, 0.02).At(z: -0.075).Repeated(2, z: 0.15),
        Box(Leather, 0.8, 0.13, 0.23, 0.02),
        Box(Gold, 0.16, 0.16, 0.23, 0.03).At(0.32, -0.46).Repeated(2, y: 0.92).Mirrored(),
        Group(Drum(Ink, 0.27, 0.04), Ring(Gold, 0.28, 0.05, 0.07)).Turned(x: 90).At(z: 0.12),
        badge.At(z: 0.17));
}
