namespace Varkhold.Protocol;

/// <summary>An owned card that a hero can equip.</summary>
public abstract class NetCCGI_Equipment : NetCCGItem;
