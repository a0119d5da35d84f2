namespace SlotClient.Engine.UI.Events;

/// <summary>A pointer event: where the pointer is, what was pressed and dragged, and what the ray hit. Positions are screen pixels, origin top-left.</summary>
public class PointerEventData : BaseEventData
{
    private GameObject? _pointerPress;

    public PointerEventData(EventSystem? eventSystem)
        : base(eventSystem)
    {
    }

    /// <summary>Current pointer position.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel movement this frame (y positive away from the user).</summary>
    public Vector2 ScrollDelta { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>Number of presses in a row on the same object, each within 0.3 s of the previous (unscaled).</summary>
    public int ClickCount { get; set; }

    /// <summary>Unscaled time of the last press.</summary>
    public double ClickTime { get; set; }

    /// <summary>The object under the pointer that received enter.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The object that took the press (the down handler, else the click handler), until release.</summary>
    public GameObject? PointerPress
    {
        get => _pointerPress;
        set
        {
            if (ReferenceEquals(_pointerPress, value))
            {
                return;
            }

            LastPress = _pointerPress;
            _pointerPress = value;
        }
    }

    /// <summary>The previous pressed object, for counting rapid clicks.</summary>
    public GameObject? LastPress { get; private set; }

    /// <summary>The object the ray hit when the button went down, whether or not it handles presses.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object that receives drag events for this press.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>What the ray hits now.</summary>
    public RaycastResult PointerCurrentRaycast { get; set; }

    /// <summary>What the ray hit when the button went down.</summary>
    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>Objects the pointer is inside, from the hit object upward.</summary>
    public List<GameObject> Hovered { get; } = new(8);

    /// <summary>True between begin drag and end drag.</summary>
    public bool Dragging { get; set; }

    /// <summary>While true a drag begins only past the drag threshold; a handler of the potential drag may clear it.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Whether releasing over the pressed object still counts as a click (a drag cancels it).</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Whether the pointer moved this frame.</summary>
    public bool IsPointerMoving() => Delta.LengthSquared() > 0f;

    /// <summary>Whether the wheel turned this frame.</summary>
    public bool IsScrolling() => ScrollDelta.LengthSquared() > 0f;

    internal void ForgetLastPress() => LastPress = null;

    /// <summary>Drops every object of this pointer that was destroyed, so a scene gone keeps nothing here.</summary>
    internal void ForgetDestroyed()
    {
        if (!EngineObject.IsAlive(_pointerPress))
        {
            _pointerPress = null;
        }

        if (!EngineObject.IsAlive(LastPress))
        {
            LastPress = null;
        }

        if (!EngineObject.IsAlive(PointerEnter))
        {
            PointerEnter = null;
        }

        if (!EngineObject.IsAlive(RawPointerPress))
        {
            RawPointerPress = null;
        }

        if (!EngineObject.IsAlive(PointerDrag))
        {
            PointerDrag = null;
            Dragging = false;
        }

        if (!PointerCurrentRaycast.IsValid)
        {
            PointerCurrentRaycast = default;
        }

        if (!PointerPressRaycast.IsValid)
        {
            PointerPressRaycast = default;
        }

        Hovered.RemoveAll(IsGone);
    }

    private static bool IsGone(GameObject gameObject) => !EngineObject.IsAlive(gameObject);
}
