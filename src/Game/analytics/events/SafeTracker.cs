/*
 * Reports what the player does with the coin safe. The caller supplies balance and progress,
 * Common joins them to the scene and level read at that moment, and Send passes the result on.
 * Without an analytics system the event is dropped and an error logged.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Events;

/// <summary>The coin safe: opened, bought and collected, with the scene model's scene and the player's level.</summary>
public sealed class SafeTracker
{
    public void SafeOpen(long balance, double progress, string place) => Send("safe:open", Common(balance, progress).AddParam("place", place));

    public void SafeBuy(long balance, double progress) => Send("safe:buy", Common(balance, progress));

    public void SafeClose(long balance, double progress) => Send("safe:close", Common(balance, progress));

    /// <summary>
    /// Without a model container the scene goes out as empty text and the level as 0, so the four
    /// keys stay present.
    /// </summary>
    private static TrackerParams Common(long balance, double progress) => new TrackerParams()
        .AddParam("from_scene", ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty)
        .AddParam("user_level", ModelContainer.Instance?.User.Level.Value ?? 0)
        .AddParam("safe_balance", balance)
        .AddParam("safe_progress", progress);

    private static void Send(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[SafeTracker] tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
