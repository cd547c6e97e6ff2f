namespace Varkhold.Protocol;

/// <summary>Per hero, the skill points earned and the glory gathered towards the next one.</summary>
public sealed class NetAvatarsProgress
{
    const int Heroes = (int)Avatar.AV5;

    public int[] skillPoints = new int[Heroes];
    public long[] gloryNow = new long[Heroes];

    public int CurrentSkillPoints(Avatar avatar) => skillPoints[(int)avatar - 1];

    public long GloryTowardsNextSkillPoint(Avatar avatar) => gloryNow[(int)avatar - 1];

    /// <summary>Turns glory into skill points. Glory past the end of the table is dropped.</summary>
    public void AddGlory(Avatar avatar, long glory, IReadOnlyList<long> gloryNeededForNextSkillPoint)
    {
        var hero = (int)avatar - 1;
        while (glory > 0)
        {
            if (skillPoints[hero] >= gloryNeededForNextSkillPoint.Count)
            {
                gloryNow[hero] = 0;
                return;
            }

            var needed = gloryNeededForNextSkillPoint[skillPoints[hero]];
            gloryNow[hero] += glory;
            if (gloryNow[hero] < needed) return;

            glory = gloryNow[hero] - needed;
            gloryNow[hero] = 0;
            skillPoints[hero]++;
        }
    }
}
