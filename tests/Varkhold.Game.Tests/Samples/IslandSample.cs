using Varkhold.Content.Models;

namespace Varkhold.Game.Tests.Samples;

public class IslandSample
{
    [GameFact]
    public void A_knight_walks_up_the_stairs_to_the_portal()
    {
        using var host = new HeadlessHost();
        host.Load(() => { Island.Build(); Knight.Rig.Place(position: new Vector3(7, 0, -6.7f), yaw: 130); });
        host.Screenshot("island");
    }
}
