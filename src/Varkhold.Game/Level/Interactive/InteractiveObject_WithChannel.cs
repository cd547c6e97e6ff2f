namespace Varkhold.Game.Level;

/// <summary>What doors, keys and teleports share: a stored colour channel that they wear, and a rest between attempts.</summary>
public abstract class InteractiveObject_WithChannel : InteractiveObject, ILevelObjectWithChannelSelect
{
    const float RestSeconds = 0.5f;

    public List<TupleRI> toRecolor = [];

    float lastInteractionTime = -100;

    [Shared]
    public List<Transform> channelSelectDialogOptionVisualTemplates { get; set; } = [];

    /// <summary>One that has no colour is kept and used all the same.</summary>
    public int channel
    {
        get;
        set
        {
            field = value;
            if (value < 1 || value > Global.channelColors.Length) return;
            foreach (var part in toRecolor)
            {
                if (part.item1 != null) part.item1.OwnMaterial(part.item2).Color = Global.channelColors[value - 1];
            }
        }
    } = 1;

    public override int[]? SerializeLevelInfo(List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        dungeonPerObjectSpecialDatas.Add(new ChannelClass { channel = channel }.ToSpecialData(pos));
        return base.SerializeLevelInfo(dungeonPerObjectSpecialDatas);
    }

    public override void DeserializeLevelInfo(
        IntVector3 pos, int[] objInfo, List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        base.DeserializeLevelInfo(pos, objInfo, dungeonPerObjectSpecialDatas);
        if (ChannelClass.FindAt(pos, dungeonPerObjectSpecialDatas) is { } stored) channel = stored;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Shows the starting channel's colour.
        channel = channel;
    }

    /// <summary>False while the last attempt is too recent; otherwise this one counts.</summary>
    protected bool TryAttempt()
    {
        if (Time.Now - lastInteractionTime < RestSeconds) return false;
        Rest();
        return true;
    }

    protected void Rest() => lastInteractionTime = Time.Now;

    /// <summary>A renderer and the slot of its material that takes the channel's colour.</summary>
    public sealed class TupleRI(Renderer renderer, int slot = 0) : Foundation.Tuple<Renderer, int>(renderer, slot);
}
