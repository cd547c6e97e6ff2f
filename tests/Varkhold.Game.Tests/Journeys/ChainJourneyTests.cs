using Varkhold.Game.Menus;
using Varkhold.Game.Backend;
using Varkhold.Game.Tests.Chains;
using Varkhold.Game.Tests.Play;
using static Varkhold.Game.Menus.Controls_DungeonChainsSelect_Play;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>
/// A builder makes a chain of five of their dungeons; another player on the same server saves it for later, starts it, is
/// cut off after its first dungeon, and finishes it after the next launch.
/// </summary>
public sealed class ChainJourneyTests
{
    const string ChainName = "The Ember Road";

    [Fact]
    public void Five_dungeons_become_a_chain_that_another_player_saves_for_later_and_wins_across_a_restart()
    {
        using var installation = new Installation();
        var chain = installation.Launch(device =>
        {
            using var run = new Building(device);
            return run.MakeTheChain();
        });

        // Another player signs in on the same server, and the game is killed once the chain's first dungeon is won.
        installation.Launch(device =>
        {
            using var run = new Playing(device);
            run.SaveForLaterAndWinTheFirst(chain);
            Installation.Kill();
        });

        installation.Launch(device =>
        {
            using var run = new Playing(device);
            run.ContinueAndWinTheRest(chain);
        });
    }

    /// <summary>A new account is told of its daily goals first.</summary>
    static void HearTheNews(Driver player)
    {
        player.Sees("OK");
        player.Wait(1.1);
        player.Click("OK");
        player.WaitUntil(() => !WindowManager.IsTellingNews);
    }

    /// <summary>The builder, with dungeons enough, from the main menu to a saved chain.</summary>
    sealed class Building(HeadlessDevice device) : ChainEditorTest(device)
    {
        /// <returns>The chain's dungeons in their order.</returns>
        public long[] MakeTheChain()
        {
            Player.Patience = 15;
            Game.WaitFor(SceneInfo.Scene.MainMenu);
            HearTheNews(Player);
            Player.Click("My dungeons");
            Game.WaitFor(SceneInfo.Scene.MyDungeons);
            Player.Click("Campaigns");
            Player.Sees("You have made no campaign yet.");
            Player.Click("New campaign");
            Game.WaitFor(SceneInfo.Scene.ManageDungeonChain);
            Player.Sees("-- Name the campaign --");

            Toggle(Names[..5]);
            Player.Click(Row(Names[4]).setEarlierInChainOrder);
            Player.Click(Row(Names[0]).setLaterInChainOrder);
            string[] order = [Names[1], Names[0], Names[2], Names[4], Names[3]];
            Assert.Equal(order, Chain());
            Rename(ChainName);
            Player.Sees(ChainName);
            Player.Screenshot("chainjourney-1-made");
            Save();
            Assert.Equal("Published", SaveCaption);

            Player.Press(Key.Escape);
            Game.WaitFor(SceneInfo.Scene.MyDungeons);
            Player.Sees(ChainName);
            Player.Wait(0.5);
            Player.Screenshot("chainjourney-2-saved");
            var stored = Assert.Single(StoredChains());
            Assert.Equal(order.Select(IdOf), stored.dungeonIds);
            return [.. stored.dungeonIds];
        }
    }

    /// <summary>The other player, on the device that the builder's game left.</summary>
    sealed class Playing(HeadlessDevice device) : RunTest(device)
    {
        public void SaveForLaterAndWinTheFirst(long[] chain)
        {
            Player.Patience = 15;
            // The game opens on the builder's account, whose day's goals were told already.
            Game.WaitFor(SceneInfo.Scene.MainMenu);
            Player.Sees("Mason");
            Game.LogIn(Game.NewAccount().WithName("Rowan"));
            Game.WaitFor(SceneInfo.Scene.MainMenu);
            Player.Click("Campaigns");
            Game.WaitFor(SceneInfo.Scene.DungeonChainsGallery_Play);
            Player.Click(Target.Named("gallery_tab_newest"));
            Player.Sees(ChainName);
            Player.Click(Item().playLaterButton);
            Player.Sees("Saved for later");
            Player.Click(Target.Named("chainGallery_tab_playLater"));
            Player.Sees(ChainName);
            Player.Wait(0.5);
            Player.Screenshot("chainjourney-3-saved-for-later");

            AwaitNextRun(() => Player.Click(Item().playButton));
            Assert.Equal((DungeonPlayerMode.ContinuingDungeonChain, chain[0]), (currentDungeonPlayerMode, currentDungeonInfo!.id));
            WinTheDungeon();
            Player.Screenshot("chainjourney-4-first-won");
        }

        /// <summary>After the restart, on the account that the killed game left signed in.</summary>
        public void ContinueAndWinTheRest(long[] chain)
        {
            Player.Patience = 15;
            Game.WaitFor(SceneInfo.Scene.MainMenu);
            Player.Click("Campaigns");
            Game.WaitFor(SceneInfo.Scene.DungeonChainsGallery_Play);
            Player.Sees(ChainName);
            Assert.Equal(Subview.CurrentlyPlaying, currentSubview);
            Player.Wait(0.5);
            Player.Screenshot("chainjourney-5-after-restart");

            AwaitNextRun(() => Player.Click("Continue chain"));
            foreach (var next in chain[1..])
            {
                if (next != chain[1]) AwaitNextRun(() => Player.Click("Next dungeon"));
                Assert.Equal((DungeonPlayerMode.ContinuingDungeonChain, next), (currentDungeonPlayerMode, currentDungeonInfo!.id));
                WinTheDungeon(last: next == chain[^1]);
            }

            Player.Click("Finish campaign");
            Player.Sees(Tx.Text("dongeonPlayer_chainWon_title"));
            Player.Wait(1);
            Player.Screenshot("chainjourney-6-chain-won");
            Assert.False(PlayerInfo.hasDungeonChainInProgress);
            Player.Click("Star 5");
            Player.Click("Continue");
            Game.WaitFor(SceneInfo.Scene.MainMenu);
        }

        /// <summary>Wins the dungeon, rates it, and takes the card that the coins may have earned, as the window asks.</summary>
        /// <param name="last">The campaign's last dungeon, after which the window offers no next one, even before the server's answer.</param>
        void WinTheDungeon(bool last = false)
        {
            ClearAndExit();
            if (last)
            {
                Player.Sees("Finish campaign");
                Player.DoesNotSee("Next dungeon");
            }
            Player.Click("Star 3");
            Player.WaitUntil(() => receivedDungeonFinishConfirmationFromServer, what: "the server to count the dungeon");
            Player.WaitUntil(() => !dungeonWonWindow!.starterCardsProgress.blockingWonWindow, what: "the reward");
            if (!Player.CanSee("Pick your reward")) return;
            Player.Wait(1);
            Player.Click(Scenes.FindAll<CCGIUI_UnpackedCard>().First(card => card.IsRunning));
            Player.Screenshot("chainjourney-reward");
            Player.Click("Take card");
            Player.DoesNotSee("Pick your reward");
        }

        /// <summary>The item of the chain that the open tab shows.</summary>
        static DungeonChainPlayGalleryItem Item() =>
            Scenes.FindAll<DungeonChainPlayGalleryItem>().Single(item => item.IsRunning && item.dungeonChain!.name == ChainName);
    }
}
