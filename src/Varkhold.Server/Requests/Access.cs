namespace Varkhold.Server;

/// <summary>Who may send an action.</summary>
enum Access
{
    /// <summary>A logged-in player, who names themselves in "id_player".</summary>
    Player,

    /// <summary>A logged-in player, known by the session alone.</summary>
    Session,

    /// <summary>As <see cref="Player"/>, and named in the settings.</summary>
    Moderator,

    Anyone,
}
