namespace Varkhold.Protocol;

/// <summary>An owned card for one of the eight gear slots.</summary>
public abstract class NetGear : NetCCGI_Equipment;
