using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>
/// A Hawaii reel, which drops instead of spinning: at the spin's start its icons hop up and fall out of the window; once
/// the answer is in and every reel is empty, the new column rises from below one row a step as its group tells it, and
/// after the group's trades it stops. A cell held by a sticky wild stays where it is throughout.
/// </summary>
public sealed class HawaiiReelStripe : IntrigueReelStripe
{
    /// <summary>Seconds of the hop at the spin's start.</summary>
    public const float HopSeconds = 0.15f;

    /// <summary>Seconds each reel's hop waits after the one on its left.</summary>
    public const float HopDelayPerReel = 0.15f;

    /// <summary>Height of the hop, in cells.</summary>
    public const float HopHeight = 0.1f;

    /// <summary>Seconds a skipped rise takes to bring the cells home.</summary>
    public const float ReelSkipTime = 0.4f;

    /// <summary>Seconds the first row waits in the window before the next step.</summary>
    public const float FirstStepWait = 0.25f;

    /// <summary>Rows of the window.</summary>
    public const int VisibleRows = 3;

    private const int StopVibrationMilliseconds = 50;

    // Where a falling cell has left the window for good: well below its bottom edge.
    private const float OutOfWindowCells = 2.6f;

    private readonly Action _beginFall;
    private readonly Action _skipShown;
    private AvalancheState _avalanche;
    private Sequence? _moveIcons;

    public HawaiiReelStripe()
    {
        _beginFall = BeginMotion;
        _skipShown = SkipShown;
    }

    /// <summary>The group that runs the rise and the trades.</summary>
    public HawaiiReelGroup? Group { get; set; }

    /// <summary>Where the reel is in its drop.</summary>
    public AvalancheState Avalanche => _avalanche;

    /// <summary>The reel is showing its new icons.</summary>
    public bool IsMoveIcons { get; private set; }

    /// <summary>The cell of a row (0 the top) of the window, or null.</summary>
    public HawaiiIcon? CellAt(int row) =>
        row is >= 0 and < VisibleRows && IconsOffset + VisibleRows - 1 - row < Icons.Count ? Icons[IconsOffset + VisibleRows - 1 - row] as HawaiiIcon : null;

    /// <summary>Queues the three ids of the window, the bottom row first, with no filler icons.</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        IconsToLoad.Clear();
        LoadIconsWithoutFillers(top, middle, bottom);
    }

    /// <summary>Every reel falls as it is: a quick stop is the group's skip of the rise.</summary>
    public override void StopSpin() => IsQuickStop = true;

    /// <summary>
    /// The answer's ids go to the window's cells (a held cell keeps its picture) and the cells that rise wait one column
    /// below the window.
    /// </summary>
    public void PrepareRise()
    {
        for (var k = 0; k < VisibleRows; k++)
        {
            var id = IconsToLoad.Count > 0 ? IconsToLoad.Dequeue() : GetRandomIconId();
            if (IconsOffset + k >= Icons.Count || Icons[IconsOffset + k] is not { } cell || IsHeld(cell))
            {
                continue;
            }

            cell.SetIcon(id);
            var p = cell.Transform.LocalPosition;
            cell.Transform.LocalPosition = new Vector3(p.X, Home(cell) - (VisibleRows * IconSize), p.Z);
        }

        IconsToLoad.Clear();
    }

    /// <summary>
    /// Step <paramref name="step"/> (0 to 2) of the rise: the column stands <c>2 - step</c> rows below its home, the
    /// first step slowly with a pause, the later ones quickly with a bounce; the group hears when it is done.
    /// </summary>
    public void MoveIconsTo(int step)
    {
        if (!IsMoveIcons || Group is not { } group)
        {
            return;
        }

        _moveIcons?.Kill();
        var duration = step == 0 ? group.TimeAppearanceFirstLine : group.TimeAppearanceNextLine;
        var jump = group.Jump * IconSize / 3f;
        var sequence = Tween.Sequence();
        for (var k = 0; k < VisibleRows; k++)
        {
            if (IconsOffset + k >= Icons.Count || Icons[IconsOffset + k] is not { } cell || IsHeld(cell))
            {
                continue;
            }

            var target = Home(cell) - ((VisibleRows - 1 - step) * IconSize);
            sequence.Insert(0f, cell.Transform.TweenLocalMoveY(target, duration));
            if (step > 0)
            {
                // Counted from the top, the cells under the step's row dip while those above it rise.
                var fromTop = VisibleRows - 1 - k;
                sequence.Insert(duration, cell.Transform.TweenLocalMoveY(target + (jump * (step - fromTop)), group.TimeUpIcons));
                sequence.Insert(duration + group.TimeUpIcons, cell.Transform.TweenLocalMoveY(target, group.TimeDownIcons));
            }
        }

        if (step == 0)
        {
            sequence.AppendInterval(duration + FirstStepWait - sequence.Duration);
        }

        var isEnd = step >= VisibleRows - 1;
        sequence.OnComplete(() =>
        {
            if (isEnd)
            {
                IsMoveIcons = false;
            }

            group.StepShown(isEnd);
        }).SetLink(this);
        _moveIcons = sequence;
    }

    /// <summary>Cuts the rise short: the cells go home within <see cref="ReelSkipTime"/>, then the group hears it once.</summary>
    public void SkipSpin()
    {
        _moveIcons?.Kill();
        _moveIcons = null;
        var sequence = Tween.Sequence();
        for (var k = 0; k < VisibleRows; k++)
        {
            if (IconsOffset + k < Icons.Count && Icons[IconsOffset + k] is { } cell && !IsHeld(cell))
            {
                sequence.Insert(0f, cell.Transform.TweenLocalMoveY(Home(cell), ReelSkipTime));
            }
        }

        sequence.AppendInterval(Math.Max(0f, ReelSkipTime - sequence.Duration));
        sequence.OnComplete(_skipShown).SetLink(this);
        _moveIcons = sequence;
    }

    /// <summary>The trades are over: the reel stops where it stands.</summary>
    public void EndSpin()
    {
        _moveIcons?.Kill();
        _moveIcons = null;
        _avalanche = AvalancheState.StoppingAvalanche;
        State = ReelStripeState.Stopping;
        DoStop(false);
    }

    /// <summary>Every visible cell back on its home position, across as well as along the reel (a trade may have carried it to another reel).</summary>
    public void SnapHome()
    {
        for (var k = 0; k < VisibleRows && IconsOffset + k < Icons.Count; k++)
        {
            var cell = Icons[IconsOffset + k];
            cell.Transform.KillTweens();
            Home(cell);
            if (InitialIconPositions.TryGetValue(cell.Number, out var home))
            {
                cell.Transform.LocalPosition = home;
            }
        }
    }

    /// <summary>The rest height of a cell along the reel.</summary>
    public float Home(Icon cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        return GetInitIconPosition(cell.Number);
    }

    protected override void CreateStartSequence(bool invert)
    {
        _avalanche = AvalancheState.StartAvalanche;
        IsMoveIcons = false;
        _moveIcons?.Kill();
        var hop = new Vector3(0f, HopHeight * IconSize, 0f);
        var sequence = Tween.Sequence();
        for (var k = 0; k < VisibleRows && IconsOffset + k < Icons.Count; k++)
        {
            var cell = Icons[IconsOffset + k];
            if (!IsHeld(cell))
            {
                sequence.Insert(0f, cell.Transform.TweenLocalMoveBy(hop, HopSeconds));
            }
        }

        sequence.AppendInterval(Math.Max(0f, HopSeconds - sequence.Duration));
        sequence.SetDelay(ReelId * HopDelayPerReel).OnComplete(_beginFall).SetLink(this);
        _moveIcons = sequence;
    }

    // The fall: the cells speed up downwards until all have left the window, then the reel waits, empty, for its answer.
    protected override void DoReelAnimation()
    {
        if (State == ReelStripeState.Idle || _avalanche != AvalancheState.StartAvalanche)
        {
            return;
        }

        IncreaseReelSpeed();
        var delta = -(CurrentSpeed * SpecialSpeedCoef);
        var floor = Home(Icons[IconsOffset]) - (OutOfWindowCells * IconSize);
        var allOut = true;
        for (var k = 0; k < VisibleRows && IconsOffset + k < Icons.Count; k++)
        {
            var cell = Icons[IconsOffset + k];
            if (IsHeld(cell))
            {
                continue;
            }

            var p = cell.Transform.LocalPosition;
            if (p.Y > floor)
            {
                cell.Transform.LocalPosition = new Vector3(p.X, Math.Max(floor, p.Y + delta), p.Z);
                allOut = false;
            }
        }

        if (allOut && IconsToLoad.Count >= VisibleRows)
        {
            _avalanche = AvalancheState.DoingAvalanche;
            IsMoveIcons = true;
            Group?.ReelEmptied();
        }
    }

    protected override void DoStop(bool invert)
    {
        if (State != ReelStripeState.Stopping || _avalanche != AvalancheState.StoppingAvalanche)
        {
            return;
        }

        Vibrate(StopVibrationMilliseconds, false, true);
        ReelAnimateAction = null;
        SnapHome();
        StopIntrigue();
        _avalanche = AvalancheState.Idle;
        Group?.ReelStopped();
        State = ReelStripeState.Idle;
    }

    protected override void OnDestroy()
    {
        _moveIcons?.Kill();
        _moveIcons = null;
        Group = null;
        base.OnDestroy();
    }

    private static bool IsHeld(Icon cell) => cell is HawaiiIcon { IsHeld: true };

    private void SkipShown()
    {
        IsMoveIcons = false;
        Group?.SkipShown();
    }
}
