namespace Varkhold.Game.Social;

/// <summary>One seasonal challenge in the list: what it asks and the glory that it adds.</summary>
public sealed class UI_SeasonalChallengeItem : Component
{
    const int ClearedDungeonDefaultPercent = 20, Whole = 100;

    public Label nameLabel = null!, descriptionLabel = null!, gloryReward_multiplier = null!, gloryReward_fixed = null!;

    public void Set(SeasonalChallengeDetails challenge)
    {
        nameLabel.Text = Tx.Text("seasonalChallenge_name_" + challenge.typeName);
        var reward = challenge.gloryReward > 0 ? Tx.ToString(challenge.gloryReward) : Tx.ToStringF(challenge.gloryMultiplier);
        descriptionLabel.Text =
            Tx.Text("seasonalChallenge_descriptionLong_" + challenge.typeName, Tx.ToString(challenge.targetValue), reward);

        var isFixed = challenge.supertype == SeasonalChallengeSupertype.ClearShard || challenge.gloryReward > 0;
        gloryReward_fixed.SceneObject.SetActive(isFixed);
        gloryReward_multiplier.SceneObject.SetActive(!isFixed);
        if (challenge.supertype == SeasonalChallengeSupertype.ClearShard)
            gloryReward_fixed.Text = ClearedDungeonBonus(challenge.gloryMultiplier);
        else if (isFixed) gloryReward_fixed.Text = "+" + Tx.ToString(challenge.gloryReward);
        else gloryReward_multiplier.Text = Tx.ToStringF(challenge.gloryMultiplier) + "x";
    }

    /// <summary>
    /// What clearing a dungeon adds to the glory gained after it, as a percentage. The whole bonus is shown, so that a
    /// multiplier of 2 reads +100%, not the +0% that keeping only the part below 100 would give.
    /// </summary>
    public static string ClearedDungeonBonus(float multiplier)
    {
        var percent = multiplier > 1 ? (long)Math.Round(multiplier * (double)Whole, MidpointRounding.ToEven) - Whole
            : ClearedDungeonDefaultPercent;
        return "+" + Tx.ToString(percent) + "%";
    }
}
