/*
 * Defines the pack types as integer constants and as an enum built from them, so both forms keep
 * equal values.
 */
namespace Varkhold.Protocol;

/// <summary>The pack types.</summary>
public static class NetCCGSettings
{
    public const int PACK_TYPE_ALL_CARDS = -100;
    public const int PACK_TYPE_CLASSIC = 1;
    public const int PACK_TYPE_CLASSIC_EQUIPMENT = 2;
    public const int PACK_TYPE_CLASSIC_DUNGEONCARDS = 3;

    /// <summary>Which cards a pack draws from.</summary>
    public enum PackType
    {
        /// <summary>
        /// The enum has no member for PACK_TYPE_ALL_CARDS.
        /// </summary>
        CLASSIC = PACK_TYPE_CLASSIC,
        CLASSIC_EQUIPMENT = PACK_TYPE_CLASSIC_EQUIPMENT,
        CLASSIC_DUNGEONCARDS = PACK_TYPE_CLASSIC_DUNGEONCARDS,
    }
}
