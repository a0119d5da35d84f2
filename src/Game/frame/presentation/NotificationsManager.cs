namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Creates the in-slot notifications on the popup layer from the template named after their class (loaded bundles
/// first, then "Notifications/"); queued ones always go to the end of the global queue.
/// </summary>
public static class NotificationsManager
{
    /// <summary>Folder of the built-in notification templates.</summary>
    public const string Path = "Notifications/";

    private static readonly List<INotification> CutShort = [];

    public static void ShowNotification<T>(bool addToQueue)
        where T : Notification<T> =>
        ShowNotification<T>(null, Vector3.One, Vector3.Zero, addToQueue);

    public static void ShowNotification<T>(object? inputData, bool addToQueue)
        where T : Notification<T> =>
        ShowNotification<T>(inputData, Vector3.One, Vector3.Zero, addToQueue);

    public static void ShowNotification<T>(object? inputData, Vector3 scale, bool addToQueue)
        where T : Notification<T> =>
        ShowNotification<T>(inputData, scale, Vector3.Zero, addToQueue);

    public static void ShowNotification<T>(object? inputData, Vector3 scale, Vector3 anchoredPosition3D, bool addToQueue)
        where T : Notification<T> =>
        PopupLayerPlacement.RunOrQueue(() => AddNotification<T>(inputData, scale, anchoredPosition3D), new NotificationEvent<T>(), addToQueue, addAfterCurrent: false);

    /// <summary>The same with a template the caller gives (the themes' own big-win and bonus notifications).</summary>
    public static void ShowVipNotification<T>(Template notification, object? inputData, Vector3 scale, Vector3 anchoredPosition3D, bool addToQueue)
        where T : Notification<T> =>
        PopupLayerPlacement.RunOrQueue(() => AddVipNotification<T>(notification, inputData, scale, anchoredPosition3D), new NotificationEvent<T>(), addToQueue, addAfterCurrent: false);

    /// <summary>Hides every hidable on the popup layer, popups included.</summary>
    public static void HideActiveNotifications()
    {
        var canvas = PopupsCanvas.Instance?.Canvas;
        if (EngineObject.IsAlive(canvas))
        {
            PopupsManager.HideAll(canvas!.Transform);
        }
    }

    /// <summary>Whether nothing but notifications (or nothing at all) is on the popup layer: no popup waits for the player.</summary>
    public static bool IsFreeOfPopups()
    {
        var canvas = PopupsCanvas.Instance?.Canvas;
        if (!EngineObject.IsAlive(canvas))
        {
            return true;
        }

        var layer = canvas!.Transform;
        for (var i = 0; i < layer.ChildCount; i++)
        {
            if (layer.GetChild(i).GameObject.GetComponent<INotification>() is null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether taps off the popups may reach the scene: only notifications and passing offers are on the popup layer.
    /// </summary>
    public static bool LetsTapsThrough()
    {
        var canvas = PopupsCanvas.Instance?.Canvas;
        if (!EngineObject.IsAlive(canvas))
        {
            return true;
        }

        var layer = canvas!.Transform;
        for (var i = 0; i < layer.ChildCount; i++)
        {
            var child = layer.GetChild(i).GameObject;
            if (child.GetComponent<INotification>() is null && child.GetComponent<IPassingOffer>() is null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Hides the notifications on the popup layer that may be ended early; popups and the others stay.</summary>
    public static void CutNotificationsShort()
    {
        var canvas = PopupsCanvas.Instance?.Canvas;
        if (!EngineObject.IsAlive(canvas))
        {
            return;
        }

        // Collected first: hiding may change the layer's children.
        var layer = canvas!.Transform;
        CutShort.Clear();
        for (var i = 0; i < layer.ChildCount; i++)
        {
            if (layer.GetChild(i).GameObject.GetComponent<INotification>() is { CanBeCutShort: true } notification)
            {
                CutShort.Add(notification);
            }
        }

        for (var i = 0; i < CutShort.Count; i++)
        {
            Log.Info("[NotificationsManager] Notification " + CutShort[i].GetType().Name + " ended early by the player");
            CutShort[i].HideObject();
        }

        CutShort.Clear();
    }

    /// <summary>Whether the popup layer exists and has a child.</summary>
    public static bool IsShowing() => PopupsCanvas.Instance?.IsShowingPopup() ?? false;

    private static void AddNotification<T>(object? inputData, Vector3 scale, Vector3 anchoredPosition3D)
        where T : Notification<T>
    {
        var name = typeof(T).Name;
        if (IsRefused<T>())
        {
            return;
        }

        DarkBackground.Enable();
        PopupsManager.TrackOpeningPopup<T>();
        var template = TemplateFinder.FromLoadedBundles(name) ?? TemplateFinder.FromResources(Path + name);
        if (template is null)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[NotificationsManager] Popup {0} not found in bundles, build and resources folder!", name));

            // Nothing was placed, so the dim switched on above must not stay over an empty layer.
            DarkBackground.Disable();
            return;
        }

        Place<T>(template, inputData, scale, anchoredPosition3D);
    }

    private static void AddVipNotification<T>(Template notification, object? inputData, Vector3 scale, Vector3 anchoredPosition3D)
        where T : Notification<T>
    {
        if (IsRefused<T>())
        {
            return;
        }

        DarkBackground.Enable();
        Place<T>(notification, inputData, scale, anchoredPosition3D);
    }

    private static bool IsRefused<T>()
        where T : Notification<T> => PopupLayerPlacement.IsRefused<T>(nameof(NotificationsManager), "Notification");

    private static void Place<T>(Template template, object? inputData, Vector3 scale, Vector3 anchoredPosition3D)
        where T : Notification<T>
    {
        var notification = PopupLayerPlacement.Instantiate<T>(template, "[NotificationsManager] Template ");
        if (notification is null)
        {
            DarkBackground.Disable();
            return;
        }

        PopupLayerPlacement.Place(notification, inputData, scale, anchoredPosition3D, worldPositionStays: true);
        SafeHelper.NotificationShowed(notification.IsEmotionalNotification());
    }
}
