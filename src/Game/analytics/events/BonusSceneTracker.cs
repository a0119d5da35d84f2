namespace SlotClient.Game.Analytics.Events;

/// <summary>The bonus-scene hub's buttons: one event a button, named after it, without parameters.</summary>
public sealed class BonusSceneTracker
{
    public void ButtonClick(string buttonName) => AnalyticsSystem.Instance?.LogEvent("bonusscene:click:" + buttonName, new TrackerParams());
}
