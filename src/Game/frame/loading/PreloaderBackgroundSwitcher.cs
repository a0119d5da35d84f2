namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// Shows the common loading background for the first 20 loads after an install or update, the new one after (and lets
/// the common one go then).
/// </summary>
public sealed class PreloaderBackgroundSwitcher : Component
{
    public const string VersionKey = "LastVersion";
    public const string ShowCountKey = "ShowCount";
    public const int MaxShowCount = 20;

    public GameObject? CommonPreloader { get; set; }

    public GameObject? NewPreloader { get; set; }

    protected override void OnEnable()
    {
        var version = EngineRuntime.Current.Options.AppVersion;
        if (PlayerPrefsCrypted.GetString(VersionKey) != version)
        {
            PlayerPrefsCrypted.SetString(VersionKey, version);
            PlayerPrefsCrypted.DeleteKey(ShowCountKey);
        }

        var shown = PlayerPrefsCrypted.GetInt(ShowCountKey);
        if (IsAlive(CommonPreloader))
        {
            if (shown < MaxShowCount)
            {
                CommonPreloader!.SetActive(true);
            }
            else
            {
                // The count only grows, so the common background never shows again: its picture goes with it.
                Destroy(CommonPreloader);
                CommonPreloader = null;
            }
        }

        if (IsAlive(NewPreloader))
        {
            NewPreloader!.SetActive(shown >= MaxShowCount);
        }

        PlayerPrefsCrypted.SetInt(ShowCountKey, shown + 1);
        PlayerPrefsCrypted.Save();
    }
}
