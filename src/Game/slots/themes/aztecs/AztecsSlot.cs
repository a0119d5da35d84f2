using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using R3;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>
/// The Aztecs machine: its reels fall rather than scroll and merge runs into tall icons. A paid spin starts after a
/// shake; in free spins the machine shakes without pause under a tinted frame, and the server's kept wilds stay
/// locked, change state, carry multipliers and break apart where only part of a tall wild won.
/// </summary>
public sealed class AztecsSlot : SlotBase
{
    /// <summary>A wild turning into its second state.</summary>
    public const int WildFirstTransformationIconId = 20;

    /// <summary>The wild's second state.</summary>
    public const int WildSecondStateIconId = 21;

    /// <summary>A wild turning into its third state.</summary>
    public const int WildSecondTransformationIconId = 22;

    /// <summary>The wild's third state.</summary>
    public const int WildThirdStateIconId = 23;

    /// <summary>The covered, empty part of a tall icon.</summary>
    public const int EmptyIconId = 10;

    /// <summary>Seconds of the frame tint's fade.</summary>
    public const float MachineSkinFadeDuration = 1f;

    /// <summary>Seconds from the shake to the spin's start in the base game.</summary>
    public const float ShakeLeadSeconds = 0.75f;

    private readonly Action _startAztecsSpin;
    private readonly Action _setDestroyableWilds;

    public AztecsSlot()
    {
        PlusOneFsIsActive = false;
        _startAztecsSpin = StartAztecsSpin;
        _setDestroyableWilds = SetDestroyableWilds;
    }

    /// <summary>The machine's shaker.</summary>
    public AztecsShakingController? ShakingController { get; set; }

    /// <summary>The frame tint of free spins.</summary>
    public CanvasNestedColorChanger? FsMachineSkinColorChanger { get; set; }

    /// <summary>Ids three rows tall on the strip.</summary>
    public List<int> TripleIcons { get; } = [];

    /// <summary>Ids whose runs merge into tall icons.</summary>
    public List<int> ModIcons { get; } = [];

    /// <summary>Free spins remain in the model, or the free-spin state is on.</summary>
    public bool IsFreeSpin()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        return (slot?.Freespins.Value ?? 0) >= 1 || GlobalSlotMachineState.IsFreeSpinActive.Value;
    }

    /// <summary>A paid spin shakes the machine first; a free spin starts at once.</summary>
    public override void StartSpin()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            StartAztecsSpin();
            return;
        }

        ShakingController?.Shake();
        Tween.DelayedCall(ShakeLeadSeconds, _startAztecsSpin, this);
    }

    /// <summary>The engine's spin start, with one of the machine's start sounds.</summary>
    public void StartAztecsSpin()
    {
        base.StartSpin();
        var n = EngineRuntime.Current.Random.Range(0, 5);
        SlotSoundController.Instance?.PlayAdditionalSound(AztecsArt.SpinStartSounds[n], 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    /// <summary>A stop tap cuts what it cuts without marking the spin as interrupted.</summary>
    public override void StopSpinClick() => IsInterruptWinlinesAnimation();

    /// <summary>In free spins the kept wilds are locked once the reels stop.</summary>
    public override void SpinLogic()
    {
        base.SpinLogic();
        if (IsFreeSpin())
        {
            AddIconLockEvent();
        }
    }

    /// <summary>In free spins: the wild records are mapped again, then tall wilds that won in part split.</summary>
    public override void SpecialMechanic()
    {
        if (!IsFreeSpin())
        {
            return;
        }

        GameEventsSystem.AddEvent(new ActionEvent(_setDestroyableWilds));
        GameEventsSystem.AddEvent(new AztecsSplitIconsEvent(AztecsDrawer));
    }

    public override void AfterSpinOver()
    {
        base.AfterSpinOver();
        ChangeWildsLifeTime();
    }

    /// <summary>Maps the server's kept wilds onto the visible cells (null where a cell has none).</summary>
    public void SetDestroyableWilds()
    {
        var wilds = (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics?.wildList;
        var group = ReelGroup ?? GetComponent<Engine.Reels.ReelGroup>();
        if (group is null)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            if (group.ReelStripes[r] is not AztecsReelStripe reel)
            {
                continue;
            }

            for (var k = 0; k < 3 && k < reel.Icons.Count; k++)
            {
                if (reel.Icons[k] is not AztecsIcon icon)
                {
                    continue;
                }

                var lineId = reel.InvertIconNum(k);
                icon.DestroyableWild = null;
                if (wilds is null)
                {
                    continue;
                }

                for (var w = 0; w < wilds.Count; w++)
                {
                    if (wilds[w] is { } wild && wild.reelId == r && wild.lineId == lineId)
                    {
                        icon.DestroyableWild = wild;
                        break;
                    }
                }
            }
        }
    }

    /// <summary>In free spins every reel runs its life-time step, and the release waits for the lock animations before anything later.</summary>
    public void ChangeWildsLifeTime()
    {
        if (!IsFreeSpin())
        {
            return;
        }

        var group = ReelGroup ?? GetComponent<Engine.Reels.ReelGroup>();
        if (group is not null)
        {
            for (var r = 0; r < group.ReelStripes.Count; r++)
            {
                group.ReelStripes[r].SpecialMechanic();
            }
        }

        GameEventsSystem.AddEvent(new AztecsUnlockIconEvent(AztecsDrawer), afterCurrent: true);
    }

    /// <summary>The kept wilds of a series are released with its end, whatever the last record said.</summary>
    public override void FinishFreeSpin()
    {
        (Drawer ?? GraphicsDrawerBase.Current)?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    /// <summary>Free spins shake without pause under the tint; their end stops both.</summary>
    public void OnFreeSpinsStateChange(bool isActive)
    {
        if (isActive)
        {
            ShakingController?.PermanentShake();
            FsMachineSkinColorChanger?.Show(MachineSkinFadeDuration);
        }
        else
        {
            ShakingController?.KillShakeTweeners();
            FsMachineSkinColorChanger?.Hide(MachineSkinFadeDuration);
        }
    }

    protected override void SafeStart()
    {
        var group = ReelGroup ?? GetComponent<Engine.Reels.ReelGroup>();
        if (group is not null)
        {
            for (var r = 0; r < group.ReelStripes.Count; r++)
            {
                if (group.ReelStripes[r] is AztecsReelStripe reel)
                {
                    reel.SetModIcons(ModIcons);
                }
            }
        }

        AztecsArt.AddSounds(SlotSoundController.Instance);
        HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(OnFreeSpinsStateChange));
        base.SafeStart();
        SetDestroyableWilds();
        ChangeWildsLifeTime();
    }

    private AztecsGraphicsDrawer? AztecsDrawer => (Drawer ?? GraphicsDrawerBase.Current) as AztecsGraphicsDrawer;
}
