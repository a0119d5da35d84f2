namespace SlotClient.Game.Analytics;

/// <summary>Popups opening and closing, with the engine's active scene.</summary>
public sealed class PopupsTracker
{
    /// <summary>"popup:shown" with the popup's class name.</summary>
    public void PopupOpen(string name) => AnalyticsSystem.Instance?.LogEvent("popup:shown",
        new TrackerParams().AddParam("popup_name", name).AddParam("scene_name", ActiveScene()));

    /// <summary>"popup:closed" with the popup's class name and the seconds it was shown.</summary>
    public void PopupClosed(string name, float lifetime)
    {
        Log.Info("[PopupsTracker] Popup " + name + " closed in " + lifetime.ToString(CultureInfo.InvariantCulture) + " seconds");
        AnalyticsSystem.Instance?.LogEvent("popup:closed",
            new TrackerParams().AddParam("popup_name", name).AddParam("lifetime", (double)lifetime).AddParam("scene_name", ActiveScene()));
    }

    public void PopupNoCoinsClose() => AnalyticsSystem.Instance?.LogEvent("popup:no_coins", new TrackerParams());

    private static string ActiveScene() => EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name ?? string.Empty;
}
