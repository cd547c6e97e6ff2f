/*
 * Gives a player unit its body and everything that moves or dresses it. AddFigure places the rig
 * first, since the event receiver, hit reaction and loadout all need the placed figure. Animate
 * and Dress then fill lookup tables from the fighting styles and hero designs, so a new style or
 * design is picked up without changes here.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Units;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using Varkhold.Protocol;

namespace Varkhold.Content.Heroes;

public static partial class Hero
{
    static void AddFigure(Player hero)
    {
        // The with expression copies the rig, so the hero's state machine does not leak into the
        // shared one.
        var figure = hero.animator = (HeroRig.Rig with { Machine = UnitMachines.Hero }).Place(hero.Transform);
        figure.SceneObject.AddComponent<UnitAnimationEventReceiver>().associatedUnit = hero;
        hero.AddHitReaction(figure.Transform, Height, withBar: false);
        hero.SceneObject.AddComponent<UnitCombat_Player>(combat =>
        {
            // Strikes and not Attacks, because combat needs the clips that carry their events.
            combat.weaponAnimationSets =
                [.. FightingStyle.All.Select(style => new UnitCombat_Player.TupleWA(style.Set, style.Strikes))];
            combat.canRepeatAnimations = false;
        });
        hero.SceneObject.AddComponent<UnitAnimations_Player>(Animate);
        Dress(hero.SceneObject.AddComponent<PlayerLoadout>(), figure.Transform);
    }

    static void Animate(UnitAnimations_Player animations)
    {
        animations.idleAnimation_ingame = animations.idleAnimation_cardsAndEditor = BipedClips.Idle;
        (animations.moveAnimation, animations.oneTilePerSecondMoveAnimationSpeed) = (HeroClips.Walk, 0.36f);
        // The first style's first strike serves as the default attack, so reordering that table
        // changes it.
        animations.attackAnimation = FightingStyle.All[0].Strikes[0];
        animations.secondaryEquipmentAnimations =
            [new(SecondaryEquipmentAnimation.None, null), new(SecondaryEquipmentAnimation.Orb, HeroClips.CarryOrb)];
        foreach (var style in FightingStyle.All)
        {
            var own = Designs.All<HeroDesign>()
                .Select(design => new UnitAnimations_Player.TupleAA(design.Avatar, style.Idle.Hold(design.Bearing)));
            // The unspecified avatar gets the plain idle, followed by one entry for each design
            // with its own bearing laid on top. Three designs would make four entries.
            animations.weaponAvatarIdleAnimations.Add(new(style.Set, [new(Avatar.UNSPECIFIED, style.Idle), .. own]));
        }
    }

    static void Dress(PlayerLoadout loadout, Transform figure)
    {
        foreach (var (name, node, scale) in HeroRig.Points)
        {
            // Gear hangs from a new object under the bone, so the scale set next does not touch
            // the bone itself.
            var point = new SceneObject($"{name} point", figure.FindDescendant(node)).Transform;
            point.LocalScale = scale;
            loadout.subGearParentObjects.Add(new(name, point));
        }
        var head = figure.FindDescendant(Biped.Head);
        // One material is shared by all the designs, so changing its colour later would change
        // every darkened face.
        var shaded = new Material(Material.Lit) { Name = "Shaded face", Color = Color.Hex(0xDCD2D6) };
        foreach (var design in Designs.All<HeroDesign>())
        {
            var (avatar, name) = (design.Avatar, design.GetType().Name);
            // Every design's face and hair hang from the same head, which is why they start
            // hidden.
            loadout.perAvatarHead.Add(new(avatar, HiddenPart($"{name}'s face", design.Face, head)));
            loadout.perAvatarHair.Add(new(avatar, HiddenPart($"{name}'s hair", design.Hair, head)));
            loadout.perAvatarDefaultSkin.Add(new(avatar, Material.Lit));
            loadout.perAvatarDarkenedSkin.Add(new(avatar, shaded));
            loadout.perAvatarDefaults.Add(new(avatar,
                [.. design.Clothes.Select(outfit =>
                    new PlayerLoadout.TupleSGV(outfit.Kind.GearSlot(), outfit.AsVisual($"{name}'s clothes")))]));
        }
    }

    /// <summary>
    /// Places a part and switches it off at once; left active, all the heroes' faces and hair would
    /// show on top of each other.
    /// </summary>
    static SceneObject HiddenPart(string name, Shape shape, Transform? head)
    {
        var part = new Model(name, shape).Place(head);
        part.SetActive(false);
        return part;
    }
}
