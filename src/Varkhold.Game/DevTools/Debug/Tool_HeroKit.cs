namespace Varkhold.Game.DevTools;

/// <summary>
/// Dresses a hero that stands in a developer's scene in the given cards, whatever the player owns: such a scene opens before
/// any log-in, when the player's own loadout is still unknown.
/// </summary>
public sealed class Tool_HeroKit : Component
{
    public PlayerLoadout hero = null!;
    public Avatar avatar = Avatar.AV1;
    public string[] equipment = [];

    /// <remarks>
    /// After the hero's own loadout has put on what the player owns, and before the hero's first frame reads its cards, when
    /// this comes before the hero in the scene. The catalogue must know the cards by then (<see cref="Tool_ExplicitPlayerLoadout"/>).
    /// </remarks>
    protected override void OnFirstFrame() => hero.AvatarAndLoadoutSetExplicitly(avatar, equipment);
}
