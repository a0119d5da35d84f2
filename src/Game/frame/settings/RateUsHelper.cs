using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Frame.Settings;

/// <summary>When to offer the rate-us popup: once per app version, and not for three days after a rating.</summary>
public static class RateUsHelper
{
    /// <summary>Seconds a completed rating keeps the popup away.</summary>
    public const int RateDoneDelaySeconds = 3 * 24 * 60 * 60;

    /// <summary>Opens the rate-us popup at scale one; set by the popup's owner. Without it nothing is shown.</summary>
    public static Action? RateUsPopupOpener { get; set; }

    /// <summary>The key of this version's record: the app version text, so every version starts afresh.</summary>
    public static string VersionKey => EngineRuntime.Current.Options.AppVersion;

    /// <summary>The schedule has passed.</summary>
    public static bool CanShow => ReadRateUsPopupData().Schedule < NowUnix();

    /// <summary>Already shown in this version.</summary>
    public static bool AlreadyShown => ReadRateUsPopupData().Done;

    /// <summary>This version's record, written fresh first when there is none.</summary>
    public static PopupData ReadRateUsPopupData()
    {
        if (!PlayerPrefsCrypted.HasKey(VersionKey))
        {
            WriteRateUsPopupData(new PopupData());
        }

        return PopupData.FromJson(PlayerPrefsCrypted.GetString(VersionKey));
    }

    public static void WriteRateUsPopupData(PopupData record)
    {
        PlayerPrefsCrypted.SetString(VersionKey, record.ToJson());
        PlayerPrefsCrypted.Save();
    }

    /// <summary>The once-per-version offer: marks it shown, then opens the popup; nothing when it may not show.</summary>
    public static void ShowSpecialRateUsPopup()
    {
        var record = ReadRateUsPopupData();
        if (!(record.Schedule < NowUnix()) || record.Done)
        {
            return;
        }

        record.Done = true;
        WriteRateUsPopupData(record);
        ShowRateUsPopup();
    }

    public static void ShowRateUsPopup()
    {
        if (RateUsPopupOpener is { } open)
        {
            open();
        }
        else
        {
            Log.Info("[RateUsHelper] No rate-us popup to show");
        }
    }

    /// <summary>Lets the once-per-version offer come again.</summary>
    public static void ClearOneTimeShowData() => Update(static r => r.Done = false);

    /// <summary>The player rated: no offer for three days.</summary>
    public static void MarkRateAsDone() => Update(static r => r.Schedule = NowUnix() + RateDoneDelaySeconds);

    /// <summary>Back to a fresh record.</summary>
    public static void ClearRateUsPopupData() => Update(static r =>
    {
        r.Schedule = 0;
        r.Done = false;
    });

    /// <summary>Opens the store page of the game.</summary>
    public static void OpenApplicationPage() => OpenUrlHelper.OpenUrl(ModelContainer.Instance?.Static.GetStoreLink());

    private static void Update(Action<PopupData> change)
    {
        var record = ReadRateUsPopupData();
        change(record);
        WriteRateUsPopupData(record);
    }

    private static int NowUnix() => DateTimeUtil.ConvertToUnixTime(Engine.Timing.Time.UtcNow.UtcDateTime);
}
