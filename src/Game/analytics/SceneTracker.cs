using SlotClient.Engine.Logging;

namespace SlotClient.Game.Analytics;

/// <summary>Scene analytics.</summary>
public static class SceneTracker
{
    /// <summary>Event name of a scene opening.</summary>
    public const string SceneLoadEvent = "scene:load";

    /// <summary>A scene opened; without the analytics system this is logged and nothing is sent.</summary>
    public static void SceneOpen(string current, string previous)
    {
        if (AnalyticsSystem.Instance is null)
        {
            Log.Error("[SceneTracker] tracker exception");
        }
    }
}
