using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>
/// One car's drive along its path: the car, taken from the slot's pool when the event is made, appears on the first
/// cell and moves cell by cell in <see cref="MoveTime"/> each, turned the way it drives; every reel cell it leaves
/// wears the wild overlay. Cells of the edge columns lie one reel width beyond the outer reels. At the end the car goes
/// back to the pool.
/// </summary>
public sealed class RWCarWildMoveEvent : GameEvent
{
    /// <summary>Seconds per cell.</summary>
    public const float MoveTime = 0.3f;

    /// <summary>The base game's drive sound.</summary>
    public const string ShortSound = "icon_ride_short";

    /// <summary>The free spins' drive sound.</summary>
    public const string FreeSpinsSound = "icon_ride_freespins";

    private const float SoundVolume = 0.5f;
    private const float SoundCap = 0.6f;

    private readonly RWSlot _slot;
    private readonly RWCarWild _carWild;
    private readonly Queue<RWWayPoint> _moveQueue;
    private readonly bool _bShortSound;
    private bool _isMoveEnded;

    public RWCarWildMoveEvent(RWSlot slot, Queue<RWWayPoint> moveQueue, bool bShortSound)
    {
        _slot = slot ?? throw new ArgumentNullException(nameof(slot));
        _moveQueue = new Queue<RWWayPoint>(moveQueue ?? throw new ArgumentNullException(nameof(moveQueue)));
        _bShortSound = bShortSound;
        _carWild = slot.GetCar();
    }

    /// <summary>The car this drive moves.</summary>
    public RWCarWild Car => _carWild;

    /// <summary>The drive has reached its last cell.</summary>
    public bool IsMoveEnded => _isMoveEnded;

    /// <summary>The angle a car is turned to for a move: 0 up, 180 down, 270 to the right, 90 to the left.</summary>
    public static float Heading(RWWayPoint from, RWWayPoint to) =>
        to.Icon > from.Icon ? 0f : to.Icon < from.Icon ? 180f : to.Reel > from.Reel ? 270f : 90f;

    public override void StartEvent()
    {
        base.StartEvent();
        SlotSoundController.Instance?.PlayAdditionalSound(_bShortSound ? ShortSound : FreeSpinsSound, 0f, SoundVolume, SoundCap);
    }

    public override IEnumerator NextFrame()
    {
        var reels = _slot.ReelGroup?.ReelStripes;
        if (reels is not { Count: >= 2 } || _moveQueue.Count == 0)
        {
            EndDrive();
            yield break;
        }

        var reelWidth = reels[1].Icons[0].Transform.Position.X - reels[0].Icons[0].Transform.Position.X;
        var from = _moveQueue.Dequeue();
        _carWild.SpawnAtPosition(from.Reel - 1, from.Icon).SetActive(true);
        _carWild.Transform.LocalEulerAngles = new Vector3(0f, 0f, _moveQueue.TryPeek(out var first) ? Heading(from, first) : 0f);
        IconAt(reels, from)?.SetWildText();
        while (_moveQueue.Count > 0)
        {
            var to = _moveQueue.Dequeue();
            IconAt(reels, from)?.SetWildText();
            _carWild.Transform.LocalEulerAngles = new Vector3(0f, 0f, Heading(from, to));
            _carWild.Transform.TweenLocalMove(_carWild.LocalAt(WorldAt(reels, to, reelWidth) + _carWild.OffsetPosition), MoveTime).SetEase(Ease.Linear).SetLink(_carWild.GameObject);
            while (_carWild.Transform.IsTweening())
            {
                yield return null;
            }

            IconAt(reels, from)?.SetWildText();
            from = to;
        }

        _isMoveEnded = true;
        EndDrive();
    }

    // A grid cell's place: a reel's cell, or an edge column's one reel width beyond the outer reel.
    private static Vector3 WorldAt(List<ReelStripe> reels, RWWayPoint cell, float reelWidth)
    {
        var reel = Math.Clamp(cell.Reel - 1, 0, reels.Count - 1);
        var icons = reels[reel].Icons;
        var position = icons[Math.Clamp(cell.Icon, 0, icons.Count - 1)].Transform.Position;
        return cell.Reel < 1 ? position - new Vector3(reelWidth, 0f, 0f)
            : cell.Reel > reels.Count ? position + new Vector3(reelWidth, 0f, 0f)
            : position;
    }

    private static RWIcon? IconAt(List<ReelStripe> reels, RWWayPoint cell) =>
        cell.Reel >= 1 && cell.Reel <= reels.Count && cell.Icon >= 0 && cell.Icon < reels[cell.Reel - 1].Icons.Count
            ? reels[cell.Reel - 1].Icons[cell.Icon] as RWIcon
            : null;

    private void EndDrive()
    {
        _slot.ReturnCar(_carWild);
        OnFinish();
    }
}
