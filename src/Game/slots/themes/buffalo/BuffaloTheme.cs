using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Buffalo.Bonus;

namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>
/// The Buffalo machine as the slot scene builder makes it: reels that start one after another, the x2 and x3 buffalo
/// wilds with their badges, the lasso of a wild held through the free spins, the wooden header sign, the pay-line
/// feathers either side of the reels and the coin and card bonus laid out on the machine, hidden until it is won.
/// </summary>
public static class BuffaloTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "buffalo";

    /// <summary>Ids the machine paints beyond the shared ones: the x2 and x3 buffalo wilds.</summary>
    public static readonly IReadOnlyList<int> OwnIcons = [BuffaloSlot.ID_ICON_WILD_1, BuffaloSlot.ID_ICON_WILD_2];

    /// <summary>Name of the header sign.</summary>
    public const string HeaderName = "BuffaloHeader";

    /// <summary>Name of pay-line feather <c>i</c>.</summary>
    public const string LineName = "BuffaloLine ";

    private const int BadgeOrder = 14;
    private const int LassoOrder = LockIconReelStripe.LockedSortingOrder + 2;
    private const float BadgeSize = 0.46f;
    private const float LassoSeconds = 0.45f;

    private static readonly AnimatorController LassoAnimation =
        new AnimatorControllerBuilder("BuffaloLasso")
            .Trigger("Play")
            .Trigger("Unlock")
            .Trigger(BuffaloIcon.WildLockDisappear)
            .Trigger(BuffaloIcon.WildLockShow)
            .State("Held")
            .State("Disappear", AnimatorControllers.CreateScaleClip("LassoOff", LassoSeconds, 1f, 1.35f))
            .State("Gone")
            .Behaviour<BuffaloWildFinishState>()
            .Transition("Held", "Disappear").If(BuffaloIcon.WildLockDisappear)
            .Transition("Disappear", "Gone").ExitTime(1f)
            .Transition("Gone", "Held").If(BuffaloIcon.WildLockShow)
            .Build();

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CreateReel = static reel => reel.AddComponent<BuffaloReelStripe>(),
        CreateCell = static cell => cell.AddComponent<BuffaloIcon>(),
        CreateReelGroup = static machine => machine.AddComponent<DelayedStartReelGroup>(),
        CreateDrawer = static machine => machine.AddComponent<BuffaloGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<BuffaloSlot>(),
        CreateShowcase = static page => page.AddComponent<BuffaloPaytableShowcase>(),
        Complete = Complete,
    };

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>The x2 and x3 badges in the cell's upper corner and the lasso a held wild wears, all hidden.</summary>
    public static void AddBadgesAndLasso(BuffaloIcon icon, float cellSize)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var layer = icon.GameObject.Layer;
        var xs = icon.GameObject.AddComponent<BaffaloIconXs>();
        xs.X2Obj = Badge(icon, 2, cellSize);
        xs.X3Obj = Badge(icon, 3, cellSize);
        icon.XsPref = xs;

        var lasso = new GameObject("Lasso", icon.Transform) { Layer = layer };
        lasso.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        var renderer = lasso.AddComponent<SpriteRenderer>();
        renderer.Sprite = BuffaloArt.Lasso();
        renderer.SortingOrder = LassoOrder;
        var scale = cellSize / (renderer.Sprite.Rect.Width / BuffaloArt.PixelsPerUnit);
        lasso.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var animator = lasso.AddComponent<Animator>();
        animator.Controller = LassoAnimation;
        lasso.SetActive(false);
        icon.LockElement = lasso;
        icon.BuffaloWildLockAnimator = animator;
    }

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (BuffaloSlot)parts.Slot;
        var pictures = new OwnIconPictures(SlotName, OwnIcons);
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                if (cell is BuffaloIcon icon)
                {
                    pictures.Dress(icon);
                    AddBadgesAndLasso(icon, parts.CellSize);
                }
            }
        }

        var machine = parts.Machine.Transform;
        var header = Header(machine, parts.Machine.Layer);
        var lines = Lines(machine, parts.CellSize, parts.Machine.Layer);
        slot.ControllerBG = BuffaloBonusSceneBuilder.Build(machine, parts.Group.ReelStripes, header, lines);
    }

    private static GameObject Badge(BuffaloIcon icon, int times, float cellSize)
    {
        var layer = icon.GameObject.Layer;
        var badge = new GameObject(times == 3 ? "X3" : "X2", icon.Transform) { Layer = layer };
        badge.Transform.LocalPosition = new Vector3(cellSize * 0.3f, cellSize * 0.3f, -0.04f);
        var renderer = badge.AddComponent<SpriteRenderer>();
        renderer.Sprite = BuffaloArt.Badge(times);
        renderer.SortingOrder = BadgeOrder;
        var scale = cellSize * BadgeSize / (renderer.Sprite.Rect.Width / BuffaloArt.PixelsPerUnit);
        badge.Transform.LocalScale = new Vector3(scale, scale, 1f);
        badge.SetActive(false);
        return badge;
    }

    // The wooden sign over the reel window with the machine's name burnt in.
    private static GameObject Header(Transform machine, int layer)
    {
        var header = new GameObject(HeaderName, machine) { Layer = layer };
        header.Transform.LocalPosition = new Vector3(0f, 2.95f, -0.1f);
        var sign = header.AddComponent<SpriteRenderer>();
        sign.Sprite = BuffaloArt.Sign();
        sign.SortingOrder = 2;
        var name = new GameObject("Name", header.Transform) { Layer = layer };
        name.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        var label = name.AddComponent<TextLabel>();
        label.Text = "BUFFALO";
        label.Size = 0.5f;
        label.Color = new Color(1f, 0.82f, 0.45f);
        label.Alignment = TextAlignment.Center;
        label.SortingOrder = 3;
        return header;
    }

    // Four feathers that mark the pay lines, two either side of the window: the right ones cross to the left in the bonus, the left ones to the right.
    private static List<GameObject> Lines(Transform machine, float cellSize, int layer)
    {
        var lines = new List<GameObject>(4);
        var x = (2.5f * cellSize) + 0.55f;
        foreach (var (side, y) in (ReadOnlySpan<(float, float)>)[(1f, 0.8f), (1f, -0.8f), (-1f, 0.8f), (-1f, -0.8f)])
        {
            var line = new GameObject(LineName + lines.Count.ToString(CultureInfo.InvariantCulture), machine) { Layer = layer };
            line.Transform.LocalPosition = new Vector3(side * x, y * cellSize, -0.1f);
            line.Transform.LocalScale = new Vector3(-side * 0.9f, 0.9f, 1f);
            var feather = line.AddComponent<SpriteRenderer>();
            feather.Sprite = BuffaloArt.LineMarker();
            feather.SortingOrder = 2;
            lines.Add(line);
        }

        return lines;
    }
}
