namespace SlotClient.Game.Frame.Settings;

/// <summary>
/// The coin safe's logic: whether it is full, what it holds, and when its full-safe hint may show after a spin (once
/// per log-in, after an emotional notification of a regular spin). It keeps whether the last notification shown was an
/// emotional one.
/// </summary>
public sealed class SafeHelper : Singleton<SafeHelper>
{
    /// <summary>Encrypted key of the login number at which the full-safe hint was last shown.</summary>
    public const string LastShowLoginNumberAlias = "LastShowLoginNumber";

    /// <summary>Encrypted key of the safe value the hint showed.</summary>
    public const string LastShowValueKey = "LastShowValue";

    /// <summary>The player's safe record; filled by the start-up.</summary>
    public static Func<SafeMapper?>? SafeSource { get; set; }

    /// <summary>The player's login number; filled by the start-up.</summary>
    public static Func<int>? LoginNumberSource { get; set; }

    /// <summary>Whether the last notification shown was a big-win kind of notification.</summary>
    public static bool WasEmotionalNotification { get; private set; }

    /// <summary>Stores whether the notification just shown is emotional.</summary>
    public static void NotificationShowed(bool isEmotionalNotification) => WasEmotionalNotification = isEmotionalNotification;

    /// <summary>A safe record exists and it is at 100 % or more.</summary>
    public static bool SafeIsFull() => SafeSource?.Invoke() is { percent: >= 100f };

    /// <summary>The coins in the safe; 0 without a record.</summary>
    public static long GetSafeValue() => SafeSource?.Invoke()?.value ?? 0L;

    /// <summary>
    /// A spin has ended: true when the full-safe hint is to show now (the safe is full, the spin was a regular one with
    /// no bonus game pending, a top panel can show it, the hint has not shown since this log-in began and the last
    /// notification was emotional); the log-in number and the safe value are then stored. The notification flag is
    /// cleared in every case.
    /// </summary>
    public static bool OnSpinFinish(bool isRegularSpin, bool bonusPending, bool topPanelExists)
    {
        var emotional = WasEmotionalNotification;
        WasEmotionalNotification = false;
        if (!emotional || !isRegularSpin || bonusPending || !topPanelExists || !SafeIsFull())
        {
            return false;
        }

        var login = LoginNumberSource?.Invoke() ?? 0;
        if (PlayerPrefsCrypted.HasKey(LastShowLoginNumberAlias) && PlayerPrefsCrypted.GetInt(LastShowLoginNumberAlias) >= login)
        {
            return false;
        }

        PlayerPrefsCrypted.SetInt(LastShowLoginNumberAlias, login);
        PlayerPrefsCrypted.SetString(LastShowValueKey, GetSafeValue().ToString(CultureInfo.InvariantCulture));
        PlayerPrefsCrypted.Save();
        return true;
    }

    /// <summary>The safe was bought: the hint may come again.</summary>
    public static void OnPurchaseSafe()
    {
        PlayerPrefsCrypted.DeleteKey(LastShowLoginNumberAlias);
        PlayerPrefsCrypted.DeleteKey(LastShowValueKey);
        PlayerPrefsCrypted.Save();
    }
}
