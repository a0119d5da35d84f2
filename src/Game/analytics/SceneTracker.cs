using System.Globalization;
using SlotClient.Engine.Logging;

namespace SlotClient.Game.Analytics;

/// <summary>Scene analytics: scene openings and clicks on popup controls.</summary>
public sealed class SceneTracker
{
    /// <summary>Event name of a scene opening.</summary>
    public const string SceneLoadEvent = "scene:load";

    /// <summary>Event name of a preloader opening.</summary>
    public const string PreloaderEnterEvent = "scene:preloader:enter";

    /// <summary>Event name of a preloader closing.</summary>
    public const string PreloaderExitEvent = "scene:preloader:exit";

    /// <summary>Raised with each event and its parameters; the analytics services send them.</summary>
    public event Action<string, IReadOnlyDictionary<string, object>>? EventTracked;

    /// <summary>A scene opened; without the analytics system this is logged and nothing is sent.</summary>
    public static void SceneOpen(string current, string previous)
    {
        var system = AnalyticsSystem.Instance;
        if (system is null)
        {
            Log.Error("[SceneTracker] tracker exception");
            return;
        }

        system.SceneTracker.EventTracked?.Invoke(SceneLoadEvent, new Dictionary<string, object>
        {
            ["current_scene"] = current,
            ["previous_scene"] = previous,
        });
    }

    /// <summary>"scene:preloader:enter" when a preloader opens for a target.</summary>
    public static void PreloaderEnter(string current, string previous)
    {
        Log.Info("[SceneTracker] PreloaderEnter Start");
        if (AnalyticsSystem.Instance is { } system)
        {
            system.SceneTracker.EventTracked?.Invoke(PreloaderEnterEvent, new Dictionary<string, object>
            {
                ["current_scene"] = current,
                ["previous_scene"] = previous,
            });
        }
        else
        {
            Log.Error("[SceneTracker] tracker exception");
        }

        Log.Info("[SceneTracker] PreloaderEnter End");
    }

    /// <summary>"scene:preloader:exit" when a preloader closes, with the whole seconds it was shown.</summary>
    public static void PreloaderExit(string current, string previous, int waittime)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[SceneTracker] tracker exception");
            return;
        }

        system.SceneTracker.EventTracked?.Invoke(PreloaderExitEvent, new Dictionary<string, object>
        {
            ["current_scene"] = current,
            ["previous_scene"] = previous,
            ["waittime"] = waittime,
        });
    }

    /// <summary>"button:click:popup" with the popup, the button and the popup's lifetime so far.</summary>
    public void ButtonClickPopup(string popupName, string buttonName, float lifetime)
    {
        var scene = SlotClient.Engine.Runtime.EngineRuntime.Current.Scenes.ActiveScene.Name;
        EventTracked?.Invoke("button:click:popup", new Dictionary<string, object>
        {
            ["scene_name"] = scene,
            ["popup_name"] = popupName,
            ["button_name"] = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", scene, popupName, buttonName),
            ["lifetime"] = lifetime,
        });
    }
}
