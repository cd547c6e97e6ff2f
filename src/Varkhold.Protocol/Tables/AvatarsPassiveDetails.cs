namespace Varkhold.Protocol;

/// <summary>One passive skill.</summary>
public sealed class AvatarsPassiveDetails
{
    public int typeId;
    public string typeName = "";
    public int[] avatars = [1, 2, 3, 4, 5];
    public int maxLevel = 1;

    /// <summary>Entry n is the bonus at level n + 1.</summary>
    public float[] bonusValue = [0];

    /// <summary>Entry n is the skill points that raise the skill from level n.</summary>
    public int[] price = [0];
}
