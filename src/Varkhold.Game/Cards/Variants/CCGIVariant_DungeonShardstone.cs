namespace Varkhold.Game.Cards;

/// <summary>A variant of a shardstone.</summary>
public sealed class CCGIVariant_DungeonShardstone : CCGIVariant_DungeonProperty
{
    public override CCGI_DungeonShardstone ccgiTyped => (CCGI_DungeonShardstone)ccgi;
}
