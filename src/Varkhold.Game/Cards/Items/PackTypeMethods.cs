namespace Varkhold.Game.Cards;

/// <summary>The numbers and names of the kinds of pack.</summary>
public static class PackTypeMethods
{
    public static NetCCGSettings.PackType Get(int number) => (NetCCGSettings.PackType)number;

    public static int IntValue(this NetCCGSettings.PackType packType) => (int)packType;

    public static string GetLocalizedPackName(this NetCCGSettings.PackType packType) => packType switch
    {
        NetCCGSettings.PackType.CLASSIC => Tx.Text("pack_universal"),
        NetCCGSettings.PackType.CLASSIC_EQUIPMENT => Tx.Text("pack_hero"),
        NetCCGSettings.PackType.CLASSIC_DUNGEONCARDS => Tx.Text("pack_creator"),
        _ => "",
    };
}
