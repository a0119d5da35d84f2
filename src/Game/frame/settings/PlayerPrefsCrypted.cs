namespace SlotClient.Game.Frame.Settings;

/// <summary>
/// Preferences in which key and value are both enciphered (see <see cref="AES"/>); ints, floats, flags and dates are
/// stored as invariant text, string arrays joined with "|". Absent entries read as the type's default; an entry that
/// cannot be deciphered or parsed does too, and is logged.
/// </summary>
public static class PlayerPrefsCrypted
{
    /// <summary>Separator of stored string arrays; elements are not escaped.</summary>
    public const char ArraySeparator = '|';

    /// <summary>Stored form of dates: month/day/year hours:minutes:seconds, invariant culture.</summary>
    public const string DateTimeFormat = "MM/dd/yyyy HH:mm:ss";

    private static readonly Dictionary<string, string> EncipheredKeys = new(StringComparer.Ordinal);
    private static readonly HashSet<string> KeptKeys = new(StringComparer.Ordinal);
    private static IPreferenceStore _store = new EnginePreferenceStore();
    private static string? _encipheredKeysText;

    /// <summary>The platform store underneath: the engine's persisted preferences unless a test puts another here.</summary>
    public static IPreferenceStore Store
    {
        get => _store;
        set => _store = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Every saved (bundle name, version) pair, kept through <see cref="DeleteAll"/>; bound by the bundle version model.</summary>
    public static Func<IReadOnlyList<KeyValuePair<string, int>>>? SavedBundleListProvider { get; set; }

    /// <summary>Stores the enciphered text under the enciphered key; the common writer of all setters.</summary>
    public static void SaveValue(string key, string text) => _store.SetString(StoredKey(key), AES.Encrypt(text ?? string.Empty));

    /// <summary>The deciphered text under the key; the empty text when absent or unreadable (logged).</summary>
    public static string GetValue(string key)
    {
        var stored = _store.GetString(StoredKey(key));
        if (stored.Length == 0)
        {
            return string.Empty;
        }

        try
        {
            return AES.Decrypt(stored);
        }
        catch (Exception ex) when (ex is FormatException or ArgumentException or Org.BouncyCastle.Crypto.CryptoException)
        {
            Log.Error($"[PlayerPrefsCrypted] Entry {key} cannot be deciphered ({ex.GetType().Name}); it reads as empty.");
            return string.Empty;
        }
    }

    public static void SetString(string key, string value) => SaveValue(key, value);

    public static string GetString(string key) => GetValue(key);

    public static void SetInt(string key, int value) => SaveValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key) =>
        Parse(key, static t => (int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v), v));

    public static void SetFloat(string key, float value) => SaveValue(key, FloatText(value));

    public static float GetFloat(string key) =>
        Parse(key, static t => (float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var v), v));

    public static void SetBool(string key, bool value) => SaveValue(key, value ? bool.TrueString : bool.FalseString);

    public static bool GetBool(string key) => Parse(key, static t => (bool.TryParse(t, out var v), v));

    public static void SetDateTime(string key, DateTime value) =>
        SaveValue(key, value.ToString(DateTimeFormat, CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key) =>
        Parse(key, static t => (DateTime.TryParse(t, CultureInfo.InvariantCulture, DateTimeStyles.None, out var v), v));

    /// <summary>An absent or empty array deletes the entry; one element is stored alone; more are joined with "|".</summary>
    public static void SetStringArray(string key, string[]? array)
    {
        if (array is null || array.Length == 0)
        {
            DeleteKey(key);
            return;
        }

        SaveValue(key, array.Length == 1 ? array[0] : string.Join(ArraySeparator, array));
    }

    /// <summary>An empty array for an empty text, else the text split at every "|" (empty elements kept).</summary>
    public static string[] GetStringArray(string key)
    {
        var text = GetValue(key);
        return text.Length == 0 ? [] : text.Split(ArraySeparator);
    }

    /// <summary>Appends the value when <paramref name="duplicate"/> or when it is not in the array yet (exact comparison).</summary>
    public static void AddStringArrayElement(string key, string value, bool duplicate)
    {
        var array = GetStringArray(key);
        if (!duplicate && Array.IndexOf(array, value) >= 0)
        {
            return;
        }

        var grown = new string[array.Length + 1];
        array.CopyTo(grown, 0);
        grown[^1] = value;
        SetStringArray(key, grown);
    }

    public static bool HasKey(string key) => _store.HasKey(StoredKey(key));

    public static void DeleteKey(string key) => _store.DeleteKey(StoredKey(key));

    /// <summary>Asks the platform to write its store to disk now.</summary>
    public static void Save() => _store.Save();

    /// <summary>The mark that the mini-games popup was shown once on this device; <see cref="DeleteAll"/> keeps it.</summary>
    public const string MiniGamesPopupShownKey = "MiniGamePopupShowed";

    /// <summary>Marks an entry that belongs to the device rather than to a log-in: <see cref="DeleteAll"/> keeps it.</summary>
    public static void KeepThroughDeleteAll(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        KeptKeys.Add(key);
    }

    /// <summary>Clears the whole platform store but keeps the saved bundle versions, the mini-games-popup mark and the kept entries.</summary>
    public static void DeleteAll()
    {
        var savedBundles = SavedBundleListProvider?.Invoke() ?? [];
        var miniGamesPopupShown = HasKey(MiniGamesPopupShownKey);
        var kept = new List<KeyValuePair<string, string>>(KeptKeys.Count);
        foreach (var key in KeptKeys)
        {
            if (HasKey(key))
            {
                kept.Add(new KeyValuePair<string, string>(key, GetValue(key)));
            }
        }

        _store.DeleteAll();
        for (var i = 0; i < kept.Count; i++)
        {
            SaveValue(kept[i].Key, kept[i].Value);
        }

        for (var i = 0; i < savedBundles.Count; i++)
        {
            SetInt(savedBundles[i].Key, savedBundles[i].Value);
        }

        if (miniGamesPopupShown)
        {
            SetBool(MiniGamesPopupShownKey, true);
        }

        Save();
    }

    /// <summary>The key as the platform store holds it.</summary>
    public static string StoredKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);

        // The cipher is deterministic, so enciphered keys can be remembered; a changed key text invalidates them.
        var keyText = AES.KeyText;
        if (!string.Equals(_encipheredKeysText, keyText, StringComparison.Ordinal))
        {
            EncipheredKeys.Clear();
            _encipheredKeysText = keyText;
        }

        if (!EncipheredKeys.TryGetValue(key, out var stored))
        {
            stored = AES.Encrypt(key);
            EncipheredKeys[key] = stored;
        }

        return stored;
    }

    /// <summary>The general format with 7 significant digits (0.5, 1E+07), or more where 7 would not read back unchanged.</summary>
    private static string FloatText(float value)
    {
        var text = value.ToString("G7", CultureInfo.InvariantCulture);
        var readsBack = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var back) && back.Equals(value);
        return readsBack ? text : value.ToString("R", CultureInfo.InvariantCulture);
    }

    private static T Parse<T>(string key, Func<string, (bool Ok, T Value)> parse)
        where T : struct
    {
        var text = GetValue(key);
        if (text.Length == 0)
        {
            return default;
        }

        var (ok, value) = parse(text);
        if (!ok)
        {
            Log.Error($"[PlayerPrefsCrypted] Entry {key} does not hold a {typeof(T).Name}; it reads as the default.");
            return default;
        }

        return value;
    }
}
