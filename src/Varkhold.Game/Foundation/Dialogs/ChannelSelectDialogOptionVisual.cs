namespace Varkhold.Game.Foundation;

/// <summary>Paints a picture of the channel dialog in its channel's colour.</summary>
public sealed class ChannelSelectDialogOptionVisual : Component
{
    public List<TupleRI> toRecolor = [];

    public void Set(int currentOption0indexed)
    {
        foreach (var part in toRecolor)
        {
            if (part.item1 != null) part.item1.OwnMaterial(part.item2).Color = Global.channelColors[currentOption0indexed];
        }
    }

    /// <summary>A renderer and the index of one of its materials.</summary>
    public sealed class TupleRI(Renderer? renderer, int materialIndex = 0) : Tuple<Renderer?, int>(renderer, materialIndex);
}
