/*
 * Converts kinds of pack to and from numbers by plain casts, and looks up their localized names
 * and descriptions through Tx at each call. A kind that the switches do not list gets an empty
 * string, so a new one needs an entry in both of them as well as in All.
 */
namespace Varkhold.Game.Cards;

/// <summary>The numbers and names of the kinds of pack.</summary>
public static class PackTypeMethods
{
    /// <summary>In the order of their values.</summary>
    public static IReadOnlyList<NetCCGSettings.PackType> All { get; } =
        [NetCCGSettings.PackType.CLASSIC, NetCCGSettings.PackType.CLASSIC_EQUIPMENT, NetCCGSettings.PackType.CLASSIC_DUNGEONCARDS];

    /// <summary>
    /// The cast checks nothing: a number that belongs to no kind gives a value that is not in All
    /// and has empty texts.
    /// </summary>
    public static NetCCGSettings.PackType Get(int number) => (NetCCGSettings.PackType)number;

    public static int IntValue(this NetCCGSettings.PackType packType) => (int)packType;

    public static string GetLocalizedPackName(this NetCCGSettings.PackType packType) => packType switch
    {
        NetCCGSettings.PackType.CLASSIC => Tx.Text("pack_universal"),
        NetCCGSettings.PackType.CLASSIC_EQUIPMENT => Tx.Text("pack_hero"),
        NetCCGSettings.PackType.CLASSIC_DUNGEONCARDS => Tx.Text("pack_creator"),
        _ => "",
    };

    /// <summary>What a pack of the kind holds, in a sentence.</summary>
    public static string GetLocalizedPackDescription(this NetCCGSettings.PackType packType) =>
        packType switch
        {
            NetCCGSettings.PackType.CLASSIC => Tx.Text("pack_universal_text"),
            NetCCGSettings.PackType.CLASSIC_EQUIPMENT => Tx.Text("pack_hero_text"),
            NetCCGSettings.PackType.CLASSIC_DUNGEONCARDS => Tx.Text("pack_creator_text"),
            _ => "",
        };
}
