using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;
using Prefs = SlotClient.Engine.Preferences.Preferences;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>
/// The Zombie machine. Its wilds stay on the reels for several spins: the server locks them and, after every spin,
/// reports each one's wear; a wild hit once turns into symbol 21, hit twice into 22, and one the server no longer
/// lists is released. Free spins hold no wild: every held wild goes when they begin, the reels run fast and slow down
/// as the free spins are used up, under blood that pulses with a heartbeat. The count of free spins played is kept in
/// the preferences, so free spins resumed after leaving continue their slow-down where it stopped.
/// </summary>
public sealed class ZombieSlot : SlotBase
{
    /// <summary>The preference that keeps the free spins played at the end of the last spin.</summary>
    public const string FreeSpinsPlayedKey = "zombie/freespins";

    /// <summary>Factor on the reels' start speed for the first free spin.</summary>
    public const float FreeSpinSpeedCoef = 1.5f;

    private static readonly string[] SoundNames = ["icon_lock", "icon_unlock", "icon_shot"];

    private readonly Action _changeWildsLifeTime;
    private readonly Action _startFreeSpinsLook;
    private long _lastSpinBet;

    public ZombieSlot()
    {
        IsFreeSpinPopup = true;
        _changeWildsLifeTime = ChangeWildsLifeTime;
        _startFreeSpinsLook = StartFreeSpinsLook;
    }

    /// <summary>The free spins' blood and heartbeat.</summary>
    public ZombieBloodController? BloodController { get; set; }

    /// <summary>The speed factor of the last spin's reels.</summary>
    public float LastSpeedFactor { get; private set; } = 1f;

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    /// <summary>Free spins are left, or the free-spin state is on.</summary>
    public bool IsFreeSpin() => Model.Freespins.Value >= 1 || GlobalSlotMachineState.IsFreeSpinActive.Value;

    public override void StartSpin()
    {
        // The server lets held wilds go when a spin raises the bet they were landed at, so they leave as the reels start.
        var bet = Model.Bet.Value;
        if (!IsFreeSpin() && _lastSpinBet > 0 && bet > _lastSpinBet)
        {
            foreach (var reel in Reels())
            {
                reel.UnlockAllIcons();
            }
        }

        _lastSpinBet = bet;
        base.StartSpin();
        ApplySpinSlow(IsFreeSpin());
    }

    /// <summary>
    /// The reels' speed for this spin: their start speed outside free spins; in free spins 1.5 times it on the first,
    /// falling with each one played to 1.5 ÷ n on the last of n. With no count to go by (played and left both 0) the
    /// factor is 1; it never falls below the last spin's, so the reels always turn.
    /// </summary>
    public void ApplySpinSlow(bool isSlowActive)
    {
        var motion = 1f;
        var boost = isSlowActive ? FreeSpinSpeedCoef : 1f;
        if (isSlowActive)
        {
            var played = Math.Max(0, Model.FreespinsPlayed);
            var total = played + Model.Freespins.Value;
            if (total <= 0)
            {
                boost = 1f;
            }
            else
            {
                motion = Math.Clamp(1f - ((float)played / total), 1f / Math.Max(total, played + 1), 1f);
            }
        }

        BloodController?.ApllyMotion(motion);
        var factor = boost * motion;
        LastSpeedFactor = factor;
        foreach (var reel in Reels())
        {
            reel.SetSpeedCoef(factor);
        }
    }

    public override void BeforeFreespinsInit()
    {
        base.BeforeFreespinsInit();
        Model.FreespinsPlayed = GetFreeSpinsPlayedCount();
    }

    public override void AfterFreespinsInit()
    {
        base.AfterFreespinsInit();
        GameEventsSystem.AddEvent(new ActionEvent(_startFreeSpinsLook));
    }

    public override void SpinLogic()
    {
        base.SpinLogic();
        foreach (var reel in Reels())
        {
            reel.SkipTransitions();
        }

        AddIconLockEvent();
    }

    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        BloodController?.ToggleBlood(false, false);
        SlotPanels.QuestPanelVisibility?.Invoke(true);
    }

    public override void SpinOver()
    {
        base.SpinOver();
        SaveFreeSpinPlayedCount(Model.FreespinsPlayed);
    }

    public override void AfterSpinOver()
    {
        base.AfterSpinOver();
        ChangeWildsLifeTime();
    }

    public override bool IsInterruptWinlinesAnimation() =>
        (!GlobalSlotMachineState.IsFreeSpinActive.Value || Model.FreespinsPlayed == 0) && base.IsInterruptWinlinesAnimation();

    /// <summary>Outside free spins the answer's wilds are locked; in free spins nothing is.</summary>
    public override void AddIconLockEvent()
    {
        if (!IsFreeSpin())
        {
            GameEventsSystem.AddEvent(new IconLockEvent());
        }
    }

    /// <summary>Wears and releases the held wilds as the server's wild list says; nothing in free spins.</summary>
    public void ChangeWildsLifeTime()
    {
        if (IsFreeSpin())
        {
            return;
        }

        foreach (var reel in Reels())
        {
            reel.ChangeWildsLifeTime();
        }
    }

    /// <summary>Keeps the free spins played (never below 0) and saves the preferences at once.</summary>
    public static void SaveFreeSpinPlayedCount(int count)
    {
        Prefs.SetInt(FreeSpinsPlayedKey, Math.Max(0, count));
        Prefs.Save();
    }

    /// <summary>The free spins played as last kept; 0 without, never below 0.</summary>
    public static int GetFreeSpinsPlayedCount() => Math.Max(0, Prefs.GetInt(FreeSpinsPlayedKey, 0));

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(ZombieTheme.SlotName, SoundNames);
        base.SafeStart();
        _lastSpinBet = Model.Bet.Value;
        BloodController?.ToggleBlood(false, true);
        if (!IsFreeSpin())
        {
            // The wilds the server holds for the player appear with their wear as the slot opens.
            var lockEvent = new IconLockEvent();
            lockEvent.Finish += _changeWildsLifeTime;
            GameEventsSystem.AddEvent(lockEvent);
        }
    }

    // Free spins begin: every held wild goes, and the blood starts to beat.
    private void StartFreeSpinsLook()
    {
        foreach (var reel in Reels())
        {
            reel.UnlockAllIcons();
        }

        BloodController?.ToggleBlood(true, false);
    }

    private IEnumerable<ZombieReelStripe> Reels()
    {
        var reels = (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup?.ReelStripes;
        if (reels is null)
        {
            yield break;
        }

        for (var i = 0; i < ReelCount && i < reels.Count; i++)
        {
            if (reels[i] is ZombieReelStripe reel)
            {
                yield return reel;
            }
        }
    }
}
