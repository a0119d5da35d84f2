using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>
/// A fruit-machine reel: in free spins it takes the free-spin speed, and a reel with an odd id runs upwards — a cell
/// leaving the top comes back below the lowest and the answer's ids are placed from the top row down.
/// </summary>
public sealed class ClassicReelStripe : LockIconReelStripe
{
    private readonly List<int> _queued = [];
    private ClassicGraphicsDrawer? _classicGraphics;
    private bool _freeSpin;

    /// <summary>The reel runs upwards in this spin.</summary>
    public bool IsInverted => _freeSpin && ReelId % 2 == 1;

    public override void StartSpin(bool invert)
    {
        if (State != ReelStripeState.Idle)
        {
            return;
        }

        var slot = ModelContainer.Instance?.Slot;
        var freeSpins = slot is not null && (slot.Freespins.Value > 0 || slot.FreespinsPlayed > 0);
        _freeSpin = freeSpins && GlobalSlotMachineState.IsFreeSpinActive.Value;
        _classicGraphics ??= GraphicsDrawerBase.Current as ClassicGraphicsDrawer;
        if (_classicGraphics?.SpeedFor(freeSpins ? ReelSpeedState.FreeSpinSpeed : ReelSpeedState.SimpleSpeed) is { } speed)
        {
            Speed = speed;
        }

        base.StartSpin(IsInverted);
    }

    protected override void Start()
    {
        base.Start();
        _classicGraphics = GraphicsDrawerBase.Current as ClassicGraphicsDrawer;
    }

    protected override float GetIconPositionDelta() => IsInverted ? -base.GetIconPositionDelta() : base.GetIconPositionDelta();

    protected override bool NeedSetIcon()
    {
        if (!IsInverted)
        {
            return base.NeedSetIcon();
        }

        var last = GetFirstIcon();
        return last is not null && last.Transform.LocalPosition.Y > IconSize * (Icons.Count - 3);
    }

    protected override Icon? GetFirstIcon() => IsInverted ? (Icons.Count > 0 ? Icons[^1] : null) : base.GetFirstIcon();

    protected override float GetIconSpawnPosition() => IsInverted ? Icons[0].Transform.LocalPosition.Y - IconSize : base.GetIconSpawnPosition();

    // Upwards the first id placed ends highest, so the queue is placed in reverse.
    protected override void BeforeStopping()
    {
        if (!IsInverted)
        {
            base.BeforeStopping();
            return;
        }

        _queued.Clear();
        _queued.AddRange(IconsToLoad);
        IconsToLoad.Clear();
        for (var i = _queued.Count - 1; i >= 0; i--)
        {
            IconsToLoad.Enqueue(_queued[i]);
        }
    }

    protected override void SetIcon(Icon icon, int iconId)
    {
        if (!IsInverted)
        {
            base.SetIcon(icon, iconId);
            return;
        }

        ArgumentNullException.ThrowIfNull(icon);
        icon.SetIcon(iconId);
        if (Icons.Count > 0)
        {
            var last = Icons[^1];
            Icons.RemoveAt(Icons.Count - 1);
            Icons.Insert(0, last);
        }
    }

    protected override void DoStop(bool invert) => base.DoStop(IsInverted);

    // The landing sounds; during the in-reel bonus every stop sounds the bonus symbol.
    protected override void InsideAnimationStop()
    {
        if (!IsQuickStop)
        {
            var inBonus = _classicGraphics is { IsBonusGame: true };
            if (inBonus || HasBonusIcon())
            {
                PlayBonusIconSound();
            }

            if (!inBonus && HasScatterIcon())
            {
                PlayScatterIconSound();
            }
        }

        OnReelBeginStopping?.Invoke(ReelId);
    }
}
