/*
 * Guards stored preferences with a digest kept under two extra keys per value. SetInt and
 * SetString write the value and then call Seal, which picks a salt and stores the digest with the
 * salt's index. GetInt and GetString recompute the digest through IsSealed and return the caller's
 * default when it differs. Flags take the string path in their StoredText form.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lumeno.Game.Shell;

/// <summary>
/// Stores each value in plain form beside a salted digest of it. A value that was edited outside the game reads back
/// as the caller's default.
/// </summary>
public static class EncryptedPlayerPrefs
{
    private const string DigestSuffix = "_encryption_check";
    private const string SaltSuffix = "_used_key";

    private static IPreferences Store => World.Current.Host.Preferences;

    private static string privateKey => LumenoGame.Current.Settings.Digest.PrivateKey;

    /// <summary>
    /// Stored salt indexes point into this array, so reordering or shortening it makes existing
    /// values fail their check.
    /// </summary>
    private static string[] keys => LumenoGame.Current.Settings.Digest.Salts;

    /// <summary>Whether the value is there, whatever its digest says.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    public static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        Seal(key, "int", Text(value));
    }

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        Seal(key, "string", value);
    }

    public static void SetBool(string key, bool value) => SetString(key, StoredText.Of(value));

    public static int GetInt(string key, int defaultValue = 0)
    {
        var value = Store.GetInt(key, defaultValue);
        return IsSealed(key, "int", Text(value)) ? value : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        var value = Store.GetString(key, defaultValue);
        return IsSealed(key, "string", value) ? value : defaultValue;
    }

    public static bool GetBool(string key) => StoredText.ToFlag(GetString(key));

    /// <summary>
    /// The invariant culture keeps the digested text the same whatever the device's language.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Seal(string key, string kind, string text)
    {
        var salt = World.Current.Looks.Range(0, keys.Length);
        Store.SetString(key + DigestSuffix, Digest(kind, salt, text));
        Store.SetInt(key + SaltSuffix, salt);
    }

    /// <summary>
    /// An absent digest fails first, and the index is checked against both ends of the array before
    /// Digest uses it.
    /// </summary>
    private static bool IsSealed(string key, string kind, string text) =>
        Store.GetString(key + DigestSuffix) is { Length: > 0 } digest
        && Store.GetInt(key + SaltSuffix) is >= 0 and var salt && salt < keys.Length
        && digest == Digest(kind, salt, text);

    /// <summary>
    /// For kind int, salt 2 and value 500 it hashes int, privateKey, keys[2] and 500, joined by
    /// underscores. Changing this layout makes values already stored read back as defaults.
    /// </summary>
    private static string Digest(string kind, int salt, string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{kind}_{privateKey}_{keys[salt]}_{text}")));
}
