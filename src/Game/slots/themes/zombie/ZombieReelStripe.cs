using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>
/// A Zombie reel: it holds the server's wilds in their cells, wears them as the server's wild list says and releases
/// those the list no longer holds; in free spins its speed follows the slow-down the slot asks for.
/// </summary>
public sealed class ZombieReelStripe : ReleasingLockIconReelStripe
{
    private readonly List<int> _keys = [];
    private float _startSpeed;
    private float _startAcceleration;

    /// <summary>The speed the reel started with.</summary>
    public float StartSpeed => _startSpeed;

    /// <summary>Wears every held cell as the wild list reports it and releases, from the last key to the first, every cell the list no longer holds.</summary>
    public void ChangeWildsLifeTime()
    {
        var wilds = ModelContainer.Instance?.Slot.Mechanics?.wildList;
        _keys.Clear();
        _keys.AddRange(LockedIcons.Keys);
        for (var i = _keys.Count - 1; i >= 0; i--)
        {
            var key = _keys[i];
            if (Find(wilds, key) is { } wild)
            {
                if (LockedIcons[key] is ZombieIcon icon)
                {
                    icon.SetState(wild);
                }
            }
            else
            {
                UnlockIconAt(key);
                PlayUnlockSound();
            }
        }

        _keys.Clear();
    }

    /// <summary>A spin's answer is in: a running shot on a held cell ends at once and the cell shows its wear.</summary>
    public void SkipTransitions()
    {
        foreach (var cell in LockedIcons.Values)
        {
            if (cell is ZombieIcon icon)
            {
                icon.SkipTransition();
                if (icon.UsedCount > 0)
                {
                    icon.SetIcon(ZombieIcon.WornIcon(icon.UsedCount));
                }
            }
        }
    }

    /// <summary>Speed and start-up acceleration as the start values times <paramref name="coef"/>.</summary>
    public void SetSpeedCoef(float coef)
    {
        Speed = _startSpeed * coef;
        Acceleration = _startAcceleration * coef;
    }

    protected override void Start()
    {
        base.Start();
        _startSpeed = Speed;
        _startAcceleration = Acceleration;
    }

    // The first wild of the list on this reel whose row keys the cell, by the same mapping the lock event keys a row.
    private DestroyableWild? Find(List<DestroyableWild>? wilds, int key)
    {
        if (wilds is null)
        {
            return null;
        }

        for (var i = 0; i < wilds.Count; i++)
        {
            var wild = wilds[i];
            if (wild is not null && wild.reelId == ReelId && wild.lineId is >= 1 and <= 3 && GetIconIndexForLocking(wild.lineId - 1) == key)
            {
                return wild;
            }
        }

        return null;
    }
}
