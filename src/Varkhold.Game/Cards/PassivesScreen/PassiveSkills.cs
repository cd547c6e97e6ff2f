namespace Varkhold.Game.Cards;

/// <summary>One hero's passive skills and skill points, as the player's record holds them now.</summary>
public readonly struct PassiveSkills(Avatar avatar)
{
    public int Earned => PlayerInfo.avatarsProgress.CurrentSkillPoints(avatar);

    /// <summary>How many points the player had earned on last seeing the screen; -1 before that.</summary>
    public int ViewedPoints => Persistence.GetIntPref(ViewedKey, -1);

    public IReadOnlyList<AvatarsPassiveDetails> Offered =>
        AvatarsProgressAndPassivesSettings.GetAllPassivesForAvatar((int)avatar);

    public bool CanBuyAny => Offered.Any(CanBuy);

    string ViewedKey => $"viewedSkillPoints_{(int)avatar}";

    List<NetPassiveLevel> Levels => PlayerInfo.GetAvatarsPassives(avatar);

    /// <summary>Those of the record that the table still has.</summary>
    IEnumerable<AvatarsPassiveDetails> Known =>
        Levels.Select(pair => AvatarsProgressAndPassivesSettings.GetPassiveByTypeId(pair.item1)).OfType<AvatarsPassiveDetails>()
            .Distinct();

    public int NumSkillPointsInUse()
    {
        var spent = 0;
        foreach (var passive in Known) spent += passive.price.Take(LevelOf(passive)).Sum();
        return spent;
    }

    public void MarkViewed() => Persistence.SetIntPref(ViewedKey, Earned);

    /// <summary>A stored level outside the table's range counts as none, so its points are free again.</summary>
    public int LevelOf(AvatarsPassiveDetails passive) =>
        Levels.Find(pair => pair.item1 == passive.typeId).item2 is var level and > 0 && level <= passive.maxLevel ? level : 0;

    public bool CanBuy(AvatarsPassiveDetails passive) =>
        LevelOf(passive) is var level && level < passive.maxLevel && NumSkillPointsInUse() + passive.price[level] <= Earned;

    public int GetBupBoostByPassives(BasicUnitProperty property)
    {
        var boost = 0f;
        foreach (var passive in Known)
        {
            var boosts = AvatarsProgressAndPassivesSettings.GetBoostedBasicUnitProperties(passive)?.Contains(property) == true;
            if (boosts && LevelOf(passive) is var level and > 0) boost += passive.bonusValue[level - 1];
        }
        return Maths.RoundToInt(boost);
    }

    /// <summary>Drops what the table no longer allows, for which the back-end would refuse the whole list.</summary>
    public void SetLevel(AvatarsPassiveDetails passive, int level)
    {
        List<NetPassiveLevel> levels = [];
        foreach (var other in Known.Intersect(Offered))
        {
            if (other.typeId != passive.typeId && LevelOf(other) is var kept and > 0)
                levels.Add(new NetPassiveLevel(other.typeId, kept));
        }
        if (level > 0) levels.Add(new NetPassiveLevel(passive.typeId, level));
        PlayerInfo.SetAvatarsPassives(avatar, levels);
    }
}
