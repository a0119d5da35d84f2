using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics;

/// <summary>Navigation: scene openings, the scene loader's preloaders and clicks on popup and scene controls.</summary>
public sealed class SceneTracker
{
    public const string SceneLoadEvent = "scene:load";
    public const string PreloaderEnterEvent = "scene:preloader:enter";
    public const string PreloaderExitEvent = "scene:preloader:exit";

    private const string LogClass = "[SceneTracker] ";

    /// <summary>"scene:load" with the new scene and the one before; without the analytics system nothing is sent.</summary>
    public static void SceneOpen(string current, string previous)
    {
        DevDebug.LogFormat(LogClass + "scene load: from {0} to {1}", previous, current);
        Send(SceneLoadEvent, new TrackerParams().AddParam("current_scene", current).AddParam("previous_scene", previous));
    }

    public static void PreloaderEnter(string current, string previous)
    {
        Log.Info(LogClass + "PreloaderEnter Start");
        DevDebug.LogFormat(LogClass + "scene preloader enter: from {0} to {1}", previous, current);
        Send(PreloaderEnterEvent, new TrackerParams().AddParam("current_scene", current).AddParam("previous_scene", previous));
        Log.Info(LogClass + "PreloaderEnter End");
    }

    /// <summary>"scene:preloader:exit" with the whole seconds the loader waited.</summary>
    public static void PreloaderExit(string current, string previous, int waittime)
    {
        DevDebug.LogFormat(LogClass + "scene preloader exit: from {0} to {1}", previous, current);
        Send(PreloaderExitEvent, new TrackerParams().AddParam("current_scene", current).AddParam("previous_scene", previous).AddParam("waittime", (long)waittime));
    }

    /// <summary>"menu-button-click" when the top panel's menu button is clicked; true when the click opens the menu.</summary>
    public static void MenuClicked(bool isActive) =>
        AnalyticsSystem.Instance?.LogEvent("menu-button-click", new TrackerParams().AddFlag("is_active", isActive));

    /// <summary>"button:click:popup": the scene model's scene, the popup, the three joined by "_", and the popup's lifetime.</summary>
    public void ButtonClickPopup(string popupName, string buttonName, float lifetime)
    {
        var scene = ModelScene();
        Send("button:click:popup", new TrackerParams()
            .AddParam("scene_name", scene)
            .AddParam("popup_name", popupName)
            .AddParam("button_name", string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", scene, popupName, buttonName))
            .AddParam("lifetime", (double)lifetime));
    }

    public static void ButtonClickInScene(string buttonName) =>
        Send("button:click:scene", new TrackerParams().AddParam("scene_name", ModelScene()).AddParam("button_name", buttonName));

    public static void ElapsedTimeInScene(long elapsedTime) =>
        Send("scene:duration", new TrackerParams().AddParam("scene_name", ModelScene()).AddParam("duration", elapsedTime));

    private static string ModelScene() => ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty;

    private static void Send(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error(LogClass + "tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
