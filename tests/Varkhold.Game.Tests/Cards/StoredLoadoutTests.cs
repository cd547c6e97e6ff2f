/*
 * Checks that a loadout naming cards the account lacks is trimmed when the hero is created, and
 * that the server's copy changes only on an explicit save.
 */
using Varkhold.Content.Heroes;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Cards;

public sealed class StoredLoadoutTests
{
    [GameFact]
    public void A_card_that_is_no_longer_owned_stays_off_and_only_saving_tells_the_server()
    {
        using var game = new WholeGame();
        var me = game.LogIn(game.NewAccount().WithCards("he_01_002+").WithLoadout(Avatar.AV2, "pr_01_014"));
        // Of these four, only the golden helmet and the last card go on.
        PlayerInfo.SetAvatarsLoadout(Avatar.AV2, ["le_01_001", "he_01_002+", "he_01_002", "pr_01_014"]);
        PlayerLoadout.SetLastSelectedAvatar(Avatar.AV2);

        var loadout = EngineObject.Instantiate(Hero.Template).RequireComponent<PlayerLoadout>();
        game.Settle();
        Assert.Equal("he_01_002+,pr_01_014", loadout.CurrentLoadoutToString());
        // The server still holds the account's first loadout, although the hero already wears two
        // cards.
        Assert.Equal(["pr_01_014"], me.Stored.loadouts!.av2Loadout!.loadout);

        loadout.SaveCurrentLoadout();
        game.Settle();
        Assert.Equal(["he_01_002+", "pr_01_014"], me.Stored.loadouts!.av2Loadout!.loadout);
    }
}
