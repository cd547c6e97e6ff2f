using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Editor.Controls_ManageDungeonChain;

namespace Varkhold.Game.Tests.Chains;

/// <summary>
/// A builder with six published dungeons and one that is not, logged in, who comes to the chain editor the ways that
/// the player's own dungeons and the management scenes lead there.
/// </summary>
public abstract class ChainEditorTest : RunTest
{
    protected static readonly string[] Names =
        ["Ember Stair", "Moss Keep", "Ashen Vault", "Hollow Bell", "Thornwall", "Forge of Whispers"];

    protected const string Unfinished = "Unfinished Crypt";

    /// <param name="device">That of an <see cref="Installation"/>'s launch, for a journey that goes on after a restart.</param>
    protected ChainEditorTest(HeadlessDevice? device = null) : base(device)
    {
        // Three dungeons in the red skin that an account starts with, the others in purple.
        string[] purple = ["skin_01_004", "shardstone_01_024"];
        Builder = Game.NewAccount().WithName("Mason").WithCards([.. Enumerable.Repeat(purple, 3).SelectMany(cards => cards)]);
        Dungeons = [.. Names.Select(name => Named(Publish(Builder, Goblin), name))];
        Named(Build(Builder, Goblin), Unfinished);
        Game.LogIn(Builder);
    }

    protected TestAccount Builder { get; }

    /// <summary>The published dungeons, in the order of <see cref="Names"/>.</summary>
    protected NetDungeonInfo[] Dungeons { get; }

    protected static Controls_ManageDungeonChain Editor => instance!;

    /// <summary>As the create-new-chain item of the player's dungeons leads here: an unsaved new chain is kept.</summary>
    protected void OpenNewChain()
    {
        (dungeonChainId, dungeonChain) = (0, null);
        Game.Open(SceneInfo.Scene.ManageDungeonChain);
        Game.Settle();
    }

    /// <summary>As a chain's manage button leads here: whatever was unsaved is dropped.</summary>
    protected void OpenChain(NetDungeonChain chain)
    {
        (dungeonChainId, dungeonChain, unsavedChainChanges) = (chain.id, chain, null);
        Game.Open(SceneInfo.Scene.ManageDungeonChain);
        Game.Settle();
    }

    /// <summary>As the editor and the management scenes return here, with only the chain's id.</summary>
    protected void ComeBack(long chainId)
    {
        dungeonChainId = chainId;
        Game.Open(SceneInfo.Scene.ManageDungeonChain);
        Game.Settle();
    }

    /// <summary>Makes a chain on the server as another session of the same player would.</summary>
    protected NetDungeonChain MakeChain(string name, params string[] dungeons) =>
        Builder.Ask<NetDungeonChain>(ActionNames.CreateDungeonChain, (FieldNames.Name, name), (FieldNames.Description, ""),
            (FieldNames.Dungeons, string.Join(",", dungeons.Select(dungeon => IdOf(dungeon)))));

    protected List<NetDungeonChain> StoredChains() => StoredCreations().dungeonChains;

    protected long IdOf(string dungeon) => Dungeons.Concat(StoredDungeons()).First(info => info.name == dungeon).id;

    protected static ManageDungeonChain_DungeonItem Row(string dungeon) =>
        Scenes.FindAll<ManageDungeonChain_DungeonItem>().Single(item => item.dungeonInfo!.name == dungeon && item.IsRunning);

    /// <summary>The dungeons of the chain on screen, by place.</summary>
    protected static string[] Chain() =>
    [
        .. Scenes.FindAll<ManageDungeonChain_DungeonItem>().Where(item => item.IsRunning && item.inCurrentChainOrder > 0)
            .OrderBy(item => item.inCurrentChainOrder).Select(item => item.dungeonInfo!.name),
    ];

    /// <summary>Clicks each dungeon's button that adds it to the chain or takes it out.</summary>
    protected void Toggle(params string[] dungeons)
    {
        foreach (var dungeon in dungeons)
        {
            var button = Row(dungeon).alterInChainParticipationButton;
            ScrollTo(button);
            Player.Click(button);
        }
    }

    /// <summary>Turns the wheel over the list until the button can be reached.</summary>
    protected void ScrollTo(Component button)
    {
        const int mostTurns = 30;
        var list = Editor.chainsGalleryScrollView;
        var (view, target) = (list.RequireComponent<Widget>(), button.RequireComponent<Widget>());
        for (var turns = 0; turns < mostTurns; turns++)
        {
            var (shown, place) = (view.RectIn(list.Transform), target.RectIn(list.Transform));
            if (place.Y >= shown.Y && place.Top <= shown.Top) return;
            Player.Scroll(Camera.Main!.WorldToScreen(view.WorldCenter).XY, place.Y < shown.Y ? -1 : 1);
            Player.Wait(0.2);
        }
    }

    protected void Rename(string name)
    {
        Player.Click("Rename");
        // The dialog's field has the keyboard at once.
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Backspace);
        Player.Type(name);
        Player.Press(Key.Enter);
        Player.Wait(0.5);
    }

    protected void Save()
    {
        Player.Click("Save chain");
        Game.Settle();
    }

    protected static string SaveCaption => Editor.saveChangesButtonLabel.PlainText;

    List<NetDungeonInfo> StoredDungeons() => StoredCreations().dungeons;

    NetListOwnDungeonsAndDungeonChains_Response StoredCreations() =>
        Builder.Ask<NetListOwnDungeonsAndDungeonChains_Response>(ActionNames.ListPlayersOwnDungeonsAndDungeonChains);

    NetDungeonInfo Named(NetDungeonInfo dungeon, string name)
    {
        Builder.RenameDungeon(dungeon.id, name);
        dungeon.name = name;
        return dungeon;
    }
}
