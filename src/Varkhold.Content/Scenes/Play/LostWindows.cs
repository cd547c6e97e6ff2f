/*
 * Builds two modal windows, registers each under its WindowType and stores them in the controls.
 * Lost prepares two rows of answers, one for a standalone dungeon and one for a dungeon chain, and
 * leaves the choice between them to the window component. Restart adds a button and a badge
 * template for each hero to a window that already exists.
 */
using Varkhold.Content.Heroes;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The window for a lost run, and the choice of a hero for the next try.</summary>
static class LostWindows
{
    /// <summary>
    /// The width and height size both the button and the badge, so that a badge exactly covers its
    /// tile. Change them together with the portrait's scale.
    /// </summary>
    const float BadgeWidth = 170, BadgeHeight = 236, PortraitScale = 195;

    public static void AddTo(SceneBase scene, Controls_DungeonPlayer controls)
    {
        controls.dungeonLostWindow_ = scene.AddWindow(WindowType.DungeonPlayer_DungeonLostWindow, Lost());
        controls.restart_selectCharacterWindow_ =
            scene.AddWindow(WindowType.DungeonPlayer_Restart_SelectCharacterWindow, Restart());
    }

    static DungeonPlayer_DungeonLostWindow Lost()
    {
        // A widget has one place in the tree, so each row needs its own leave and retry button:
        // index 0 goes to the standalone row, index 1 to the chain's. The window gets both of a
        // pair and can treat them alike.
        GenericDelegateButton[] leave = [Button("dongeonPlayer_leave"), Button("dongeonPlayer_leave")];
        GenericDelegateButton[] retry = [MainButton("retry", Icons.Refresh), MainButton("retry", Icons.Refresh)];
        var next = Button("dongeonPlayer_anotherDungeon");
        // Only the standalone row offers another dungeon, which is why that button exists once.
        var (standalone, chain) = (Answers(leave[0], next, retry[0]), Answers(leave[1], retry[1]));
        var text = Label("dongeonPlayer_lost_text", TextStyle.Body.Centered).NoWiderThan(Sizes.Dialog).Aligned(Align.Center);
        return Modal(PlayArt.Skull, Label("dongeonPlayer_lost_title"), text, standalone, chain)
            .With<DungeonPlayer_DungeonLostWindow>(window =>
        {
            (window.parent_standaloneDungeons, window.parent_dungeonChainDungeons) = (standalone.SceneObject, chain.SceneObject);
            (window.leaveButtons, window.retryButtons, window.nextRandomDungeonButtons) = (leave, retry, [next]);
        });
    }

    static DungeonPlayer_Restart_SelectCharacterWindow Restart()
    {
        var (heroes, glory) = (Row(), Readout());
        var window = Modal(Icons.Refresh, Label("dongeonPlayer_restart_title"), heroes,
            Counter(Icons.Glory, glory).Aligned(Align.Center))
            .With<DungeonPlayer_Restart_SelectCharacterWindow>(made => made.gloryLabel = glory);
        // Counting starts at 1, so the enum's value 0 is left out: with a count of 3, Get is asked
        // for 1, 2 and 3.
        foreach (var hero in Enumerable.Range(1, AvatarMethods.Count).Select(AvatarMethods.Get))
        {
            // The tile gets an empty holder, whose transform is listed with the button as the
            // place for a badge. The badge itself is kept apart as a template under the same hero,
            // so both lists need an entry for each one.
            var holder = Stack();
            var button = Pressable(Surface(Frames.Tile, holder)).Sized(BadgeWidth, BadgeHeight).Named($"{hero}");
            heroes.Holding(button);
            window.selectAvatarButtons.Add(new(hero, button, holder.Transform));
            // The lambda captures the loop variable, which is new in each round, so each template
            // keeps its own hero.
            window.avatarBadges.Add(new(hero, Template.Build(() => Badge(hero).SceneObject)));
        }
        return window;
    }

    static Widget Badge(Avatar hero)
    {
        var head = Stand(PortraitScale, new Vector3(8, 200, 0), HeroDesign.Of(hero).Portrait.Place().Transform).Floating();
        // Lowers the head by Space.XL from the centre of the badge. The name comes last in the
        // stack, so it stays readable where the two overlap.
        head.Transform.LocalPosition = Vector3.Down * Space.XL;
        var name = Readout(TextStyle.Strong.Centered, hero.AvatarName()).Docked(Dock.Bottom, Space.M);
        return Stack(Surface(Frames.Haze).Colored(hero.AssociatedColor()), head, name).Sized(BadgeWidth, BadgeHeight);
    }
}
