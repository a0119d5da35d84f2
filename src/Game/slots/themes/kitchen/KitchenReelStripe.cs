using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>
/// A Kitchen reel: an ordinary scrolling reel that starts with the others, which can also drop its bottom row: every
/// icon moves down one cell, the bottom one leaves the window and the hidden top cell, given the step's new id, enters.
/// </summary>
public sealed class KitchenReelStripe : SinchroStartReelStripe, ILastRowRemover
{
    private const float RespawnMargin = 0.5f;

    private readonly RowDropMotion _drop;

    public KitchenReelStripe() => _drop = new RowDropMotion(this, DoSpinWithSpecMechanic);

    /// <summary>The world positions of the reel's icons when it started.</summary>
    public List<Vector3> AvalanchePositions { get; } = [];

    /// <summary>Renewed at every shift.</summary>
    public List<Icon> ResultIcons { get; private set; } = [];

    /// <summary>How many rows this reel has dropped.</summary>
    public int RowsDropped => _drop.RowsDropped;

    public override void StartSpin(bool invert)
    {
        // A reel still running from a shift keeps its full speed; an idle one starts from rest as usual.
        CurrentSpeed = Speed;
        base.StartSpin(invert);
    }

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

    /// <summary>One physics step after a shift: the icon pushed out below goes round to the top.</summary>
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
