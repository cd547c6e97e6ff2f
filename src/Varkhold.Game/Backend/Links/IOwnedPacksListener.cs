namespace Varkhold.Game.Backend;

/// <summary>A screen that shows the player's packs, and is told when a link has brought new ones.</summary>
[ComponentInterface]
public interface IOwnedPacksListener
{
    void OnOwnedPacksChanged();
}
