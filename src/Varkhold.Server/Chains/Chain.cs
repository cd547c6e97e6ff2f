namespace Varkhold.Server;

/// <summary>Published dungeons of one owner, played in order. A chain is published for as long as it exists.</summary>
sealed class Chain : Creation
{
    public string Description { get; set; } = "";
    public string Language { get; set; } = "";
    public List<long> DungeonIds { get; set; } = [];
    public List<string> Skins { get; set; } = [];
    public int Starts { get; set; }
}
