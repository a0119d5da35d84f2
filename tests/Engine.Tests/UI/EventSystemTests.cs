/*
 * Checks how pointer input becomes UI events: which object receives them, in what order, and when
 * a press becomes a click or a drag. A test builds images on one canvas, attaches recorders that
 * append to the shared _log, drives the headless host with clicks, drags or wheel input, and
 * compares the log. Since objects write to one list, its order is the order of delivery across
 * them. Points are given from the screen centre, where the images are stacked.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.Tests.UI;

public sealed class EventSystemTests : IDisposable
{
    private readonly UiScene _scene = new();
    private readonly List<string> _log = [];
    private readonly Canvas _canvas;

    /// <summary>
    /// The initializer of _scene has already run here, so the host exists before the canvas is
    /// created.
    /// </summary>
    public EventSystemTests() => _canvas = UiScene.CreateCanvas();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The label lies on top of the button and has no handlers, so the pointer hits the label and
    /// the events must climb to the button, the nearest ancestor that handles them.
    /// </summary>
    [Fact]
    public void ClickSendsEnterDownUpClickToTheNearestHandler()
    {
        var button = Recorded("Button", _canvas.Transform);
        UiScene.CreateImage("Label", button.Transform, Vector2.Zero, new Vector2(50f, 50f));

        _scene.Host.ClickAt(UiScene.Screen(0f, 0f));

        Assert.Equal(["Button:enter", "Button:down", "Button:up", "Button:click"], _log);
        Assert.True(EventSystem.IsPointerOverUI);
        // The test creates no object of this name itself; finding it shows that the engine side
        // supplied the event system.
        Assert.NotNull(_scene.Host.Find("EventSystem"));
    }

    /// <summary>
    /// Three clicks at one point without a pause form one run and count 1, 2, 3. Half a second of
    /// stepped time is long enough to end the run, so the next click counts as 1.
    /// </summary>
    [Fact]
    public void RapidClicksOnOneObjectCountUpAndAPauseStartsAgain()
    {
        var recorder = Recorded("Button", _canvas.Transform).GetComponent<PointerRecorder>()!;
        var point = UiScene.Screen(0f, 0f);

        _scene.Host.ClickAt(point);
        _scene.Host.ClickAt(point);
        _scene.Host.ClickAt(point);
        Assert.Equal(3, recorder.LastClickCount);

        _scene.Host.StepSeconds(0.5);
        _scene.Host.ClickAt(point);
        Assert.Equal(1, recorder.LastClickCount);
    }

    /// <summary>
    /// A 3 pixel move stays a press and a 60 pixel move becomes a drag. In both cases potentialDrag
    /// is sent, because it comes before the outcome is known, and the release yields exactly one
    /// up.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(60f, true)]
    public void MovingPastTheThresholdTurnsAPressIntoADrag(float distance, bool drags)
    {
        var target = Recorded("Target", _canvas.Transform);
        target.GameObject.AddComponent<DragRecorder>().Log = _log;
        var from = UiScene.Screen(0f, 0f);

        _scene.Host.Drag(from, from + new Vector2(distance, 0f), steps: 6);

        Assert.Equal(drags, _log.Contains("Target:beginDrag"));
        Assert.Equal(drags, _log.Contains("Target:endDrag"));
        Assert.Contains("Target:potentialDrag", _log);
        Assert.Single(_log, e => e == "Target:up");
    }

    /// <summary>
    /// The press lands on Row, but only List handles drags. When List takes the drag, Row gets its
    /// up at once, before the first drag event, and loses its click. The 60 unit move stays inside
    /// Row, which reaches 100 units from its centre, so leaving the row is not what cancels the
    /// click.
    /// </summary>
    [Fact]
    public void DragTakenByAParentCancelsTheChildsClick()
    {
        var parent = UiScene.CreateImage("List", _canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        parent.GameObject.AddComponent<DragRecorder>().Log = _log;
        Recorded("Row", parent.Transform);

        _scene.Host.Drag(UiScene.Screen(0f, 0f), UiScene.Screen(0f, 60f), steps: 6);

        // Only the first six entries are compared, since what follows depends on how many steps
        // the drag takes.
        Assert.Equal(["Row:enter", "Row:down", "List:potentialDrag", "List:beginDrag", "Row:up", "List:drag"], _log.GetRange(0, 6));
        Assert.DoesNotContain("Row:click", _log);
        Assert.Contains("List:endDrag", _log);
    }

    /// <summary>
    /// The first click logs down and click. Then the down entry is removed and an up entry added to
    /// the live list, so the second click logs up and click.
    /// </summary>
    [Fact]
    public void EventTriggerRunsEntriesPerKindAndTakesNewOnesAtRunTime()
    {
        var image = UiScene.CreateImage("Trigger", _canvas.Transform, Vector2.Zero, new Vector2(200f, 200f));
        var trigger = image.GameObject.AddComponent<EventTrigger>();
        trigger.AddListener(EventTriggerType.PointerDown, _ => _log.Add("down"));
        trigger.AddListener(EventTriggerType.PointerClick, e => _log.Add("click" + ((PointerEventData)e).ClickCount));

        _scene.Host.ClickAt(UiScene.Screen(0f, 0f));
        trigger.RemoveEntries(EventTriggerType.PointerDown);
        var entry = new EventTriggerEntry(EventTriggerType.PointerUp);
        entry.Callback.AddListener(_ => _log.Add("up"));
        trigger.Triggers.Add(entry);
        // The pause separates the two clicks; without it the second could count as 2 and log
        // "click2".
        _scene.Host.StepSeconds(0.5);
        _scene.Host.ClickAt(UiScene.Screen(0f, 0f));

        Assert.Equal(["down", "click1", "up", "click1"], _log);
    }

    /// <summary>
    /// The trigger has only a PointerDown entry, so it must not claim the drag, which goes on to
    /// the parent's recorder. The 80 unit path stays within the child's 100 unit half height.
    /// </summary>
    [Fact]
    public void EventTriggerWithoutDragEntriesLeavesDragsToItsParent()
    {
        var parent = UiScene.CreateImage("Parent", _canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        parent.GameObject.AddComponent<DragRecorder>().Log = _log;
        var child = UiScene.CreateImage("Child", parent.Transform, Vector2.Zero, new Vector2(200f, 200f));
        child.GameObject.AddComponent<EventTrigger>().AddListener(EventTriggerType.PointerDown, _ => _log.Add("Child:down"));

        _scene.Host.Drag(UiScene.Screen(0f, 0f), UiScene.Screen(0f, 80f), steps: 4);

        Assert.Contains("Child:down", _log);
        Assert.Contains("Parent:beginDrag", _log);
        Assert.Contains("Parent:endDrag", _log);
    }

    /// <summary>
    /// The raycaster reports Chest at any point, so the second click shows that UI is preferred
    /// over the world. Panel covers 540 to 740 by 260 to 460 pixels, which leaves (20, 20) free of
    /// UI. Moving on to Panel sends Chest its exit before Panel's enter.
    /// </summary>
    [Fact]
    public void WorldRaycasterGetsPointerEventsWhereNoUiIs()
    {
        Recorded("Panel", _canvas.Transform);
        var world = new GameObject("Chest");
        world.AddComponent<PointerRecorder>().Log = _log;
        _scene.Host.Runtime.GetSystem<CanvasSystem>().AddWorldRaycaster(new FixedWorldRaycaster(world));

        _scene.Host.ClickAt(new Vector2(20f, 20f));
        Assert.False(EventSystem.IsPointerOverUI);
        _scene.Host.ClickAt(UiScene.Screen(0f, 0f));

        Assert.Equal(["Chest:enter", "Chest:down", "Chest:up", "Chest:click", "Chest:exit", "Panel:enter", "Panel:down", "Panel:up", "Panel:click"], _log);
    }

    /// <summary>
    /// Child is under the pointer but has no scroll handler, so the wheel event climbs to Parent.
    /// Three frames are stepped and one entry is expected, so a wheel movement must be delivered
    /// once and not repeated.
    /// </summary>
    [Fact]
    public void WheelGoesToTheNearestScrollHandler()
    {
        var parent = UiScene.CreateImage("Parent", _canvas.Transform, Vector2.Zero, new Vector2(400f, 400f));
        var scroll = parent.GameObject.AddComponent<DragRecorder>();
        scroll.Log = _log;
        UiScene.CreateImage("Child", parent.Transform, Vector2.Zero, new Vector2(100f, 100f));
        _scene.Host.Headless!.Input.MovePointer(UiScene.Screen(0f, 0f));
        _scene.Host.Headless.Input.Scroll(new Vector2(0f, -2f));
        _scene.Host.Step(3);

        Assert.Equal(["Parent:scroll(0,-2)"], _log);
    }

    /// <summary>
    /// A frame runs first so that Current is set when it is read. Disabling the system also clears
    /// Current, which the last assertion relies on.
    /// </summary>
    [Fact]
    public void SwitchedOffEventSystemSendsNothing()
    {
        Recorded("Button", _canvas.Transform);
        _scene.Host.Step();
        EventSystem.Current!.Enabled = false;

        _scene.Host.ClickAt(UiScene.Screen(0f, 0f));

        Assert.Empty(_log);
        Assert.Null(EventSystem.Current);
    }

    /// <summary>
    /// Adds a 200 by 200 image at the parent's centre whose pointer events go to the shared log.
    /// Clicks at the screen centre hit it as long as its parent is centred there.
    /// </summary>
    private Image Recorded(string name, Transform parent)
    {
        var image = UiScene.CreateImage(name, parent, Vector2.Zero, new Vector2(200f, 200f));
        image.GameObject.AddComponent<PointerRecorder>().Log = _log;
        return image;
    }

    private sealed class FixedWorldRaycaster(GameObject target) : IWorldPointerRaycaster
    {
        public bool TryRaycast(Vector2 screenPoint, out GameObject? hit)
        {
            hit = target;
            return true;
        }
    }
}
