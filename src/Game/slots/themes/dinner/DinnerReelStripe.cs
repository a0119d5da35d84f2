using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>
/// A Dinner reel: it starts after the reel on its left, runs upwards in a free spin whose pattern turns it, and drops
/// its bottom row for each further step of a base-game answer.
/// </summary>
public sealed class DinnerReelStripe : DelayedStartReelStripe, ILastRowRemover
{
    private readonly RowDropMotion _drop;
    private readonly List<int> _loadOrder = [];
    private bool _isInvert;
    private float _respawnMargin;

    public DinnerReelStripe() => _drop = new RowDropMotion(this, DoSpinWithSpecMechanic);

    /// <summary>The reel runs upwards.</summary>
    public bool IsInvert => _isInvert;

    /// <summary>Renewed at every row drop.</summary>
    public List<Icon> ResultIcons { get; private set; } = [];

    /// <summary>Rows this reel has dropped since the machine opened.</summary>
    public int RowsDropped => _drop.RowsDropped;

    /// <summary>Sets whether the reel runs upwards.</summary>
    public void SetInvet(bool value) => _isInvert = value;

    /// <inheritdoc/>
    public override void StartSpin(bool invert)
    {
        // In free spins the reel's own pattern entry decides its way.
        base.StartSpin(GlobalSlotMachineState.IsFreeSpinActive.Value ? _isInvert : invert);
    }

    /// <summary>Drops the bottom row: only an idle reel moves; a reel still turning keeps its state and cells.</summary>
    public void ExplodeIcons()
    {
        if (!BeginRowDrop())
        {
            return;
        }

        ResultIcons = [];

        // The cell pushed out below must go round at the first step after the drop, so the margin is off meanwhile.
        _respawnMargin = AdditiveValueForIconRespawn;
        AdditiveValueForIconRespawn = 0f;
        _drop.Start(IconSize);
    }

    /// <summary>One step of the reel's own motion after a drop: the cell pushed out below goes round to the top.</summary>
    public void DoSpinWithSpecMechanic()
    {
        DoReelAnimation();
        AdditiveValueForIconRespawn = _respawnMargin;
    }

    protected override float GetIconPositionDelta() => _isInvert ? -base.GetIconPositionDelta() : base.GetIconPositionDelta();

    protected override bool NeedSetIcon()
    {
        var first = GetFirstIcon();
        if (first is null)
        {
            return false;
        }

        var limit = AdditiveValueForIconRespawn + (IconSize * (Icons.Count - 2));
        var y = first.Transform.LocalPosition.Y;
        return _isInvert ? y > limit : y < -limit;
    }

    protected override Icon? GetFirstIcon()
    {
        if (Icons.Count == 0)
        {
            return null;
        }

        return _isInvert ? Icons[^1] : Icons[0];
    }

    protected override float GetIconSpawnPosition() => _isInvert ? Icons[0].Transform.LocalPosition.Y - IconSize : base.GetIconSpawnPosition();

    protected override void BeforeStopping()
    {
        base.BeforeStopping();
        if (!_isInvert)
        {
            return;
        }

        // Upwards the cells come in from below, so the result enters in the other order.
        _loadOrder.Clear();
        _loadOrder.AddRange(IconsToLoad);
        IconsToLoad.Clear();
        for (var i = _loadOrder.Count - 1; i >= 0; i--)
        {
            IconsToLoad.Enqueue(_loadOrder[i]);
        }

        _loadOrder.Clear();
    }

    protected override void SetIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (!_isInvert)
        {
            base.SetIcon(icon, iconId);
            return;
        }

        icon.SetIcon(iconId);
        if (Icons.Count > 0)
        {
            var last = Icons[^1];
            Icons.RemoveAt(Icons.Count - 1);
            Icons.Insert(0, last);
        }
    }
}
