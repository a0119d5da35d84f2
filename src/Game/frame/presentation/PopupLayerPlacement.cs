namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// What the popup and the notification managers share: showing now or through an event of the global queue, refusing
/// a second copy of a type already on screen, checking a template carries its type, and placing the result on the
/// popup layer. The log lines carry the calling manager's name.
/// </summary>
internal static class PopupLayerPlacement
{
    /// <summary>Runs <paramref name="create"/> now, or when <paramref name="queued"/> starts in the global queue; nothing without a popup layer.</summary>
    public static void RunOrQueue(Action create, GameEvent queued, bool addToQueue, bool addAfterCurrent)
    {
        if (PopupsCanvas.Instance is null)
        {
            return;
        }

        if (!addToQueue)
        {
            create();
            return;
        }

        queued.Start += create;
        GameEventsSystem.AddEvent(queued, addAfterCurrent);
    }

    /// <summary>Whether a <typeparamref name="T"/> is on screen already, logged as the refusal of the new one.</summary>
    public static bool IsRefused<T>(string manager, string kind)
        where T : AppearingObject<T>
    {
        if (Singleton<T>.Instance is null)
        {
            return false;
        }

        Log.Warning("[" + manager + "] " + kind + " " + typeof(T).Name + " is already shown; the new one is refused");
        return true;
    }

    /// <summary>
    /// Makes the template's object and returns its <typeparamref name="T"/>; a template carrying none is destroyed at
    /// once (it would otherwise stay on the scene root for good) and null returned.
    /// </summary>
    public static T? Instantiate<T>(Template template, string errorPrefix)
        where T : AppearingObject<T>
    {
        var root = template.Instantiate();
        var shown = root.GetComponent<T>();
        if (shown is null || !ReferenceEquals(Singleton<T>.Instance, shown))
        {
            Log.Error(errorPrefix + template.Path + " carries no " + typeof(T).Name);
            EngineObject.DestroyImmediate(root);
            return null;
        }

        return shown;
    }

    /// <summary>Marks the object shown with its data and puts it on the popup layer at the given scale and anchored position.</summary>
    public static void Place<T>(T shown, object? inputData, Vector3 scale, Vector3 anchoredPosition3D, bool worldPositionStays)
        where T : AppearingObject<T>
    {
        shown.IsActive = true;
        shown.InputData = inputData;
        var canvas = PopupsCanvas.Instance?.Canvas;
        var transform = shown.Transform;
        if (EngineObject.IsAlive(canvas))
        {
            transform.SetParent(canvas!.Transform, worldPositionStays);
        }

        transform.LocalScale = scale;
        if (transform is RectTransform rect)
        {
            rect.AnchoredPosition3D = anchoredPosition3D;
        }
    }
}
