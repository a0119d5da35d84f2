using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Creates every popup: finds the template named after its class (loaded bundles first, the most recently loaded
/// winning, then the built-in "Popups/" folder), places it on the popup layer at the caller's scale and shows it
/// at once or as a popup event of the global queue. Without a popup layer nothing is shown. A popup whose type
/// is already on screen is refused rather than created over it.
/// </summary>
public static class PopupsManager
{
    /// <summary>Folder of the built-in popup templates.</summary>
    public const string Path = "Popups/";

    private static readonly List<IHidable> Hidables = [];

    /// <summary>Whether the popup layer has a child or a cached popup is open.</summary>
    public static bool IsPopupShown
    {
        get
        {
            var canvas = PopupsCanvas.Instance;
            var cached = CachedPopupCanvas.Instance;
            return (canvas is not null && canvas.IsShowingPopup()) || (cached is not null && cached.IsCachedPopupActive());
        }
    }

    public static void ShowPopup<T>(object? inputData, bool addToQueue, bool addAfterCurrent)
        where T : Popup<T> =>
        ShowPopup<T>(inputData, Vector3.One, Vector3.Zero, addToQueue, addAfterCurrent);

    public static void ShowPopup<T>(object? inputData, Vector3 scale, bool addToQueue, bool addAfterCurrent)
        where T : Popup<T> =>
        ShowPopup<T>(inputData, scale, Vector3.Zero, addToQueue, addAfterCurrent);

    /// <summary>Shows the popup of type T from its named template, now or queued (right after the current event when asked).</summary>
    public static void ShowPopup<T>(object? inputData, Vector3 scale, Vector3 anchoredPosition3D, bool addToQueue, bool addAfterCurrent)
        where T : Popup<T> =>
        PopupLayerPlacement.RunOrQueue(() => AddPopup<T>(inputData, scale, anchoredPosition3D), new PopupEvent<T>(), addToQueue, addAfterCurrent);

    public static void ShowCustomPopup<T>(Template customPopup, object? inputData, Vector3 scale, bool addToQueue)
        where T : Popup<T> =>
        ShowCustomPopup<T>(customPopup, inputData, scale, Vector3.Zero, addToQueue);

    /// <summary>Shows a popup of type T from a template the caller gives; queued ones go to the end.</summary>
    public static void ShowCustomPopup<T>(Template customPopup, object? inputData, Vector3 scale, Vector3 anchoredPosition3D, bool addToQueue)
        where T : Popup<T> =>
        PopupLayerPlacement.RunOrQueue(() => AddCustomPopup<T>(customPopup, inputData, scale, anchoredPosition3D), new PopupEvent<T>(), addToQueue, addAfterCurrent: false);

    /// <summary>Shows the cached popup of type T at once; nothing is queued.</summary>
    public static void ShowCachedPopup<T>(object? inputData, bool addToQueue)
        where T : Popup<T> =>
        CachedPopupCanvas.Instance?.ShowCached<T>(inputData);

    public static void HideCachedPopup<T>()
        where T : Popup<T> =>
        CachedPopupCanvas.Instance?.HideCached<T>();

    /// <summary>
    /// Animated: every hidable on the popup layer hides (sounds, animations, tracking). Not animated: every child is
    /// destroyed at once without callbacks and the dim layer is released.
    /// </summary>
    public static void HideActivePopups(bool isAnimated)
    {
        var canvas = PopupsCanvas.Instance?.Canvas;
        if (!EngineObject.IsAlive(canvas))
        {
            return;
        }

        var layer = canvas!.Transform;
        if (isAnimated)
        {
            HideAll(layer);
            return;
        }

        for (var i = layer.ChildCount - 1; i >= 0; i--)
        {
            EngineObject.DestroyImmediate(layer.GetChild(i).GameObject);
        }

        // Released after the children left the layer; the dim layer stays on while any popup is there.
        DarkBackground.Disable();
    }

    /// <summary>The quit confirmation is open.</summary>
    public static bool IsExitGamePopupOpen => ExitGamePopup.Instance is not null;

    /// <summary>Whether a popup is shown: the quit confirmation alone does not count; an open cached popup does.</summary>
    public static bool IsShowing()
    {
        var canvas = PopupsCanvas.Instance;
        var cached = CachedPopupCanvas.Instance;
        if (canvas is null || cached is null)
        {
            return false;
        }

        if (canvas.IsShowingPopup() && ExitGamePopup.Instance is null)
        {
            return true;
        }

        var cachedLayer = cached.Transform;
        for (var i = 0; i < cachedLayer.ChildCount; i++)
        {
            if (cachedLayer.GetChild(i).GameObject.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the popup layer exists and has a child.</summary>
    public static bool IsShowingExceptCached() => PopupsCanvas.Instance?.IsShowingPopup() ?? false;

    /// <summary>Whether a popup of type T is on the popup layer (also while it plays its hide animation).</summary>
    public static bool IsShowingPopup<T>()
        where T : class
    {
        var canvas = PopupsCanvas.Instance;
        if (canvas is null || CachedPopupCanvas.Instance is null || !canvas.IsShowingPopup())
        {
            return false;
        }

        var layer = canvas.Canvas!.Transform;
        for (var i = 0; i < layer.ChildCount; i++)
        {
            if (layer.GetChild(i).GameObject.GetComponent<T>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    internal static void HideAll(Transform layer)
    {
        // Collected first: hiding may change the layer's children.
        Hidables.Clear();
        for (var i = 0; i < layer.ChildCount; i++)
        {
            var hidable = layer.GetChild(i).GameObject.GetComponent<IHidable>();
            if (hidable is not null)
            {
                Hidables.Add(hidable);
            }
        }

        for (var i = 0; i < Hidables.Count; i++)
        {
            Hidables[i].HideObject();
        }

        Hidables.Clear();
    }

    internal static void TrackOpeningPopup<T>()
    {
        var analytics = AnalyticsSink.Current;
        if (analytics is not null)
        {
            analytics.PopupOpen(typeof(T).Name);
        }
        else
        {
            Log.Warning("[PopupsManager] Couldn't track popup open, probably Uid is null");
        }
    }

    private static void AddPopup<T>(object? inputData, Vector3 scale, Vector3 anchoredPosition3D)
        where T : Popup<T>
    {
        var name = typeof(T).Name;
        if (IsRefused<T>())
        {
            return;
        }

        TrackOpeningPopup<T>();
        Log.Info("[PopupsManager] Popup name: " + name);
        var template = TemplateFinder.FromLoadedBundles(name);
        if (template is null)
        {
            Log.Info("[PopupsManager] Popups(path+popupname):" + Path + name);
            template = TemplateFinder.FromResources(Path + name);
        }

        if (template is null)
        {
            Log.Error("[PopupsManager] Popup exception: no template " + Path + name);
            return;
        }

        Show<T>(template, inputData, scale, anchoredPosition3D);
    }

    private static void AddCustomPopup<T>(Template customPopup, object? inputData, Vector3 scale, Vector3 anchoredPosition3D)
        where T : Popup<T>
    {
        if (IsRefused<T>())
        {
            return;
        }

        TrackOpeningPopup<T>();
        Show<T>(customPopup, inputData, scale, anchoredPosition3D);
    }

    private static bool IsRefused<T>()
        where T : Popup<T> => PopupLayerPlacement.IsRefused<T>(nameof(PopupsManager), "Popup");

    private static void Show<T>(Template template, object? inputData, Vector3 scale, Vector3 anchoredPosition3D)
        where T : Popup<T>
    {
        var popup = PopupLayerPlacement.Instantiate<T>(template, "[PopupsManager] Popup exception: template ");
        if (popup is not null)
        {
            // An offer the player may pass by leaves the machine undimmed, as playable as it is.
            if (popup is not IPassingOffer)
            {
                DarkBackground.Enable();
            }

            PopupLayerPlacement.Place(popup, inputData, scale, anchoredPosition3D, worldPositionStays: false);
        }
    }
}
