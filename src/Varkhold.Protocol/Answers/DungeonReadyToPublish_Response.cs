namespace Varkhold.Protocol;

/// <summary>The player and the dungeon after its owner won it.</summary>
public sealed class DungeonReadyToPublish_Response : PublishDungeon_Response;
