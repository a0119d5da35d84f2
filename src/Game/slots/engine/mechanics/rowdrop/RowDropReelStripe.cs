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
    public const float ShiftSeconds = RowDropMotion.DropSeconds;

    /// <summary>Seconds each reel to the right waits before it drops.</summary>
    public const float ShiftDelayPerReel = RowDropMotion.DropDelayPerReel;

    private const float RespawnMargin = 0.5f;

    private readonly RowDropMotion _drop;

    public RowDropReelStripe() => _drop = new RowDropMotion(this, DoSpinWithSpecMechanic);

    /// <summary>The world positions of the reel's icons when it started.</summary>
    public List<Vector3> AvalanchePositions { get; } = [];

    /// <summary>Renewed at every drop.</summary>
    public List<Icon> ResultIcons { get; private set; } = [];

    /// <summary>How many rows this reel has dropped.</summary>
    public int RowsDropped => _drop.RowsDropped;

    /// <summary>Drops the bottom row: only an idle reel moves; the others keep their icons.</summary>
    public void ExplodeIcons()
    {
        if (!BeginRowDrop())
        {
            return;
        }

        ResultIcons = [];
        AdditiveValueForIconRespawn = 0f;
        _drop.Start(IconSize);
    }

    /// <summary>One physics step after a drop: the icon pushed out below goes round to the top; the motion then rests the reel.</summary>
    public void DoSpinWithSpecMechanic()
    {
        DoReelAnimation();
        AdditiveValueForIconRespawn = RespawnMargin;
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
}
