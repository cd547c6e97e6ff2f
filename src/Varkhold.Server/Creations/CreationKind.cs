namespace Varkhold.Server;

/// <summary>Tells dungeons from chains in the table that they share.</summary>
enum CreationKind
{
    Dungeon,
    Chain,
}
