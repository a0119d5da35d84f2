using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>
/// Locks the cells of the lines to hold, line by line with the lock sound for each, or releases a set of held cells;
/// it holds the queue for one second of real time. Locking only happens while respins run.
/// </summary>
public sealed class XmasIconLockEvent : GameEvent
{
    /// <summary>Seconds the event lasts, whatever the time scale.</summary>
    public const float LockTime = 1f;

    /// <summary>The lock sound, one per line locked.</summary>
    public const string LockSound = "icon_lock";

    // Visible rows of a reel; a cell outside them is none the reels hold.
    private const int Rows = 3;

    private readonly List<LineXms>? _linesToLock;
    private readonly HashSet<IconXms>? _iconsToUnlock;
    private readonly XmasGraphicsDrawer? _graphicsDrawer;
    private readonly bool _doLock;
    private float _lockTime = LockTime;

    public XmasIconLockEvent(List<LineXms>? linesToLock, HashSet<IconXms>? iconsToUnlock, bool doLock = true)
    {
        _linesToLock = linesToLock;
        _iconsToUnlock = iconsToUnlock;
        _doLock = doLock;
        _graphicsDrawer = GraphicsDrawerBase.Current as XmasGraphicsDrawer;
    }

    /// <summary>Lines this event locked.</summary>
    public int LinesLocked { get; private set; }

    public override void StartEvent()
    {
        if (GlobalSlotMachineState.IsRespinActive && _doLock)
        {
            for (var i = 0; _linesToLock is not null && i < _linesToLock.Count; i++)
            {
                LockLine(_linesToLock[i]);
            }

            return;
        }

        if (_iconsToUnlock is null)
        {
            return;
        }

        foreach (var icon in _iconsToUnlock)
        {
            if (icon.PosId is >= 0 and < Rows)
            {
                ReelStripe(icon.ReelId)?.UnlockIconAt(icon.PosId);
            }
        }
    }

    /// <summary>The drawer's reel at that index as an Xmas reel, or none.</summary>
    public XmasReelStripe? ReelStripe(int reel) =>
        _graphicsDrawer?.ReelGroup?.ReelStripes is { } reels && reel >= 0 && reel < reels.Count ? reels[reel] as XmasReelStripe : null;

    /// <summary>Locks every cell of the line, then plays the lock sound once.</summary>
    public void LockLine(LineXms line)
    {
        ArgumentNullException.ThrowIfNull(line);
        for (var i = 0; i < line.Icons.Count; i++)
        {
            var icon = line.Icons[i];
            if (icon.PosId is >= 0 and < Rows)
            {
                ReelStripe(icon.ReelId)?.LockIconAt(icon.PosId);
            }
        }

        LinesLocked++;
        SlotSoundController.Instance?.PlayAdditionalSound(LockSound, 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    public override IEnumerator NextFrame()
    {
        while (_lockTime > 0f)
        {
            _lockTime -= Time.UnscaledDeltaTime;
            yield return null;
        }

        OnFinish();
    }

    /// <summary>A queue reset does not leave a line half locked.</summary>
    public override void InterruptEvent()
    {
    }
}
