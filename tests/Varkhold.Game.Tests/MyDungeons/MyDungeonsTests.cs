/*
 * Walks from the main menu through the player's dungeons and chains to the scenes that their
 * buttons open: the editor, the create scene, the manage scenes and a run. Dungeons come from real
 * requests by the builder's account, mostly made before login or before the scene is opened again,
 * since the gallery shows what it loaded on opening. Items, Item and Button find one gallery item
 * and a button inside it, as several items carry buttons of the same name. Subviews and chosen ids
 * live in static members, so they outlast a scene and are asserted after the change.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Play.Controls_DungeonPlayer;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.MyDungeons;

/// <summary>The player's own dungeons and chains, from the main menu, with dungeons that the server really holds.</summary>
public sealed class MyDungeonsTests : RunTest
{
    const string RedSkin = "skin_01_001", RedStone = "shardstone_01_021";
    const string PurpleSkin = "skin_01_004", PurpleStone = "shardstone_01_024";

    [GameFact]
    public void A_dungeon_made_from_a_realm_and_a_shardstone_is_listed_and_its_buttons_lead_on()
    {
        var builder = Game.NewAccount().WithName("Mason");
        var published = Publish(builder, Goblin, Goblin);
        // Made after publishing, so that Goblin Rock is published and also has changes that are
        // not.
        Change(builder, published);
        Game.LogIn(builder);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Sees("Three new daily goals");
        // The dialog's button wakes after a second.
        Player.Wait(1.2);
        Player.Click("OK");
        Player.DoesNotSee("Three new daily goals");

        Player.Click("My dungeons");
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        Player.Sees("Goblin Rock");
        Player.Sees("Changes unpublished");
        // Lit although the player already has a dungeon. It must be out further down, after one
        // has been made through this button.
        Assert.True(Find<MyDungeonsGalleryItem_CreateNewDungeon>().buttonHighlight.ActiveInScene);
        Player.Photograph("mydungeons-tiles");

        Player.Click("New dungeon");
        Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.CreateNewDungeon, what: "the create scene");
        Player.Sees("Your own dungeon");
        Player.Photograph("create-dungeon-help");
        // Flips the switch in the help before closing it. The result is checked later, where the
        // preference must read false in spite of a default of true.
        Player.Click("Show help again");
        Player.Click("Got it");
        var create = Find<Controls_CreateNewDungeon>();
        Player.WaitUntil(() => Listed(Controls_CreateNewDungeon.cardsList).Contains(PurpleStone), what: "the free cards");

        Game.Carry(Face(RedSkin), "Realm slot");
        Assert.Equal(RedSkin, create.currentSkin!.fullIdentifier);
        // One filled slot is not enough: the button gets its handler only with a realm and a
        // shardstone in place.
        Assert.False(create.createDungeonButton.HasValidOnClickDelegate());
        // The colours differ, so the realm placed first goes back to the row and the purple
        // shardstone stays in its slot.
        Game.Carry(Face(PurpleStone), "Shardstone slot");
        Player.Sees("The realm and the shardstone must be of the same colour.");
        Assert.Null(create.currentSkin);
        Assert.Contains(RedSkin, Listed(Controls_CreateNewDungeon.cardsList));
        Game.Carry(Face(RedStone), Target.Named("Free cards"));
        // A shardstone let go over the realm slot still lands in the shardstone slot. There it
        // replaces the purple one, which returns to the row and leaves the way clear for the red
        // realm.
        Game.Carry(Face(RedStone), "Realm slot");
        Assert.Equal(RedStone, create.currentShardstone!.fullIdentifier);
        Assert.Contains(PurpleStone, Listed(Controls_CreateNewDungeon.cardsList));
        Game.Carry(Face(RedSkin), "Realm slot");
        Assert.True(create.createDungeonButton.HasValidOnClickDelegate());
        Player.Fill("Dungeon name", "Emberdeep Vault");
        Player.Photograph("create-dungeon");

        Player.Click("Create");
        Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.DungeonEditor, what: "the editor");
        var made = Controls_DungeonEditor.dungeonInfo!;
        Assert.Equal(("Emberdeep Vault", RedSkin, RedStone), (made.name, made.skinIdentifier, made.shardstoneIdentifier));
        Assert.False(Persistence.GetBoolPref(Controls_CreateNewDungeon.ShowTutorialPreference, true));

        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("Emberdeep Vault");
        Assert.False(Find<MyDungeonsGalleryItem_CreateNewDungeon>().buttonHighlight.ActiveInScene);
        Assert.True(Item("Emberdeep Vault").dungeonNotPublishedIndicator.ActiveInScene);
        Assert.False(Item("Goblin Rock").dungeonNotPublishedIndicator.ActiveInScene);

        // The new dungeon was never published, so its item offers building, while the published
        // one offers managing. Both checks compare ids, to prove that the button belongs to its
        // own item.
        Player.Click(Button(Item("Emberdeep Vault"), "Build dungeon"));
        Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.DungeonEditor, what: "the editor");
        Assert.Equal(made.id, Controls_DungeonEditor.dungeonInfo!.id);
        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("Goblin Rock");
        Player.Click(Button(Item("Goblin Rock"), "Manage dungeon"));
        Game.WaitFor(SceneInfo.Scene.ManageDungeon);
        Assert.Equal(published.id, Controls_ManageDungeon.dungeonId);

        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("Goblin Rock");
        Player.Click("View");
        Player.Sees("Emberdeep Vault");
        Player.Photograph("mydungeons-list");
        Player.Click("Share");
        // Sharing swaps the standard buttons of the listed items for a share button. Changing the
        // view must end that state, which the next assertion checks.
        Assert.All(Items(), item => Assert.True(item.shareDungeonButton.SceneObject.ActiveInScene && !item.standardButtons.ActiveInScene));
        Player.Click("View");
        Assert.All(Items(), item => Assert.True(item.standardButtons.ActiveInScene));

        // The click runs inside AwaitNextRun, so the mode and dungeon asserted next belong to the
        // run that it starts.
        AwaitNextRun(() => Player.Click(Button(Item("Emberdeep Vault"), "Play dungeon")));
        Assert.Equal((DungeonPlayerMode.MyDungeon_PreferUnderConstruction, made.id), (currentDungeonPlayerMode, currentDungeonInfo!.id));
        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("Goblin Rock");
        AwaitNextRun(() => Player.Click(Button(Item("Goblin Rock"), "Play dungeon")));
        // Goblin Rock has unpublished changes, yet playing it from here prefers the published
        // state. Only the dungeon that was never published starts in the mode that prefers the one
        // under construction.
        Assert.Equal((DungeonPlayerMode.MyDungeon_PreferPublished, published.id), (currentDungeonPlayerMode, currentDungeonInfo!.id));
    }

    [GameFact]
    public void Chains_wait_for_five_published_dungeons_and_a_new_chain_for_five_outside_chains()
    {
        var builder = Game.NewAccount().WithName("Mason").WithCards(RedSkin, RedSkin, RedStone, RedStone,
            PurpleSkin, PurpleSkin, PurpleStone, PurpleStone);
        // Filled by PublishAs and read once, when the chain is created. At that time it holds
        // exactly the first five dungeons.
        var dungeons = new List<NetDungeonInfo>();
        // Four dungeons, one short of the five that a campaign needs.
        PublishAs("Cinder Steps", "Moss Hollow", "Glass Mire", "Ash Gate");
        Game.LogIn(builder);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("Ash Gate");
        Player.Click("Campaigns");
        Player.Sees("A campaign needs at least 5 published dungeons");
        // The tab is dimmed but still takes the click, in order to say what is missing; the
        // subview must not change.
        Assert.Equal(GenericDelegateButton.DimmedAlpha, Find<Controls_MyDungeons>().dungeonChainsBut.RequireComponent<Widget>().Alpha);
        Assert.Equal(Controls_MyDungeons.Subview.Dungeons, Controls_MyDungeons.currentSubview);

        PublishAs("Frost Lantern");
        // Opened again so that the gallery loads the fifth dungeon.
        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("Frost Lantern");
        Player.Click("Campaigns");
        Player.Sees("You have made no campaign yet.");
        Player.Photograph("mychains-empty");
        // Plants changes left over from an unfinished chain. New campaign must keep them, with id
        // 0 and no chain loaded, so that the player can go on with them.
        var leftUnsaved = Controls_ManageDungeonChain.unsavedChainChanges = new() { name = "Half a chain" };
        Player.Click("New campaign");
        Game.WaitFor(SceneInfo.Scene.ManageDungeonChain);
        Assert.Equal((0L, null, leftUnsaved), (Controls_ManageDungeonChain.dungeonChainId,
            Controls_ManageDungeonChain.dungeonChain, Controls_ManageDungeonChain.unsavedChainChanges));

        var chain = builder.Ask<NetDungeonChain>(ActionNames.CreateDungeonChain, (FieldNames.Name, "The Long Descent"),
            (FieldNames.Description, "Five halls, each deeper than the last."),
            (FieldNames.Dungeons, string.Join(',', dungeons.Select(dungeon => dungeon.id))));
        // Nine dungeons are now published, but five are in the chain. The four outside are one too
        // few for another, so New campaign only shows the message.
        PublishAs("Rime Chapel", "Hollow Bell", "Thorn Court", "Salt Vault");
        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("The Long Descent");
        Player.Click("New campaign");
        Player.Sees("A campaign needs at least 5 published dungeons");
        Assert.Equal(SceneInfo.Scene.MyDungeons, SceneInfo.currentScene);
        Player.Photograph("mychains-full");

        Player.Click("Manage chain");
        Game.WaitFor(SceneInfo.Scene.ManageDungeonChain);
        // Managing an existing chain, unlike starting a new one, must drop the unsaved changes, or
        // they would be laid over a chain that they do not belong to.
        Assert.Equal((chain.id, chain.id, null), (Controls_ManageDungeonChain.dungeonChainId,
            Controls_ManageDungeonChain.dungeonChain!.id, Controls_ManageDungeonChain.unsavedChainChanges));

        // After the chains, whose single view locks the toggle, the dungeons can still be seen as a list.
        Game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("The Long Descent");
        Player.Click("Dungeons");
        Player.Click("View");
        // The list appears only if the toggle works again, so a lock left over from the chains
        // would run into the timeout.
        Player.WaitUntil(() => Find<SubControls_MyDungeons_Dungeons>().currentView == SubControls_MyDungeons_Dungeons.View.List,
            what: "the list");

        // Publishes one dungeon per name and records it for its id. The rename comes after
        // publishing, so the names seen in the gallery are these and not the one from the content.
        void PublishAs(params string[] names)
        {
            foreach (var name in names)
            {
                var dungeon = Publish(builder, Goblin);
                builder.RenameDungeon(dungeon.id, name);
                dungeons.Add(dungeon);
            }
        }
    }

    [GameFact]
    public void The_tiles_the_rows_the_chains_and_the_create_scene_fit_in_every_language_and_on_every_screen()
    {
        var builder = Game.NewAccount().WithName("Ilsabet_Vornhol").WithCards(RedSkin, RedStone);
        string[] names = ["Thornwall Catacombs!", "Moss Hollow", "Glass Mire", "Ash Gate", "Frost Lantern"];
        var dungeons = names.Select(name =>
        {
            var dungeon = Publish(builder, Goblin);
            builder.RenameDungeon(dungeon.id, name);
            return dungeon;
        }).ToList();
        // Gives one tile the mark for unpublished changes, so that its text is measured too.
        Change(builder, dungeons[0]);
        builder.Ask<NetDungeonChain>(ActionNames.CreateDungeonChain, (FieldNames.Name, "The Longest Descent Yet"),
            (FieldNames.Description, "Five halls of ember and moss, each deeper than the last, and a lantern that never goes out " +
                "at the bottom of the final stair, where the goblins keep their hoard."),
            (FieldNames.Dungeons, string.Join(',', dungeons.Select(dungeon => dungeon.id))));
        // Keeps the help from covering the create scene, which is measured in every language.
        Persistence.SetBoolPref(Controls_CreateNewDungeon.ShowTutorialPreference, false);
        Game.LogIn(builder);
        Game.WaitFor(SceneInfo.Scene.MainMenu);

        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            Game.Open(SceneInfo.Scene.MyDungeons);
            Player.Sees("Thornwall Catacombs!");
            Check("tiles");
            Player.Click("View");
            Check("rows");
            Player.Click("View");
            Player.Click(Target.Named("myDungeons_tab_chains"));
            Player.Sees("The Longest Descent Yet");
            Check("chains");
            // Goes back to the dungeons, where the New dungeon button is and where the next
            // language expects to find the tiles.
            Player.Click(Target.Named("myDungeons_tab_dungeons"));

            Player.Click("New dungeon");
            Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.CreateNewDungeon, what: "the create scene");
            Player.WaitUntil(() => Listed(Controls_CreateNewDungeon.cardsList).Contains(PurpleSkin), what: "the free cards");
            // Measures the scene with a filled slot. Create is never pressed, so the realm is
            // still free when the next language comes here.
            Game.Carry(Face(PurpleSkin), "Realm slot");
            Check("create");
        }
        // Put back before the assertion, which throws on a problem and would otherwise leave the
        // last language set.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);

        // Measures the scene that is open at the moment of the call, so it has to follow the wait
        // for that scene. The view's name labels the findings.
        void Check(string view) =>
            problems.AddRange(FitEverywhere.OnEveryScreen(Game, $"mydungeons-{view}", Scenes.Find<UiRoot>()!.SceneObject));
    }

    /// <summary>Saves new content in the editor's way, so that the published dungeon has changes yet to be published.</summary>
    static void Change(TestAccount builder, NetDungeonInfo dungeon) => builder.SaveDungeon(dungeon.id, NewDungeon.Content);

    /// <summary>
    /// Gives null if the component is not in the open scene, so a call made too early fails at its
    /// first use.
    /// </summary>
    static T Find<T>() where T : Component => Scenes.Find<T>()!;

    /// <summary>
    /// Leaves out items that are not running, which would otherwise be judged by the All checks or
    /// make a name in Item ambiguous.
    /// </summary>
    static MyDungeonsGalleryItem[] Items() => [.. Scenes.FindAll<MyDungeonsGalleryItem>().Where(item => item.IsRunning)];

    /// <summary>
    /// Single throws if no item or more than one has the name, so the names within a test must
    /// differ.
    /// </summary>
    static MyDungeonsGalleryItem Item(string name) => Items().Single(item => item.dungeonInfo!.name == name);

    /// <summary>
    /// Searches only below the given item and takes the first part with that name; it throws if
    /// there is none. The scene object found becomes the target of the click.
    /// </summary>
    static Target Button(Component item, string name) =>
        item.GetComponentsInChildren<Transform>().First(part => part.Name == name).SceneObject;
}
