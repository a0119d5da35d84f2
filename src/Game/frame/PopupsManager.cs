using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Resources;

namespace SlotClient.Game.Frame;

/// <summary>Creates popups from the built-in template named after their class, at once or as a game event.</summary>
public static class PopupsManager
{
    /// <summary>Folder of the built-in popup templates.</summary>
    public const string Path = "Popups/";

    /// <summary>Creates the popup of type T now, or queues its creation on the global queue.</summary>
    public static void ShowPopup<T>(object? inputData, bool addToQueue, bool addAfterCurrent)
        where T : Component
    {
        if (addToQueue)
        {
            GameEventsSystem.AddEvent(new ActionEvent(static () => CreatePopup<T>()), addAfterCurrent);
            return;
        }

        CreatePopup<T>();
    }

    private static void CreatePopup<T>()
        where T : Component
    {
        var path = Path + typeof(T).Name;
        var template = Resources.LoadTemplate(path);
        if (template is null)
        {
            Log.Error($"[PopupsManager] No popup template {path}");
            return;
        }

        template.Instantiate();
    }
}
