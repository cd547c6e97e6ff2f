using Varkhold.Game.Backend;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Backend;

/// <summary>What a player does on the title screen.</summary>
static class SplashSteps
{
    /// <summary>For a whole start-up on a busy machine, in seconds.</summary>
    const double Patience = 60;

    extension(WholeGame game)
    {
        /// <summary>The requests for tables, which all begin alike.</summary>
        public string[] Downloads => [.. game.Network.Actions.Where(action => action.StartsWith("get_", StringComparison.Ordinal))
            .Where(action => action is not (ActionNames.GetAppSettings or ActionNames.GetFullPlayerInfo))];

        public void Await(string text) => game.Player.WaitUntil(() => game.Player.CanSee(text), Patience, $"the text \"{text}\"");

        public void AcceptTerms()
        {
            game.Await("I accept");
            game.Player.Click("I accept");
        }

        public void ReachFirstRunChoice()
        {
            game.AcceptTerms();
            game.Await("New adventure");
        }

        /// <returns>The player who is logged in.</returns>
        public long GetIn()
        {
            game.Player.WaitUntil(() => currentScene is not (Scene.Unknown or Scene.Splash or Scene.ExplicitLogin), Patience);
            return PlayerInfo.id;
        }

        /// <summary>Leaves the device as a player who is past the tutorial would have.</summary>
        public TestAccount Remember()
        {
            var account = game.NewAccount();
            Persistence.SetBoolPref("tosAccepted", true);
            Persistence.SaveAccount(account.Id, account.Password);
            return account;
        }

        public void LinkThisComputer()
        {
            LoginServices.GetPlatformLoginServiceLoginInfo(
                (service, payload) =>
                    NetRequest.LinkLoginService(service, Uri.EscapeDataString(payload), done => Assert.True(done.ok)),
                () => Assert.Fail("The sign-in failed."));
            game.Settle();
        }
    }
}
