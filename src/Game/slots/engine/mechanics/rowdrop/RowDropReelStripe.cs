using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

/// <summary>
/// An ordinary scrolling reel that starts with the others and can also drop its bottom row: every icon moves down one
/// cell, the bottom one leaves the window and the hidden top cell, given the step's new id, enters; reels to the right
/// follow one after another.
/// </summary>
public class RowDropReelStripe : SinchroStartReelStripe, ILastRowRemover
{
    /// <summary>Seconds one drop takes.</summary>
    public const float ShiftSeconds = 0.15f;

    /// <summary>Seconds each reel to the right waits before it drops.</summary>
    public const float ShiftDelayPerReel = 0.15f;

    private const float RespawnMargin = 0.5f;

    private readonly Action _afterShift;
    private readonly Action _shiftStep;

    public RowDropReelStripe()
    {
        _afterShift = AttachShiftStep;
        _shiftStep = DoSpinWithSpecMechanic;
    }

    /// <summary>The world positions of the reel's icons when it started.</summary>
    public List<Vector3> AvalanchePositions { get; } = [];

    /// <summary>Renewed at every drop.</summary>
    public List<Icon> ResultIcons { get; private set; } = [];

    /// <summary>How many rows this reel has dropped.</summary>
    public int RowsDropped { get; private set; }

    /// <summary>Drops the bottom row: only an idle reel moves; the others keep their icons.</summary>
    public void ExplodeIcons()
    {
        if (State != ReelStripeState.Idle)
        {
            return;
        }

        IsQuickStop = false;
        SwitchIcons(false);
        CurrentSpeed = 0f;
        ResultIcons = [];
        State = ReelStripeState.Spinning;
        AdditiveValueForIconRespawn = 0f;
        var sequence = Tween.Sequence();
        for (var i = 0; i < Icons.Count; i++)
        {
            sequence.Insert(0f, Icons[i].Transform.TweenLocalMoveBy(new Vector3(0f, -IconSize, 0f), ShiftSeconds).SetDelay(ReelId * ShiftDelayPerReel));
        }

        sequence.OnComplete(_afterShift).SetLink(this);
    }

    /// <summary>One physics step after a drop: the icon pushed out below goes round to the top, and the reel rests.</summary>
    public void DoSpinWithSpecMechanic()
    {
        DoReelAnimation();
        State = ReelStripeState.Idle;
        AdditiveValueForIconRespawn = RespawnMargin;
        ReelAnimateAction -= _shiftStep;
        RowsDropped++;
    }

    protected override void Start()
    {
        base.Start();
        AvalanchePositions.Clear();
        for (var i = 0; i < Icons.Count; i++)
        {
            AvalanchePositions.Add(Icons[i].Transform.Position);
        }
    }

    private void AttachShiftStep()
    {
        ReelAnimateAction -= _shiftStep;
        ReelAnimateAction += _shiftStep;
    }
}
