using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>
/// A spin's second step staged by a rolling ball: it starts at the bottom of the last reel whose cells turned wild and
/// rolls up it, or, when more reels changed, up it and down the reel before it (across the top when the top row
/// changed), each cell it reaches turning wild. The event ends once the ball is gone and its cells have settled, with
/// every visible cell that still differs from the second step taking that step's id, so the screen agrees with the
/// lines the second step pays whatever cells the ball reached.
/// </summary>
public abstract class BowlingBallRollingEvent : GameEvent
{
    private readonly Action _reached;
    private readonly Action _reachedSound;
    // Long enough for the slowest cell change the ball starts; a tween that never ends cannot hold the spin.
    private const float SettleSeconds = 3f;
    private const int VisibleRows = 3;

    private readonly List<Vector3> _path = [];
    private readonly List<Tween> _cellTweens = [];
    private bool _hasIconReachedSound;
    private int _iconReachedCount;

    protected BowlingBallRollingEvent(SpinSteps.SpinStep first, SpinSteps.SpinStep second, BowlingSlot bowlingSlot)
    {
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(second);
        ArgumentNullException.ThrowIfNull(bowlingSlot);
        FirstSpinStep = first;
        SecondSpinStep = second;
        BowlingSlot = bowlingSlot;
        GrapicsDrawer = GraphicsDrawerBase.Current;
        _reached = OnIconReached;
        _reachedSound = IconReachedSound;
    }

    public SpinSteps.SpinStep FirstSpinStep { get; }

    public SpinSteps.SpinStep SecondSpinStep { get; }

    public BowlingSlot BowlingSlot { get; }

    public GraphicsDrawerBase? GrapicsDrawer { get; }

    /// <summary>The ball, made whatever the steps hold.</summary>
    public BowlingBall? Ball { get; private set; }

    /// <summary>The cells the ball will still reach, in order.</summary>
    public List<Icon> IconList { get; } = [];

    /// <summary>Cells reached so far.</summary>
    public int IconReachedCount => _iconReachedCount;

    /// <summary>
    /// Reels with a new wild (a row that was no wild and is one), the last of them and whether its top row turned wild.
    /// </summary>
    public static int GetReelCountWithNewWilds(List<List<int>> oldReels, List<List<int>> newReels, out bool hasNewWildOnTopLine, out int reelIndexWithNewWilds)
    {
        ArgumentNullException.ThrowIfNull(oldReels);
        ArgumentNullException.ThrowIfNull(newReels);
        hasNewWildOnTopLine = false;
        reelIndexWithNewWilds = -1;
        var count = 0;
        for (var r = 0; r < oldReels.Count && r < newReels.Count; r++)
        {
            if (!HasNewWildInLine(oldReels[r], newReels[r]))
            {
                continue;
            }

            count++;
            reelIndexWithNewWilds = r;
            hasNewWildOnTopLine = oldReels[r].Count > 0 && newReels[r].Count > 0 && oldReels[r][0] != IconIds.WILD_ICON && newReels[r][0] == IconIds.WILD_ICON;
        }

        return count;
    }

    /// <summary>Whether some row is a wild in the new reel and was none in the old.</summary>
    public static bool HasNewWildInLine(List<int> oldLine, List<int> newLine)
    {
        ArgumentNullException.ThrowIfNull(oldLine);
        ArgumentNullException.ThrowIfNull(newLine);
        for (var i = 0; i < oldLine.Count && i < newLine.Count; i++)
        {
            if (newLine[i] == IconIds.WILD_ICON && oldLine[i] != IconIds.WILD_ICON)
            {
                return true;
            }
        }

        return false;
    }

    public override void StartEvent()
    {
        base.StartEvent();
        var count = GetReelCountWithNewWilds(FirstSpinStep.Reels, SecondSpinStep.Reels, out var topLine, out var reel);
        Ball = BowlingSlot.GetNewBall();
        if (count == 0 || GrapicsDrawer is not { } drawer || (count > 1 && reel < 1))
        {
            // Nothing to stage: the ball never shows.
            EngineObject.Destroy(Ball.ParentObject ?? Ball.GameObject);
            return;
        }

        Add(drawer.GetBottomIconOnReel(reel));
        Add(drawer.GetMiddleIconOnReel(reel));
        int move;
        if (count == 1)
        {
            Add(drawer.GetTopIconOnReel(reel));
            move = BowlingBall.MoveTripleState;
            BowlingSlot.PlaySound(GetBallRollingSoundName(), 0f);
        }
        else
        {
            _hasIconReachedSound = true;
            if (topLine)
            {
                Add(drawer.GetTopIconOnReel(reel));
                Add(drawer.GetTopIconOnReel(reel - 1));
                move = BowlingBall.MoveReverseTripleState;
            }
            else
            {
                move = BowlingBall.MoveReverseDoubleState;
            }

            Add(drawer.GetMiddleIconOnReel(reel - 1));
            Add(drawer.GetBottomIconOnReel(reel - 1));
        }

        var root = (Ball.ParentObject ?? Ball.GameObject).Transform;
        if (IconList.Count > 0)
        {
            var start = IconList[0].Transform.Position;
            root.Position = new Vector3(start.X, start.Y, root.Position.Z);
        }

        _path.Clear();
        for (var i = 0; i < IconList.Count; i++)
        {
            var p = IconList[i].Transform.Position;
            _path.Add(new Vector3(p.X, p.Y, root.Position.Z));
        }

        Ball.OnIconReached = _reached;
        Ball.OnIconReached += _reachedSound;
        Ball.Init(move, _path);
    }

    public override IEnumerator NextFrame()
    {
        while (Ball is not null && EngineObject.IsAlive(Ball))
        {
            yield return null;
        }

        yield return null;
        for (var waited = 0f; waited < SettleSeconds && _cellTweens.Exists(static t => t.IsActive); waited += Time.DeltaTime)
        {
            yield return null;
        }

        TakeSecondStepIds();
        OnFinish();
    }

    /// <summary>Every visible cell whose id differs from the second step's takes the step's id.</summary>
    public void TakeSecondStepIds()
    {
        var reels = GrapicsDrawer?.ReelGroup?.ReelStripes;
        var step = SecondSpinStep.Reels;
        for (var r = 0; reels is not null && r < reels.Count && r < step.Count; r++)
        {
            var icons = reels[r].Icons;
            for (var row = 0; step[r] is { } column && row < column.Count && row < VisibleRows; row++)
            {
                var index = reels[r].IconsOffset + VisibleRows - 1 - row;
                if (index >= 0 && index < icons.Count && icons[index].IconId != column[row])
                {
                    icons[index].SetIcon(column[row]);
                }
            }
        }
    }

    /// <summary>The rolling sound of a ball up one reel.</summary>
    public virtual string GetBallRollingSoundName() => string.Empty;

    /// <summary>The ball reached the next cell of the list.</summary>
    public virtual void OnIconReached()
    {
        if (TakeNext() is not { } icon || icon.IconId == IconIds.WILD_ICON)
        {
            return;
        }

        var picture = icon.GetIconTransform();
        var slot = BowlingSlot;
        var change = Tween.Sequence();
        TrackCellTween(change);
        change
            .Append(picture.TweenScale(Vector3.Zero, 0.25f))
            .AppendCallback(() =>
            {
                icon.SetIcon(IconIds.WILD_ICON);
                slot.SpawnParticleObject(icon.Transform, Vector2.Zero);
            })
            .Append(picture.TweenScale(Vector3.One, 0.25f))
            .Append(picture.TweenPunchScale(new Vector3(0.2f, 0.2f, 0f), 0.5f, 5, 1f))
            .SetLink(icon);
    }

    /// <summary>With two reels staged, each cell reached has its own sound, numbered from 1, 0.3 s after the touch.</summary>
    public void IconReachedSound()
    {
        if (!_hasIconReachedSound)
        {
            return;
        }

        _iconReachedCount++;
        BowlingSlot.PlaySound(string.Format(CultureInfo.InvariantCulture, BowlingSlot.SoundTempleteSpawnWild, _iconReachedCount), 0.3f);
    }

    /// <summary>A cell's change the event waits for before the cells take the second step's ids.</summary>
    protected void TrackCellTween(Tween tween) => _cellTweens.Add(tween);

    /// <summary>Takes the next cell of the list, or null when none is left.</summary>
    protected Icon? TakeNext()
    {
        if (IconList.Count == 0)
        {
            return null;
        }

        var icon = IconList[0];
        IconList.RemoveAt(0);
        return icon;
    }

    private void Add(Icon? icon)
    {
        if (icon is not null)
        {
            IconList.Add(icon);
        }
    }
}
