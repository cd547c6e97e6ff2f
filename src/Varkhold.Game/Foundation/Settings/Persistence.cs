/*
 * Wraps the preferences store in typed getters and setters with fallbacks for missing keys. The id
 * and password lie under keys that depend on CredentialsScope, so the scope must be set before
 * either is read or saved, and the password passes through PasswordGuard both ways. Server tables
 * are kept by three TableFamily records, each table as a version and a JSON text. Setters leave
 * their values for a later commit, except SavePlayerPass, which commits itself.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Varkhold.Game.Foundation;

/// <summary>The game's only door to the preferences: credentials, options, cached server tables and one-shot hints.</summary>
public static class Persistence
{
    const string PlayerIdKey = "playerId";
    const string PlayerPassKey = "playerPass";
    const string SoundsVolumeKey = "soundsVolume";
    const string MusicVolumeKey = "musicVolume";
    const string NotificationsKey = "notificationsEnabled";
    const string RatingPopupKey = "ratingPopupShown";

    /// <summary>
    /// The families differ only in their prefixes, so one table name can be used in each without a
    /// clash. A changed prefix would leave the tables cached so far unfound.
    /// </summary>
    static readonly TableFamily CardTables = new("ccgiPropertiesVersion_", "ccgiProperties_");
    static readonly TableFamily PropertyTables = new("otherPropertiesVersion_", "otherProperties_");
    static readonly TableFamily OtherTables = new("otherTablesVersion_", "otherTables_");

    /// <summary>Names the back-end whose credentials are meant, so that no server is sent another's. Empty for the built-in one.</summary>
    public static string CredentialsScope { get; set; } = "";

    static Preferences Store => Preferences.Store;

    /// <summary>
    /// -1 when no version is stored under the name, which keeps a missing table apart from one at
    /// version 0.
    /// </summary>
    public static int GetCCGIPropertiesVersion(string name) => CardTables.Version(name);

    public static string? GetCCGIProperties(string name) => CardTables.Json(name);

    public static void SaveCCGIProperties(string name, int version, string json) => CardTables.Save(name, version, json);

    public static int GetOtherPropertiesVersion(string name) => PropertyTables.Version(name);

    public static string? GetOtherProperties(string name) => PropertyTables.Json(name);

    public static void SaveOtherProperties(string name, int version, string json) => PropertyTables.Save(name, version, json);

    public static int GetOtherTableVersion(string name) => OtherTables.Version(name);

    public static string? GetOtherTable(string name) => OtherTables.Json(name);

    public static void SaveOtherTable(string name, int version, string json) => OtherTables.Save(name, version, json);

    /// <summary>-1 while no account is stored.</summary>
    public static long GetPlayerId() => Store.Get(Scoped(PlayerIdKey), -1L);

    /// <summary>
    /// Does not commit; SavePlayerPass, called afterwards, does that for both.
    /// </summary>
    public static void SavePlayerId(long id) => Store.Set(Scoped(PlayerIdKey), id);

    /// <summary>None when no password is stored, or when its key is lost.</summary>
    public static string? GetPlayerPass() => GetStringPref(Scoped(PlayerPassKey), null) is { } stored ? PasswordGuard.Reveal(stored) : null;

    /// <summary>Commits at once, together with the id saved before it: an account must not hang on the frame's end.</summary>
    public static void SavePlayerPass(string? pass)
    {
        // Null bypasses Conceal, which takes only real text.
        Store.Set(Scoped(PlayerPassKey), pass == null ? null : PasswordGuard.Conceal(pass));
        Store.Commit();
    }

    public static void SaveAccount(long id, string pass)
    {
        // The id must go first: the commit inside SavePlayerPass then covers the pair.
        SavePlayerId(id);
        SavePlayerPass(pass);
    }

    /// <summary>
    /// Full volume until a value is stored. The setter does not clamp, so the range is the caller's
    /// to keep.
    /// </summary>
    public static float GetSoundsVolume() => Store.Get(SoundsVolumeKey, 1f);

    public static void SetSoundsVolume(float volume) => Store.Set(SoundsVolumeKey, volume);

    public static float GetMusicVolume() => Store.Get(MusicVolumeKey, 1f);

    public static void SetMusicVolume(float volume) => Store.Set(MusicVolumeKey, volume);

    public static bool GetNotificationsEnabled() => Store.Get(NotificationsKey, true);

    public static void SetNotificationsEnabled(bool enabled) => Store.Set(NotificationsKey, enabled);

    /// <summary>
    /// Popups count upwards, and the highest one shown is stored. With 2 stored, popups 1 and 2
    /// count as shown and 3 does not; a negative number counts as shown for all of them, and a
    /// missing key reads as 0, so popup 1 is still due.
    /// </summary>
    public static bool GetRatingPopupAlreadyShown(int popupOrder) => Store.Get(RatingPopupKey, 0) is var shown && (shown >= popupOrder || shown < 0);

    /// <summary>-1 means never to ask again.</summary>
    public static void SetRatingPopupAlreadyShown(int popupOrder) => Store.Set(RatingPopupKey, popupOrder);

    public static bool GetBoolPref(string key, bool fallback) => Store.Get(key, fallback);

    public static void SetBoolPref(string key, bool value) => Store.Set(key, value);

    /// <summary>
    /// Held as the number 1 or 0, and any number but 1 reads as false. GetBoolPref works on a
    /// stored bool instead, so read a key with the same pair that writes it.
    /// </summary>
    public static bool GetIntFlag(string key, bool fallback) => Store.Get(key, fallback ? 1 : 0) == 1;

    public static void SetIntFlag(string key, bool value) => Store.Set(key, value ? 1 : 0);

    public static int GetIntPref(string key, int fallback) => Store.Get(key, fallback);

    public static void SetIntPref(string key, int value) => Store.Set(key, value);

    /// <summary>
    /// Reads the text that SetLongPref writes. A missing or empty value gives the fallback, but
    /// other text that is no long makes Parse throw. The player id does not go this way: it is
    /// stored as a long, not as text.
    /// </summary>
    public static long GetLongPref(string key, long fallback) =>
        GetStringPref(key, null) is { Length: > 0 } text ? long.Parse(text, CultureInfo.InvariantCulture) : fallback;

    /// <summary>
    /// The invariant culture keeps the text readable after the system's language changes.
    /// </summary>
    public static void SetLongPref(string key, long value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Tells the compiler that a fallback which is not null gives a result which is not null, so
    /// such callers need no check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetStringPref(string key, string? fallback) => Store.Get(key, fallback);

    public static void SetStringPref(string key, string? value) => Store.Set(key, value);

    /// <summary>
    /// Tells a missing key from one that holds the same value as a fallback.
    /// </summary>
    public static bool IsPrefKeySet(string key) => Store.Has(key);

    /// <summary>
    /// With an empty scope playerId stays as it is; with the scope test it becomes playerId@test.
    /// Only the id and password are scoped, so options and cached tables are shared between
    /// back-ends. Another format would lose sight of stored accounts.
    /// </summary>
    static string Scoped(string key) => CredentialsScope.Length == 0 ? key : $"{key}@{CredentialsScope}";

    /// <summary>
    /// One kind of cached table, whose two keys are made of a prefix and the table's name.
    /// </summary>
    sealed record TableFamily(string VersionPrefix, string ContentPrefix)
    {
        public int Version(string name) => Store.Get(VersionPrefix + name, -1);

        public string? Json(string name) => GetStringPref(ContentPrefix + name, null);

        public void Save(string name, int version, string json)
        {
            // Version and content must be written together, since readers fetch them separately
            // and a version speaks for its text. Saving x at version 3 in CardTables sets
            // ccgiPropertiesVersion_x to 3 and ccgiProperties_x to the JSON.
            Store.Set(VersionPrefix + name, version);
            Store.Set(ContentPrefix + name, json);
        }
    }
}
