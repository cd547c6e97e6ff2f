/*
 * Stores what each hero of a player wears and has learnt, in one row per player and avatar. Both
 * save actions make all their checks before they fetch the row through Hero, which adds it if it
 * is missing, so a refused request changes no hero. LoadoutsOf turns the rows into the form that
 * is sent out.
 */
namespace Varkhold.Server;

/// <summary>Loadouts and passive skills.</summary>
static class HeroActions
{
    [Action(ActionNames.SaveAvatarLoadout)]
    public static void SaveLoadout(Call call, Avatar idAvatar, string[] loadout)
    {
        var variants = loadout.Select(Variant.Parse).ToList();
        Refusal.Unless(LoadoutRules.Allow(idAvatar, [.. variants.Select(variant => variant.Card)]), InvalidFormatException,
            "That hero cannot wear those cards together.");
        // One copy is enough for each card, and other heroes are not looked at, so several may
        // wear the same copy.
        Refusal.Unless(variants.All(variant => call.CopiesOf(variant) > 0), InvalidIdException, "You lack one of those cards.");

        // The parsed variant's id is stored, not the text received, because TakeOffEveryHero
        // searches the lists for that id.
        call.Hero(idAvatar).Loadout = [.. variants.Select(variant => variant.Id)];
        call.Me.LastAvatar = idAvatar;
    }

    [Action(ActionNames.SaveAvatarPassives)]
    public static void SavePassives(Call call, Avatar idAvatar, int[] passivesTypeIds, int[] passivesLevels)
    {
        var count = passivesTypeIds.Length;
        // Zip stops at the shorter array, so a skill without a level would otherwise go unpriced.
        Refusal.Unless(passivesLevels.Length == count && passivesTypeIds.Distinct().Count() == count, InvalidFormatException,
            "Each skill needs one level.");

        // The whole new set is priced, not the difference from the old one, which it replaces.
        var price = passivesTypeIds.Zip(passivesLevels, (type, level) => Price(idAvatar, type, level)).Sum();
        Refusal.Unless(price <= call.Me.HeroProgress.CurrentSkillPoints(idAvatar), InvalidPaymentException, "Too few points.");

        var hero = call.Hero(idAvatar);
        (hero.PassiveTypes, hero.PassiveLevels) = (passivesTypeIds, passivesLevels);
    }

    /// <summary>
    /// Find takes the key's parts in the order that Hero declares them: player, then avatar.
    /// </summary>
    public static Hero Hero(this Call call, Avatar avatar) =>
        call.Db.Heroes.Find(call.Me.Id, avatar) ?? call.Db.Insert(new Hero { PlayerId = call.Me.Id, Avatar = avatar });

    public static void TakeOffEveryHero(this Call call, Variant variant)
    {
        foreach (var hero in call.Db.Heroes.Where(hero => hero.PlayerId == call.Me.Id)) hero.Loadout.Remove(variant.Id);
    }

    /// <summary>Dresses the heroes of a player who has none as a new account's are.</summary>
    public static void GiveStartingHeroes(this Call call, long playerId)
    {
        if (call.Db.Heroes.Any(hero => hero.PlayerId == playerId)) return;
        // Each hero gets its own copy of the list, since TakeOffEveryHero removes entries in place
        // and must not alter the shared game data.
        foreach (var (avatar, loadout) in GameData.NewAccount.Loadouts)
            call.Db.Add(new Hero { PlayerId = playerId, Avatar = (Avatar)avatar, Loadout = [.. loadout] });
    }

    public static NetPlayerLoadouts LoadoutsOf(this Call call, long playerId)
    {
        var loadouts = new NetPlayerLoadouts { playerId = playerId };
        foreach (var hero in call.Db.Heroes.AsNoTracking().Where(hero => hero.PlayerId == playerId))
        {
            loadouts.GetLoadoutForAvatar((int)hero.Avatar).loadout = hero.Loadout;
            loadouts.GetPassivesForAvatar((int)hero.Avatar).passives =
                [.. hero.PassiveTypes.Zip(hero.PassiveLevels, (type, level) => new NetPassiveLevel(type, level))];
        }
        return loadouts;
    }

    /// <summary>
    /// Levels are paid for one by one: with prices 1, 2 and 3, level 2 costs 1 + 2 = 3.
    /// </summary>
    static int Price(Avatar avatar, int type, int level)
    {
        var passive = GameData.Passives.allAvatarsPassivesDetails.FirstOrDefault(passive => passive.typeId == type);
        Refusal.Unless(passive is not null && passive.avatars.Contains((int)avatar), InvalidIdException, $"{type}");
        // Without these bounds, level 0 or less would cost nothing, as Take would yield no prices.
        Refusal.Unless(level >= 1 && level <= passive.maxLevel, InvalidFormatException, "The skill has no such level.");
        return passive.price.Take(level).Sum();
    }
}
