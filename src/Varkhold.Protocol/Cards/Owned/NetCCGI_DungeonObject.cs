namespace Varkhold.Protocol;

/// <summary>An owned card that is placed in dungeons.</summary>
public abstract class NetCCGI_DungeonObject : NetCCGItem;
