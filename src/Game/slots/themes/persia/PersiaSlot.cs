using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>
/// The Persia machine: the genie's lamp wild stands three cells tall. In the base game a lamp cut by the window's edge
/// is nudged whole and the other reels spin again, one server step after another. Free spins begin with the middle
/// reel spun to a full lamp, chained and held through every free spin, with no further steps.
/// </summary>
public sealed class PersiaSlot : TallSymbolSlot<PersiaReelStripe, PersiaIcon>
{
    /// <summary>The trigger that lets the chain fall away.</summary>
    public const string ChainExitTrigger = "Exit";

    private Animator? _chainAnimator;

    public PersiaSlot()
    {
        IsFreeSpinPopup = true;
        TripleIcons.Add(IconIds.WILD_ICON);
    }

    /// <summary>The chain laid over the middle reel through free spins (scene data).</summary>
    public GameObject? Chain { get; set; }

    /// <summary>The reel the chain holds: the middle one, the reel the free-spin clip spins.</summary>
    public PersiaReelStripe? MiddleStripe { get; set; }

    /// <summary>The middle reel is held.</summary>
    public bool IsLock { get; private set; }

    /// <summary>The chain's last trigger, for a look at what it played.</summary>
    public string LastChainTrigger { get; private set; } = string.Empty;

    /// <summary>The first free spin chains the middle reel, which then stands through the series.</summary>
    public override void StartSpin()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value && !IsLock)
        {
            IsLock = true;
            MiddleStripe?.SetReelLocked(true);
            Chain?.SetActive(true);
            LastChainTrigger = string.Empty;
        }

        base.StartSpin();
    }

    /// <summary>The answer clears any held cells of the record (this machine holds whole reels, never cells) before it plays.</summary>
    public override void SpinResultReceived()
    {
        (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics?.lockedIcons?.Clear();
        base.SpinResultReceived();
    }

    /// <summary>The free-spin symbols light up, then the middle reel spins to a full lamp.</summary>
    public override void BeforeFreespinsInit()
    {
        base.BeforeFreespinsInit();
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        slot?.Mechanics?.lockedIcons?.Clear();
        GameEventsSystem.AddEvent(new HighlightScatterIcons(slot, isPlaySound: false));
        if (ReelGroup is { } group)
        {
            GameEventsSystem.AddEvent(new PersiaFreespinClipEvent(group));
        }
    }

    /// <summary>Base game only: the window settles, then every further step nudges a cut lamp whole or spins the other reels again.</summary>
    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || ReelGroup is not { } group || steps is null)
        {
            return;
        }

        GameEventsSystem.AddEvent(new GenericCheckFullWildEvent<PersiaReelStripe, PersiaIcon>(group, steps.GetCurrentSpin()));
        FullBodySpecialMechanic();
    }

    /// <summary>Free spins are over: the chain falls away and the middle reel spins with the others again.</summary>
    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        IsLock = false;
        TurnOffChainObject();
        MiddleStripe?.SetReelLocked(false);
        Chain?.SetActive(false);
    }

    protected override void SafeStart()
    {
        SetFullIcons();
        AddNudgeSound(PersiaReelStripe.NudgeClip, PersiaTheme.SlotName);

        if (MiddleStripe is null && ReelGroup is { ReelStripes.Count: > 0 } group)
        {
            MiddleStripe = group.ReelStripes[group.ReelStripes.Count / 2] as PersiaReelStripe;
        }

        _chainAnimator = Chain?.GetComponent<Animator>();
        base.SafeStart();
    }

    private void TurnOffChainObject()
    {
        if (Chain is null || _chainAnimator is null)
        {
            return;
        }

        _chainAnimator.SetTrigger(ChainExitTrigger);
        LastChainTrigger = ChainExitTrigger;
    }
}
