/*
 * Changes the sounds volume in one launch and ends that launch with the options still open, then
 * checks in a second launch of the same installation that the same account finds the volume kept.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

public sealed class OptionsQuitTests
{
    [Fact]
    public void A_volume_set_just_before_quitting_is_there_at_the_next_launch()
    {
        using var installation = new Installation();
        var account = installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            var player = game.LogIn();
            game.Open(Scene.Options);
            // A click lands on the middle of the slider, hence the 0.5 expected below.
            game.Player.Click(SubControls_Options.instance!.soundsVolumeSlider);
            return player.Id;
        });

        installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.WaitFor(Scene.MainMenu);
            Assert.Equal(account, PlayerInfo.id);
            Assert.Equal(0.5f, Persistence.GetSoundsVolume(), 0.05f);
        });
    }
}
