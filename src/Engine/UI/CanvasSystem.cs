/*
 * Turns the registered canvases into draw commands and pointer hits once per frame. OnFrameStart
 * places the root canvases and lets the current event system process input, OnLateUpdate places
 * them again and runs layout, and CollectOverlay later writes the commands. Drawing and raycasting
 * share BuildUnits, which sorts canvases into separately ordered units; drawing walks the units
 * and their trees forwards, raycasting walks them backwards, so the hit order mirrors what is
 * painted on top. The two walks apply the same group, mask and nested canvas rules, so a change to
 * one usually needs its twin in the other. The unit and layout lists are scratch storage, refilled
 * on each use.
 */
using SlotClient.Engine.UI.Events;
using SlotClient.Engine.UI.Layout;

namespace SlotClient.Engine.UI;

/// <summary>
/// Runs the UI: keeps root canvases sized to the screen, lays out groups and fitters every frame before drawing,
/// draws every canvas in the overlay pass (parents before children, siblings in order, canvases by sort order)
/// and casts pointer rays for the event system, top-most first. Created on first use by a canvas.
/// </summary>
public sealed class CanvasSystem : EngineSystem, IOverlayRenderer
{
    /// <summary>
    /// Canvases whose root has a camera (group 0) come before those without one (group 1) and so
    /// lie beneath them, whatever their sorting orders. For example, a camera canvas with order 50
    /// is still drawn before a cameraless one with order 0. List.Sort is not stable, so the final
    /// comparison by sequence keeps equal canvases from swapping places between frames.
    /// </summary>
    private static readonly Comparison<Unit> ByDrawOrder = static (a, b) =>
    {
        var c = a.Group.CompareTo(b.Group);
        if (c == 0)
        {
            c = a.CameraDepth.CompareTo(b.CameraDepth);
        }

        if (c == 0)
        {
            c = a.Order.CompareTo(b.Order);
        }

        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    /// <summary>
    /// Puts parents before their descendants, which lets RunLayout go down the tree by walking
    /// forwards and up it by walking backwards. Registration order settles ties, because List.Sort
    /// alone would not keep it.
    /// </summary>
    private static readonly Comparison<LayoutEntry> ByDepth = static (a, b) =>
    {
        var c = a.Depth.CompareTo(b.Depth);
        if (c == 0)
        {
            // On one object the fitter sizes the rectangle before the group fills it.
            c = b.IsFitter.CompareTo(a.IsFitter);
        }

        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly List<Canvas> _canvases = new(16);
    private readonly List<Unit> _units = new(16);
    private readonly List<ILayoutController> _layoutControllers = new(16);
    private readonly List<LayoutEntry> _layout = new(16);
    private readonly List<EventSystem> _eventSystems = new(2);
    private readonly List<IWorldPointerRaycaster> _worldRaycasters = new(2);
    private readonly CanvasDrawContext _context = new();
    /// <summary>
    /// Set only while CollectOverlay runs; the drawing methods dereference it without a check, so
    /// they must be reached through that call.
    /// </summary>
    private DrawList? _list;

    /// <summary>Runs before other systems, so pointer events reach components before their updates.</summary>
    public override int Order => -100;

    public int OverlayOrder => 0;

    /// <summary>Enabled canvases, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Creates an "EventSystem" object (kept across scene loads) when canvases or world raycasters exist and no event system does.</summary>
    public bool AutoCreateEventSystem { get; set; } = true;

    /// <summary>The first enabled event system, the one that processes input.</summary>
    public EventSystem? CurrentEventSystem
    {
        // Evaluated on each read, so disabling the first event system hands input to the next
        // enabled one without any further bookkeeping.
        get
        {
            for (var i = 0; i < _eventSystems.Count; i++)
            {
                if (_eventSystems[i].IsActiveAndEnabled)
                {
                    return _eventSystems[i];
                }
            }

            return null;
        }
    }

    /// <summary>Every event system that exists (enabled or not).</summary>
    public IReadOnlyList<EventSystem> EventSystems => _eventSystems;

    /// <summary>Adds a raycaster for world objects, asked in the order added when no UI is hit.</summary>
    public void AddWorldRaycaster(IWorldPointerRaycaster raycaster)
    {
        if (!_worldRaycasters.Contains(raycaster))
        {
            _worldRaycasters.Add(raycaster);
        }
    }

    public void RemoveWorldRaycaster(IWorldPointerRaycaster raycaster) => _worldRaycasters.Remove(raycaster);

    /// <summary>Sizes root canvases to the screen and runs layout now (as happens before each drawing).</summary>
    public void UpdateCanvases()
    {
        // Roots come first because layout hands sizes down from them; the other way round, groups
        // would be laid out against the previous screen size.
        UpdateRoots();
        RunLayout(null);
    }

    /// <summary>The top-most UI graphic under a screen point, else the first world hit; false when nothing is there.</summary>
    public bool Raycast(Vector2 screenPoint, out RaycastResult result)
    {
        result = default;
        // Units are rebuilt for each query, so canvases enabled or re-sorted since the last
        // drawing count at once. Root placement and layout are not refreshed here, so rectangles
        // are tested as the last update left them.
        BuildUnits();
        // The unit drawn last is on top, so the search starts at the end and stops at the first
        // hit.
        for (var u = _units.Count - 1; u >= 0; u--)
        {
            if (RaycastUnit(_units[u], screenPoint, null, ref result))
            {
                return true;
            }
        }

        return RaycastWorld(screenPoint, null, ref result);
    }

    /// <summary>Every UI graphic under a screen point, top-most first, then the world hits.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        BuildUnits();
        RaycastResult unused = default;
        for (var u = _units.Count - 1; u >= 0; u--)
        {
            // The return value is ignored because, when a list is given, the walk adds its hits
            // there and reports false throughout, which is what keeps it going past the first hit.
            RaycastUnit(_units[u], screenPoint, results, ref unused);
        }

        RaycastWorld(screenPoint, results, ref unused);
    }

    public void CollectOverlay(DrawList list)
    {
        // Placement is refreshed once more so that matrices match the renderer's size at drawing
        // time; layout is not run here and is taken from the late update.
        UpdateRoots();
        BuildUnits();
        _list = list;
        _context.List = list;
        for (var u = 0; u < _units.Count; u++)
        {
            DrawUnit(_units[u]);
        }

        _list = null;
    }

    public override void Dispose()
    {
        Runtime.Rendering.RemoveOverlay(this);
        base.Dispose();
    }

    /// <summary>Lays out the groups and fitters at and below a rectangle, or everywhere when it is null.</summary>
    internal void RunLayout(RectTransform? root)
    {
        // The entries are a snapshot, so controllers that register or unregister during the passes
        // below do not disturb the loops; they count from the next run.
        _layout.Clear();
        for (var i = 0; i < _layoutControllers.Count; i++)
        {
            var component = (Component)_layoutControllers[i];
            if (!component.IsActiveAndEnabled || (root is not null && !component.Transform.IsChildOf(root)))
            {
                continue;
            }

            // Depth is the number of ancestors up to the top of the transform tree, not up to the
            // given root. Only the relative order matters, so partial and full runs sort alike.
            var depth = 0;
            for (var t = component.Transform.Parent; t is not null; t = t.Parent)
            {
                depth++;
            }

            _layout.Add(new LayoutEntry
            {
                Controller = _layoutControllers[i],
                Group = component as LayoutGroup,
                Depth = depth,
                IsFitter = component is not LayoutGroup,
                Sequence = i,
            });
        }

        if (_layout.Count == 0)
        {
            return;
        }

        _layout.Sort(ByDepth);
        try
        {
            // Sizes are asked for from the leaves up and handed out from the root down; widths before heights.
            for (var i = _layout.Count - 1; i >= 0; i--)
            {
                _layout[i].Group?.CalculateLayoutInputHorizontal();
            }

            for (var i = 0; i < _layout.Count; i++)
            {
                _layout[i].Controller.SetLayoutHorizontal();
            }

            for (var i = _layout.Count - 1; i >= 0; i--)
            {
                _layout[i].Group?.CalculateLayoutInputVertical();
            }

            for (var i = 0; i < _layout.Count; i++)
            {
                _layout[i].Controller.SetLayoutVertical();
            }
        }
        catch (Exception ex)
        {
            // A failure in one controller ends the passes for all the remaining ones in this run.
            // The exception goes no further than the report, and the next run starts again from an
            // empty list.
            Log.Error($"[CanvasSystem] Layout failed: {ex}");
            Runtime.ReportFailure(ex);
        }
    }

    internal void Register(Canvas canvas)
    {
        // A controller or canvas listed twice would be processed twice per frame, so the
        // registration methods ignore repeats, which also makes them harmless to call again.
        // Removing an entry that is not listed does nothing.
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void RegisterLayout(ILayoutController controller)
    {
        if (!_layoutControllers.Contains(controller))
        {
            _layoutControllers.Add(controller);
        }
    }

    internal void UnregisterLayout(ILayoutController controller) => _layoutControllers.Remove(controller);

    internal void RegisterEventSystem(EventSystem eventSystem)
    {
        if (!_eventSystems.Contains(eventSystem))
        {
            _eventSystems.Add(eventSystem);
        }
    }

    internal void UnregisterEventSystem(EventSystem eventSystem) => _eventSystems.Remove(eventSystem);

    /// <summary>The screen bounds of a local rectangle under a local-to-screen mapping.</summary>
    internal static Rect ScreenBounds(Rect local, in Matrix4x4 m)
    {
        // All four corners are needed because the mapping can flip or rotate. With y flipped and
        // offset by 100, a rectangle from (0, 0) to (10, 5) has corners at y 100 and 95, and the
        // result runs from (0, 95) to (10, 100). A rotated rectangle yields its enclosing
        // axis-aligned box, which is larger than the shape itself.
        var a = Project(new Vector2(local.XMin, local.YMin), m);
        var b = Project(new Vector2(local.XMin, local.YMax), m);
        var c = Project(new Vector2(local.XMax, local.YMax), m);
        var d = Project(new Vector2(local.XMax, local.YMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Maps a screen point into a local space; false when the mapping is degenerate.</summary>
    internal static bool TryUnproject(Vector2 screen, in Matrix4x4 m, out Vector2 local)
    {
        // Inverts the two-dimensional part of the matrix after removing the translation. With M11
        // = 2, M22 = -2, M42 = 600 and the rest zero, the screen point (100, 400) leaves x = 100
        // and y = -200, the determinant is -4, and the local point is (50, 100). A determinant
        // near zero means the object is flattened to a line or a point, for instance by a zero
        // scale, and callers treat that as a miss.
        var det = (m.M11 * m.M22) - (m.M21 * m.M12);
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }

        var x = screen.X - m.M41;
        var y = screen.Y - m.M42;
        local = new Vector2(((x * m.M22) - (y * m.M21)) / det, ((y * m.M11) - (x * m.M12)) / det);
        return true;
    }

    /// <summary>
    /// The margin is added on each side, so the size grows by twice its value: a margin of 10 turns
    /// a 100 by 50 rectangle at (0, 0) into 120 by 70 at (-10, -10).
    /// </summary>
    internal static Rect Grow(Rect rect, float margin) =>
        margin == 0f ? rect : new Rect(rect.XMin - margin, rect.YMin - margin, rect.Width + (2f * margin), rect.Height + (2f * margin));

    /// <summary>
    /// Treats the point as a row vector with z = 0 and performs no perspective divide, so it holds
    /// for affine mappings only. TryUnproject is its inverse and must keep the same convention.
    /// </summary>
    internal static Vector2 Project(Vector2 local, in Matrix4x4 m) =>
        new((local.X * m.M11) + (local.Y * m.M21) + m.M41, (local.X * m.M12) + (local.Y * m.M22) + m.M42);

    /// <summary>
    /// Pairs with Dispose, which takes the system out of the overlay renderers again.
    /// </summary>
    protected internal override void Initialize()
    {
        Runtime.Rendering.AddOverlay(this);
    }

    protected internal override void OnFrameStart()
    {
        // Placement precedes input so that pointer rays are cast against canvases fitted to the
        // current screen size. The event system is ensured before processing, so that one created
        // here can already handle this frame's input if it is enabled.
        UpdateRoots();
        EnsureEventSystem();
        CurrentEventSystem?.Process();
    }

    protected internal override void OnLateUpdate() => UpdateCanvases();

    private void UpdateRoots()
    {
        var renderer = Runtime.Backend.Renderer;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            // Inactive canvases keep their last placement and are brought up to date on the first
            // pass after they become active again.
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            if (canvas.IsRootCanvas)
            {
                canvas.ApplyRootPlacement(renderer.Width, renderer.Height);
            }
            else
            {
                // A canvas may have been moved below another one since the last pass, so whatever
                // it got as a root is cleared here.
                canvas.ClearRootPlacement();
            }
        }
    }

    private void EnsureEventSystem()
    {
        // Disabled event systems count as well: a scene that switches its own one off does not get
        // a second one created behind its back.
        if (!AutoCreateEventSystem || (_canvases.Count == 0 && _worldRaycasters.Count == 0) || _eventSystems.Count > 0)
        {
            return;
        }

        var go = new GameObject("EventSystem");
        go.AddComponent<EventSystem>();
        EngineObject.DontDestroyOnLoad(go);
    }

    private void BuildUnits()
    {
        // Produces one unit for each active canvas that has no canvas above it, or that overrides
        // sorting.
        _units.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            var parent = Canvas.FindFor(canvas.Transform.Parent);
            // A nested canvas without its own sorting is painted while its parent's tree is
            // walked, so a unit of its own would draw it twice.
            if (parent is not null && !canvas.OverrideSorting)
            {
                continue;
            }

            // A nested canvas uses its root's camera and matrix, so overriding sorting moves it
            // only among canvases of the same group and camera depth; it cannot rise from a camera
            // canvas above the cameraless ones.
            var root = parent is null ? canvas : canvas.RootCanvas;
            var camera = root.ActiveCamera;
            _units.Add(new Unit
            {
                Canvas = canvas,
                Root = root,
                Group = camera is not null ? 0 : 1,
                CameraDepth = camera?.Depth ?? 0f,
                Order = canvas.SortingOrder,
                Sequence = canvas.Sequence,
            });
        }

        _units.Sort(ByDrawOrder);
    }

    private void DrawUnit(in Unit unit)
    {
        var worldToScreen = unit.Root.WorldToScreenMatrix;
        _context.SortingOrder = unit.Order;
        var alpha = 1f;
        var clip = default(Rect);
        var hasClip = false;
        var blocks = true;
        // A nested unit starts its walk in the middle of the tree, outside the walk of its
        // ancestors. Their alpha and masks are therefore gathered separately and the combined clip
        // is pushed around the whole unit.
        if (!ReferenceEquals(unit.Canvas, unit.Root))
        {
            Inherit(unit.Canvas.Transform.Parent, worldToScreen, ref alpha, ref blocks, ref clip, ref hasClip);
            if (hasClip)
            {
                ref var push = ref _list!.Add(DrawKind.PushClip);
                push.Clip = clip;
                push.SortingOrder = unit.Order;
                push.Source = unit.Canvas.Name;
            }
        }

        // Nothing off the screen is seen: the screen is the outermost clip for skipping graphics and subtrees.
        var renderer = Runtime.Backend.Renderer;
        var screen = new Rect(0f, 0f, renderer.Width, renderer.Height);
        // The visible area serves only to skip work. The pushed clip is the unreduced mask area,
        // and no clip command is written when there is no mask above.
        var visible = hasClip ? clip.Intersect(screen) : screen;
        DrawNode(unit.Canvas.Transform, worldToScreen, alpha, clip, hasClip, visible, isUnitRoot: true);
        if (hasClip)
        {
            ref var pop = ref _list!.Add(DrawKind.PopClip);
            pop.SortingOrder = unit.Order;
            pop.Source = unit.Canvas.Name;
        }
    }

    /// <summary>
    /// Adds a node's own graphic first and its children after it, so children cover their parent.
    /// Alpha, clip and visible area are passed by value, so changes made here reach the subtree but
    /// not the siblings. Each PushClip must be matched by a PopClip on every path out of the
    /// method.
    /// </summary>
    private void DrawNode(Transform t, in Matrix4x4 worldToScreen, float alpha, Rect clip, bool hasClip, Rect visible, bool isUnitRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        Graphic? graphic = null;
        var masks = false;
        var showGraphic = true;
        CullingRect? culling = null;
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled || component.IsDestroyed)
            {
                continue;
            }

            switch (component)
            {
                // The whole subtree is left out, not just this object, because BuildUnits gave the
                // canvas a unit that will walk it. The unit's own starting node is exempt, or it
                // would never be drawn.
                case Canvas { OverrideSorting: true } when !isUnitRoot:
                    // Drawn in its own slot.
                    return;
                case CanvasGroup group:
                    // Groups multiply down the tree: 0.5 above and 0.5 here give 0.25. A group
                    // that ignores its parents starts afresh, so the same case gives 0.5.
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                // Only the first enabled graphic on an object is used, here and in RaycastNode.
                case Graphic g when graphic is null:
                    graphic = g;
                    break;
                case Mask mask:
                    masks = true;
                    showGraphic = mask.ShowMaskGraphic;
                    break;
                case RectMask2D:
                    masks = true;
                    break;
                case CullingRect c:
                    culling = c;
                    break;
            }
        }

        var rt = t as RectTransform;
        var haveMatrix = false;
        var m = default(Matrix4x4);
        // A child's own culling rectangle was asked already by the loop over its parent's children.
        var askedByParent = !isUnitRoot && ReferenceEquals(t.EnabledCulling, culling);
        if (culling is not null && rt is not null && !askedByParent && culling.IsOutside(rt, worldToScreen, visible))
        {
            return;
        }

        // Zero alpha skips only this graphic and not the subtree, since a group further down that
        // ignores its parents can make its content visible again.
        if (graphic is not null && showGraphic && rt is not null && alpha > 0f)
        {
            if (!haveMatrix)
            {
                m = t.LocalToWorldMatrix * worldToScreen;
                haveMatrix = true;
            }

            if (ScreenBounds(rt.Rect, m).Overlaps(visible))
            {
                _context.LocalToScreen = m;
                _context.Alpha = alpha;
                _context.Source = go.Name;
                // A failing graphic is reported and the walk goes on, so its siblings are still
                // drawn and the clips already pushed get their pops.
                try
                {
                    graphic.Draw(_context);
                }
                catch (Exception ex)
                {
                    Log.Error($"[CanvasSystem] Drawing {graphic.GetType().Name} on {go.Name} failed: {ex}");
                    Runtime.ReportFailure(ex);
                }
            }
        }

        var pushed = false;
        // The clip is pushed after the object's own graphic, so a mask cuts its descendants but
        // not the graphic on the same object.
        if (masks && rt is not null)
        {
            if (!haveMatrix)
            {
                m = t.LocalToWorldMatrix * worldToScreen;
            }

            var bounds = ScreenBounds(rt.Rect, m);
            if (!bounds.Overlaps(visible))
            {
                // Everything below is clipped to a rectangle that cannot be seen.
                return;
            }

            clip = hasClip ? clip.Intersect(bounds) : bounds;
            hasClip = true;
            // Narrowing the visible area lets the subtree be culled against the mask: with a
            // screen 800 wide and a mask spanning x 100 to 300, a child at x 400 is skipped
            // although it is on the screen. The command itself carries this mask's bounds alone.
            visible = visible.Intersect(bounds);
            ref var push = ref _list!.Add(DrawKind.PushClip);
            push.Clip = bounds;
            push.SortingOrder = _context.SortingOrder;
            push.Source = go.Name;
            pushed = true;
        }

        // The index is created on first need and kept on the transform, so small child lists never
        // pay for one. When it cannot select, all children are walked.
        var children = t.ChildList;
        if (children.Count >= ChildCullingIndex.MinCulledChildren
            && (t.CullingIndex ??= new ChildCullingIndex()).TrySelect(t, worldToScreen, visible, out var walk))
        {
            // Of many culled children only those that may reach the visible part are looked at, in sibling order.
            for (var i = 0; i < walk.Length; i++)
            {
                DrawChild(children[walk[i]], worldToScreen, alpha, clip, hasClip, visible);
            }
        }
        else
        {
            for (var i = 0; i < children.Count; i++)
            {
                DrawChild(children[i], worldToScreen, alpha, clip, hasClip, visible);
            }
        }

        if (pushed)
        {
            ref var pop = ref _list!.Add(DrawKind.PopClip);
            pop.SortingOrder = _context.SortingOrder;
            pop.Source = go.Name;
        }
    }

    /// <summary>
    /// Asks the culling rectangle before DrawNode scans the components, which keeps long lists of
    /// hidden children cheap. DrawNode relies on this check having been made and does not repeat it
    /// for the same rectangle.
    /// </summary>
    private void DrawChild(Transform child, in Matrix4x4 worldToScreen, float alpha, Rect clip, bool hasClip, Rect visible)
    {
        // A child that declares its bounds and lies off the screen is passed over without walking into it.
        if (child.EnabledCulling is { IsDestroyed: false } childCulling && child is RectTransform childRect && childCulling.IsOutside(childRect, worldToScreen, visible))
        {
            return;
        }

        DrawNode(child, worldToScreen, alpha, clip, hasClip, visible, isUnitRoot: false);
    }

    /// <summary>
    /// Walks from the nearest ancestor to the top. Groups stop counting after the first one that
    /// ignores its parents, whose own values still apply: 0.5 on such a group with 0.2 above it
    /// gives 0.5. Masks keep narrowing the clip all the way up, because that switch concerns groups
    /// only.
    /// </summary>
    private static void Inherit(Transform? from, in Matrix4x4 worldToScreen, ref float alpha, ref bool blocks, ref Rect clip, ref bool hasClip)
    {
        var groupsDone = false;
        for (var t = from; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (!component.Enabled || component.IsDestroyed)
                {
                    continue;
                }

                if (component is CanvasGroup group && !groupsDone)
                {
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    groupsDone = group.IgnoreParentGroups;
                }
                else if (component is Mask or RectMask2D && t is RectTransform rt)
                {
                    var bounds = ScreenBounds(rt.Rect, t.LocalToWorldMatrix * worldToScreen);
                    clip = hasClip ? clip.Intersect(bounds) : bounds;
                    hasClip = true;
                }
            }
        }
    }

    private static bool RaycastUnit(in Unit unit, Vector2 point, List<RaycastResult>? all, ref RaycastResult first)
    {
        var worldToScreen = unit.Root.WorldToScreenMatrix;
        var blocks = true;
        if (!ReferenceEquals(unit.Canvas, unit.Root))
        {
            var alpha = 1f;
            var clip = default(Rect);
            var hasClip = false;
            Inherit(unit.Canvas.Transform.Parent, worldToScreen, ref alpha, ref blocks, ref clip, ref hasClip);
            // A point outside the masks above the nested canvas cannot hit anything in it, so the
            // tree is not walked.
            if (hasClip && !clip.Contains(point))
            {
                return false;
            }
        }

        return RaycastNode(unit.Canvas.Transform, worldToScreen, point, blocks, isUnitRoot: true, unit.Order, all, ref first);
    }

    /// <summary>
    /// Visits children from last to first and the node's own graphic after them, the reverse of
    /// drawing, so the top-most graphic is found first. Without a list it returns true on the first
    /// hit and each caller passes that up at once; with a list it collects hits and returns false.
    /// Alpha is not consulted, so a graphic faded to zero can still be hit.
    /// </summary>
    private static bool RaycastNode(Transform t, in Matrix4x4 worldToScreen, Vector2 point, bool blocks, bool isUnitRoot, int order, List<RaycastResult>? all, ref RaycastResult first)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return false;
        }

        Graphic? graphic = null;
        var masks = false;
        CullingRect? culling = null;
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled || component.IsDestroyed)
            {
                continue;
            }

            switch (component)
            {
                case Canvas { OverrideSorting: true } when !isUnitRoot:
                    return false;
                case CanvasGroup group:
                    // A group that lets rays pass does not end the walk, because a group below it
                    // that ignores its parents can block them again.
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case Graphic g when graphic is null:
                    graphic = g;
                    break;
                case Mask or RectMask2D:
                    masks = true;
                    break;
                case CullingRect c:
                    culling = c;
                    break;
            }
        }

        var rt = t as RectTransform;
        var haveMatrix = false;
        var m = default(Matrix4x4);
        if ((masks || culling is not null) && rt is not null)
        {
            m = t.LocalToWorldMatrix * worldToScreen;
            haveMatrix = true;
            // The point is brought into local space rather than the rectangle onto the screen, so
            // a rotated rectangle is tested by its true shape and not by its enclosing box.
            if (!TryUnproject(point, m, out var local))
            {
                return false;
            }

            if (masks && !rt.Rect.Contains(local))
            {
                // Outside the mask nothing below it can be hit.
                return false;
            }

            if (culling is not null && !Grow(rt.Rect, culling.Margin).Contains(local))
            {
                // Every target below lies inside the culling rectangle.
                return false;
            }
        }

        var children = t.ChildList;
        // A rectangle of zero size at the pointer asks the index for the children whose places
        // contain that single point.
        if (children.Count >= ChildCullingIndex.MinCulledChildren
            && (t.CullingIndex ??= new ChildCullingIndex()).TrySelect(t, worldToScreen, new Rect(point.X, point.Y, 0f, 0f), out var walk))
        {
            // Of many culled children only those whose places hold the point can be hit.
            for (var i = walk.Length - 1; i >= 0; i--)
            {
                if (RaycastNode(children[walk[i]], worldToScreen, point, blocks, isUnitRoot: false, order, all, ref first) && all is null)
                {
                    return true;
                }
            }
        }
        else
        {
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (RaycastNode(children[i], worldToScreen, point, blocks, isUnitRoot: false, order, all, ref first) && all is null)
                {
                    return true;
                }
            }
        }

        if (graphic is not null && graphic.RaycastTarget && blocks && rt is not null)
        {
            if (!haveMatrix)
            {
                m = t.LocalToWorldMatrix * worldToScreen;
            }

            // The rectangle is checked before the graphic's own test, so IsRaycastLocationValid is
            // only asked about points inside it and can only narrow the area.
            if (TryUnproject(point, m, out var local) && rt.Rect.Contains(local) && graphic.IsRaycastLocationValid(local))
            {
                var hit = new RaycastResult { GameObject = go, ScreenPosition = point, SortingOrder = order };
                if (all is null)
                {
                    first = hit;
                    return true;
                }

                all.Add(hit);
            }
        }

        return false;
    }

    private bool RaycastWorld(Vector2 point, List<RaycastResult>? all, ref RaycastResult first)
    {
        for (var i = 0; i < _worldRaycasters.Count; i++)
        {
            // A raycaster may report an object that has since been destroyed; such a hit is
            // ignored and the next raycaster is asked.
            if (_worldRaycasters[i].TryRaycast(point, out var hit) && EngineObject.IsAlive(hit))
            {
                var result = new RaycastResult { GameObject = hit, ScreenPosition = point, IsWorld = true };
                if (all is null)
                {
                    first = result;
                    return true;
                }

                all.Add(result);
            }
        }

        return false;
    }

    private struct Unit
    {
        public Canvas Canvas;
        public Canvas Root;
        /// <summary>
        /// 0 when the root has an active camera, otherwise 1; compared before everything else.
        /// </summary>
        public int Group;
        public float CameraDepth;
        public int Order;
        public int Sequence;
    }

    private struct LayoutEntry
    {
        public ILayoutController Controller;
        /// <summary>
        /// Null for a fitter, which therefore takes no part in the measuring passes and acts only
        /// when sizes are set.
        /// </summary>
        public LayoutGroup? Group;
        public int Depth;
        public bool IsFitter;
        /// <summary>
        /// Index in the list of registered controllers at the time of the run, unlike the sequence
        /// of a unit, which comes from the canvas.
        /// </summary>
        public int Sequence;
    }
}
