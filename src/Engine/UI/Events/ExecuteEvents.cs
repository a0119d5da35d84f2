namespace SlotClient.Engine.UI.Events;

/// <summary>
/// Sends events to handler components: on one object, or on the nearest object up the hierarchy that handles them.
/// Only enabled components on active objects receive; an <see cref="EventTrigger"/> counts as a handler only for
/// the kinds it has entries for, so a trigger listening for presses does not swallow a parent scroll view's drags.
/// </summary>
public static class ExecuteEvents
{
    [ThreadStatic]
    private static Stack<List<Component>>? _pool;

    public static EventFunction<IPointerEnterHandler> PointerEnterHandler { get; } = static (h, d) => h.OnPointerEnter(Pointer(d));

    public static EventFunction<IPointerExitHandler> PointerExitHandler { get; } = static (h, d) => h.OnPointerExit(Pointer(d));

    public static EventFunction<IPointerDownHandler> PointerDownHandler { get; } = static (h, d) => h.OnPointerDown(Pointer(d));

    public static EventFunction<IPointerUpHandler> PointerUpHandler { get; } = static (h, d) => h.OnPointerUp(Pointer(d));

    public static EventFunction<IPointerClickHandler> PointerClickHandler { get; } = static (h, d) => h.OnPointerClick(Pointer(d));

    public static EventFunction<IInitializePotentialDragHandler> InitializePotentialDragHandler { get; } = static (h, d) => h.OnInitializePotentialDrag(Pointer(d));

    public static EventFunction<IBeginDragHandler> BeginDragHandler { get; } = static (h, d) => h.OnBeginDrag(Pointer(d));

    public static EventFunction<IDragHandler> DragHandler { get; } = static (h, d) => h.OnDrag(Pointer(d));

    public static EventFunction<IEndDragHandler> EndDragHandler { get; } = static (h, d) => h.OnEndDrag(Pointer(d));

    public static EventFunction<IScrollHandler> ScrollHandler { get; } = static (h, d) => h.OnScroll(Pointer(d));

    public static EventFunction<ISelectHandler> SelectHandler { get; } = static (h, d) => h.OnSelect(d);

    public static EventFunction<IDeselectHandler> DeselectHandler { get; } = static (h, d) => h.OnDeselect(d);

    /// <summary>Sends the event to every handler of the interface on the object; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (!EngineObject.IsAlive(target) || !target!.ActiveInHierarchy)
        {
            return false;
        }

        var pool = _pool ??= new Stack<List<Component>>();
        var handlers = pool.Count > 0 ? pool.Pop() : new List<Component>(4);
        try
        {
            var components = target.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (CanHandle<T>(components[i]))
                {
                    handlers.Add(components[i]);
                }
            }

            // Collected first: a handler may add or remove components of this object.
            for (var i = 0; i < handlers.Count; i++)
            {
                var handler = handlers[i];
                if (handler.IsDestroyed)
                {
                    continue;
                }

                try
                {
                    functor((T)(object)handler, eventData);
                }
                catch (Exception ex)
                {
                    Log.Error($"[ExecuteEvents] {typeof(T).Name} of {handler.GetType().Name} on {target.Name} failed: {ex}");
                    EngineRuntime.TryCurrent?.ReportFailure(ex);
                }
            }

            return handlers.Count > 0;
        }
        finally
        {
            handlers.Clear();
            pool.Push(handlers);
        }
    }

    /// <summary>Sends the event to the nearest object from root upward that handles it; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        if (handler is null)
        {
            return null;
        }

        Execute(handler, eventData, functor);
        return handler;
    }

    /// <summary>The nearest object from root upward with an enabled handler of the interface.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (!EngineObject.IsAlive(root))
        {
            return null;
        }

        for (var t = root!.Transform; t is not null; t = t.Parent)
        {
            if (CanHandleEvent<T>(t.GameObject))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    /// <summary>Whether the object itself has an enabled handler of the interface.</summary>
    public static bool CanHandleEvent<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (!EngineObject.IsAlive(go) || !go!.ActiveInHierarchy)
        {
            return false;
        }

        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (CanHandle<T>(components[i]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanHandle<T>(Component component) where T : class
    {
        if (component is not T || component.IsDestroyed || !component.Enabled)
        {
            return false;
        }

        return component is not EventTrigger trigger || EventKindOf<T>.Kind is not { } kind || trigger.HasEntry(kind);
    }

    private static PointerEventData Pointer(BaseEventData data) =>
        data as PointerEventData ?? throw new ArgumentException("A pointer handler needs pointer event data.", nameof(data));
}
