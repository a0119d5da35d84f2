namespace SlotClient.Game.Analytics.Events;

/// <summary>The login and loading steps; "loading:end" is sent only after a loading start was reported.</summary>
public sealed class PreloaderTracker
{
    public bool IsLoadingStart { get; private set; }

    public void LoadingEnd()
    {
        if (!IsLoadingStart)
        {
            return;
        }

        IsLoadingStart = false;
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[PreloaderTracker] LoadingEnd tracker exception");
            return;
        }

        system.LogEvent("loading:end", new TrackerParams()
            .AddParam("load_time_end", Time.UtcNow.UtcDateTime.ToString(CultureInfo.CurrentCulture))
            .AddParam("scene_name_loaded", EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name ?? string.Empty));
    }

    /// <summary>"popup:welcome_to_game:open" with the amount the greeting counts up.</summary>
    public void WelcomePopupShow(long amount, string bonusType) =>
        AnalyticsSystem.Instance?.LogEvent("popup:welcome_to_game:open", new TrackerParams().AddParam("bonus_amount", amount).AddParam("bonus_type", bonusType));

    /// <summary>"popup:welcome_to_game:collect" with the amount the greeting granted.</summary>
    public void WelcomePopupClose(int amount, string bonusType)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[PreloaderTracker] WelcomePopupClose tracker exception");
            return;
        }

        system.LogEvent("popup:welcome_to_game:collect", new TrackerParams().AddParam("bonus_amount", amount).AddParam("bonus_type", bonusType));
    }
}
