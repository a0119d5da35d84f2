using SlotClient.Engine.Scenes;

namespace SlotClient.Engine.UI.Events;

/// <summary>
/// Turns the pointer into UI events each frame: casts a ray (canvases top-most first, then world raycasters),
/// sends enter and exit, down, up and click (counting rapid clicks), potential drag, begin drag, drag and end drag
/// (past a threshold), and scroll, each to the nearest object up from the hit that handles it. The first enabled
/// event system processes; switching them all off stops UI input.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Presses on the same object closer than this (unscaled seconds) count as one multi-click.</summary>
    public const double MultiClickTime = 0.3;

    private readonly PointerEventData[] _pointers = new PointerEventData[3];
    private Action<Scene>? _onSceneUnloaded;
    private BaseEventData? _selectData;
    private CanvasSystem? _system;
    private bool _pointerOverUi;
    private bool _hasCast;
    private Vector2 _castPosition;
    private RaycastResult _castHit;
    private int _framesSinceCast;

    /// <summary>The event system that processes input, if any.</summary>
    public static EventSystem? Current => EngineRuntime.TryCurrent?.FindSystem<CanvasSystem>()?.CurrentEventSystem;

    /// <summary>Whether the pointer was over a UI raycast target in the current frame.</summary>
    public static bool IsPointerOverUI => Current?.IsPointerOverGameObject() ?? false;

    /// <summary>
    /// Frames a still pointer keeps the last ray cast's hit before casting again, so that what moves or appears
    /// under a resting pointer is noticed; a move, a press, a release or the wheel casts at once.
    /// </summary>
    public int StillPointerRecastFrames { get; set; } = 10;

    /// <summary>Ray casts the event system has made, for measurements and tests.</summary>
    public int RaycastCount { get; private set; }

    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public int PixelDragThreshold { get; set; } = 5;

    /// <summary>The selected object (an input field being edited, for one).</summary>
    public GameObject? CurrentSelectedGameObject { get; private set; }

    /// <summary>Whether the pointer is over a UI raycast target (world hits do not count).</summary>
    public bool IsPointerOverGameObject() => _pointerOverUi;

    /// <summary>The pointer data of a button, as the last frame left it.</summary>
    public PointerEventData GetPointerData(PointerButton button = PointerButton.Left) => Pointers[(int)button];

    /// <summary>Makes an object the selected one, sending deselect to the old and select to the new.</summary>
    public void SetSelectedGameObject(GameObject? selected, BaseEventData? eventData = null)
    {
        if (ReferenceEquals(selected, CurrentSelectedGameObject) && EngineObject.IsAlive(selected))
        {
            return;
        }

        eventData ??= SelectData;
        var previous = CurrentSelectedGameObject;
        CurrentSelectedGameObject = selected;
        ExecuteEvents.Execute(previous, eventData, ExecuteEvents.DeselectHandler);
        ExecuteEvents.Execute(selected, eventData, ExecuteEvents.SelectHandler);
    }

    /// <summary>Every hit under the pointer position of the event, top-most first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) => System.RaycastAll(eventData.Position, results);

    protected internal override void Awake()
    {
        System.RegisterEventSystem(this);
        _onSceneUnloaded ??= ForgetDestroyedObjects;
        EngineRuntime.Current.Scenes.SceneUnloaded += _onSceneUnloaded;
    }

    protected internal override void OnDisable()
    {
        _hasCast = false;
        ClearState();
    }

    protected internal override void OnDestroy()
    {
        EngineRuntime.TryCurrent?.FindSystem<CanvasSystem>()?.UnregisterEventSystem(this);
        if (EngineRuntime.TryCurrent is { } runtime && _onSceneUnloaded is not null)
        {
            runtime.Scenes.SceneUnloaded -= _onSceneUnloaded;
        }
    }

    // The press that left a scene (and whatever the pointer was over) must not keep that scene on the heap.
    private void ForgetDestroyedObjects(Scene scene)
    {
        if (_pointers[0] is null)
        {
            return;
        }

        for (var b = 0; b < _pointers.Length; b++)
        {
            _pointers[b].ForgetDestroyed();
        }

        if (!EngineObject.IsAlive(CurrentSelectedGameObject))
        {
            CurrentSelectedGameObject = null;
        }
    }

    private CanvasSystem System => _system ??= EngineRuntime.Current.GetSystem<CanvasSystem>();

    private BaseEventData SelectData => _selectData ??= new BaseEventData(this);

    private PointerEventData[] Pointers
    {
        get
        {
            if (_pointers[0] is null)
            {
                for (var i = 0; i < _pointers.Length; i++)
                {
                    _pointers[i] = new PointerEventData(this) { Button = (PointerButton)i };
                }
            }

            return _pointers;
        }
    }

    internal void Process()
    {
        var runtime = EngineRuntime.Current;
        var input = runtime.Input;
        var position = input.PointerPosition;
        var hit = Cast(input, position);
        var over = hit.IsValid ? hit.GameObject : null;
        _pointerOverUi = hit.IsValid && !hit.IsWorld;
        var now = runtime.Time.UnscaledTime;
        var pointers = Pointers;
        for (var b = 0; b < pointers.Length; b++)
        {
            var data = pointers[b];
            data.Delta = position - data.Position;
            data.Position = position;
            data.PointerCurrentRaycast = hit;
            data.ScrollDelta = b == 0 ? input.Wheel : Vector2.Zero;
            ProcessPress(data, over, input.GetPointerButtonDown(b), input.GetPointerButtonUp(b), now);
            if (b == 0)
            {
                HandlePointerExitAndEnter(data, over);
            }

            ProcessDrag(data);
        }

        var left = pointers[0];
        if (left.IsScrolling())
        {
            left.Reset();
            ExecuteEvents.ExecuteHierarchy(over, left, ExecuteEvents.ScrollHandler);
        }
    }

    // The UI under a pointer that has not moved is taken as unchanged for a few frames: casting walks every canvas.
    private RaycastResult Cast(Input.InputSystem input, Vector2 position)
    {
        var still = _hasCast && position == _castPosition && input.Wheel == Vector2.Zero && ++_framesSinceCast < StillPointerRecastFrames;
        if (still)
        {
            for (var b = 0; b < _pointers.Length; b++)
            {
                if (input.GetPointerButtonDown(b) || input.GetPointerButtonUp(b))
                {
                    still = false;
                    break;
                }
            }
        }

        if (still && (!_castHit.IsValid || (EngineObject.IsAlive(_castHit.GameObject) && _castHit.GameObject!.ActiveInHierarchy)))
        {
            return _castHit;
        }

        System.Raycast(position, out var hit);
        RaycastCount++;
        _hasCast = true;
        _castPosition = position;
        _castHit = hit;
        _framesSinceCast = 0;
        return hit;
    }

    private void ProcessPress(PointerEventData data, GameObject? over, bool pressed, bool released, double now)
    {
        if (pressed)
        {
            data.Reset();
            data.EligibleForClick = true;
            data.Delta = Vector2.Zero;
            data.Dragging = false;
            data.UseDragThreshold = true;
            data.PressPosition = data.Position;
            data.PointerPressRaycast = data.PointerCurrentRaycast;

            if (data.Button == PointerButton.Left)
            {
                var selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(over);
                if (!ReferenceEquals(selectable, CurrentSelectedGameObject))
                {
                    SetSelectedGameObject(selectable, data);
                }
            }

            var pressedObject = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.PointerDownHandler)
                ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);

            if (pressedObject is not null && ReferenceEquals(pressedObject, data.LastPress) && now - data.ClickTime < MultiClickTime)
            {
                data.ClickCount++;
            }
            else
            {
                data.ClickCount = 1;
            }

            data.ClickTime = now;
            data.PointerPress = pressedObject;
            data.RawPointerPress = over;
            data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
            if (data.PointerDrag is not null)
            {
                ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.InitializePotentialDragHandler);
            }
        }

        if (released)
        {
            data.Reset();
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
            var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            if (data.PointerPress is not null && ReferenceEquals(data.PointerPress, clickHandler) && data.EligibleForClick)
            {
                ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerClickHandler);
            }

            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
            if (data.PointerDrag is not null && data.Dragging)
            {
                ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.EndDragHandler);
            }

            data.Dragging = false;
            data.PointerDrag = null;
        }
    }

    private void ProcessDrag(PointerEventData data)
    {
        if (data.PointerDrag is null || !data.IsPointerMoving())
        {
            return;
        }

        if (!EngineObject.IsAlive(data.PointerDrag))
        {
            data.PointerDrag = null;
            data.Dragging = false;
            return;
        }

        if (!data.Dragging)
        {
            var threshold = PixelDragThreshold;
            if (!data.UseDragThreshold || (data.Position - data.PressPosition).LengthSquared() >= threshold * threshold)
            {
                data.Reset();
                ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.BeginDragHandler);
                data.Dragging = true;
            }
        }

        if (data.Dragging)
        {
            // A drag cancels the press: the pressed object hears its release now and no click follows.
            if (!ReferenceEquals(data.PointerPress, data.PointerDrag))
            {
                data.Reset();
                ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
                data.EligibleForClick = false;
                data.PointerPress = null;
                data.RawPointerPress = null;
            }

            data.Reset();
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.DragHandler);
        }
    }

    private static void HandlePointerExitAndEnter(PointerEventData data, GameObject? newEnter)
    {
        if (newEnter is null || data.PointerEnter is null || !EngineObject.IsAlive(data.PointerEnter))
        {
            for (var i = data.Hovered.Count - 1; i >= 0; i--)
            {
                ExecuteEvents.Execute(data.Hovered[i], data, ExecuteEvents.PointerExitHandler);
            }

            data.Hovered.Clear();
            if (newEnter is null)
            {
                data.PointerEnter = null;
                return;
            }

            data.PointerEnter = null;
        }

        if (ReferenceEquals(data.PointerEnter, newEnter))
        {
            return;
        }

        var common = CommonRoot(data.PointerEnter, newEnter);
        if (data.PointerEnter is not null)
        {
            for (var t = data.PointerEnter.Transform; t is not null; t = t.Parent)
            {
                if (common is not null && ReferenceEquals(common.Transform, t))
                {
                    break;
                }

                ExecuteEvents.Execute(t.GameObject, data, ExecuteEvents.PointerExitHandler);
                data.Hovered.Remove(t.GameObject);
            }
        }

        data.PointerEnter = newEnter;
        for (var t = newEnter.Transform; t is not null; t = t.Parent)
        {
            if (common is not null && ReferenceEquals(common.Transform, t))
            {
                break;
            }

            ExecuteEvents.Execute(t.GameObject, data, ExecuteEvents.PointerEnterHandler);
            data.Hovered.Add(t.GameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a is null || b is null)
        {
            return null;
        }

        for (var ta = a.Transform; ta is not null; ta = ta.Parent)
        {
            for (var tb = b.Transform; tb is not null; tb = tb.Parent)
            {
                if (ReferenceEquals(ta, tb))
                {
                    return ta.GameObject;
                }
            }
        }

        return null;
    }

    private void ClearState()
    {
        if (_pointers[0] is null)
        {
            return;
        }

        for (var b = 0; b < _pointers.Length; b++)
        {
            var data = _pointers[b];
            if (data.PointerPress is not null)
            {
                ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
            }

            if (data.Dragging && data.PointerDrag is not null)
            {
                ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.EndDragHandler);
            }

            data.PointerPress = null;
            data.ForgetLastPress();
            data.RawPointerPress = null;
            data.PointerDrag = null;
            data.Dragging = false;
            data.EligibleForClick = false;
        }

        HandlePointerExitAndEnter(_pointers[0], null);
        _pointerOverUi = false;
        SetSelectedGameObject(null);
    }
}
