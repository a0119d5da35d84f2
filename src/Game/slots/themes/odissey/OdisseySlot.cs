using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using R3;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>
/// The Odissey machine: a fever panel that counts spins at the highest bet and counts its fever spins down; full-reel
/// wilds over every reel showing a wild when the answer grows them in a further step; and a symbol pick when free
/// spins begin, whose symbol stays locked in the middle cell for the series.
/// </summary>
public sealed class OdisseySlot : SlotBase
{
    private readonly Action _onSpinStart;
    private readonly Action _onSpinFinished;
    private IDisposable? _progressSubscription;
    private int _maxBetsCounter;

    public OdisseySlot()
    {
        PlusOneFsIsActive = false;
        IsFreeSpinPopup = true;
        _onSpinStart = OnSpinStart;
        _onSpinFinished = OnSpinFinished;
    }

    /// <summary>The pick panel of the current free spins.</summary>
    public OdisseyPickMechanic? PickMechanic { get; private set; }

    /// <summary>Where the pick panel is made.</summary>
    public Transform? OdisseyPickParent { get; set; }

    /// <summary>Makes a pick panel under the parent it is given.</summary>
    public Func<Transform, OdisseyPickMechanic>? PickPanelTemplate { get; set; }

    /// <summary>The max-bet count the fever panel shows.</summary>
    public int MaxBetsCounter => _maxBetsCounter;

    private static OdisseyFeverVFXSystem? Fever => OdisseyFeverVFXSystem.Instance;

    private SlotModel? Model => SlotModel ?? ModelContainer.Instance?.Slot;

    /// <summary>Shows the server's fever record on the panel.</summary>
    public void MechanicSetup()
    {
        try
        {
            var mechanics = Model?.Mechanics;
            if (mechanics is null || Fever is not { } fever)
            {
                return;
            }

            fever.SetFeverSpinLeft(mechanics.feverSpinsCount, true);
            if (mechanics.feverSpinsCount == 0)
            {
                fever.SetMaxBetLeft(mechanics.maxBetCount, mechanics.odysseyMaxBetNeeded);
            }

            CheckAndChangeFeverRoot();
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            Log.Error("[OdisseySlot] Fever spin setup failed: " + e.Message);
        }
    }

    /// <summary>The fever display moves up while the slot's progress is complete.</summary>
    public void CheckAndChangeFeverRoot() => Fever?.ActivateFeverRootIndent(GetSlotProgress() > 99);

    /// <summary>The slot's progress as a whole number.</summary>
    public long GetSlotProgress() => (long)(Model?.Progress.Value ?? 0f);

    public override void FreeSpinPanelSpawn()
    {
        base.FreeSpinPanelSpawn();
        Fever?.SetActive();
    }

    public override void StartSpin()
    {
        base.StartSpin();
        if (CurrentSpinAsyncEvent is { } spin)
        {
            spin.Start += _onSpinStart;
        }
    }

    /// <summary>The reels stop on the answer's first step; a further step is what the win presentation shows.</summary>
    public override void SpinLogic()
    {
        base.SpinLogic();
        if (CurrentSpinAsyncEvent is { } spin)
        {
            spin.Finish += _onSpinFinished;
        }

        var steps = Model?.SpinSteps;
        if (steps is not null && !steps.IsLastStep())
        {
            steps.NextSpin();
        }
    }

    /// <summary>The reels start: full-reel wilds go, a fever spin counts down, and a spin at the highest bet counts.</summary>
    public void OnSpinStart()
    {
        ForEachReel(static reel => reel.HideBigWild());
        var slot = Model;
        var mechanics = slot?.Mechanics;
        if (slot is null || mechanics is null)
        {
            return;
        }

        var n = mechanics.feverSpinsCount;
        if (n < 1 || slot.Freespins.Value != 0)
        {
            Fever?.Deactivate();
        }
        else
        {
            mechanics.feverSpinsCount--;
            Fever?.DecreaseFeverSpin(mechanics.feverSpinsCount);
            mechanics.maxBetCount = 0;
        }

        _maxBetsCounter = mechanics.maxBetCount;
        if (slot.Freespins.Value < 0)
        {
            slot.Freespins.Value = 0;
        }

        if (slot.Freespins.Value != 0 || mechanics.feverSpinsCount == 1)
        {
            return;
        }

        if (n != 1 && slot.IsMaxBet)
        {
            _maxBetsCounter++;
        }

        Fever?.SetMaxBetLeft(_maxBetsCounter, mechanics.odysseyMaxBetNeeded);
    }

    /// <summary>The reels stopped: the fever record shows, wilds of a grown answer cover their reels, and free spins begin with the pick.</summary>
    public void OnSpinFinished()
    {
        var slot = Model;
        var mechanics = slot?.Mechanics;
        if (slot is null)
        {
            return;
        }

        if (slot.Freespins.Value < 1)
        {
            if (mechanics is not null)
            {
                Fever?.SetFeverSpinLeft(mechanics.feverSpinsCount, GlobalSlotMachineState.IsFreeSpinActive.Value);
                if (mechanics.feverSpinsCount == 0)
                {
                    Fever?.SetMaxBetLeft(mechanics.maxBetCount, mechanics.odysseyMaxBetNeeded);
                }
            }

            if (slot.SpinSteps.GetSpinCount() > 1)
            {
                Log.Info("[OdisseySlot] The wilds grew: full-reel wilds cover their reels");
                ForEachReel(static reel =>
                {
                    if (reel.IsHasIcon(0))
                    {
                        reel.ShowBigWild();
                    }
                });
            }
        }

        if (slot.Freespins.Value >= 1 && !((Drawer ?? GraphicsDrawerBase.Current)?.HasLockedIcons() ?? false))
        {
            QueuePick();
        }
    }

    /// <summary>Resumed free spins keep their locked symbol, or begin with the pick when it was never made.</summary>
    public override void CheckFreeSpinAfterInit()
    {
        base.CheckFreeSpinAfterInit();
        var slot = Model;
        if (slot is null || slot.Freespins.Value <= 0)
        {
            return;
        }

        if (slot.Mechanics?.lockedIcons is { Count: > 0 })
        {
            AddIconLockEvent();
        }
        else
        {
            QueuePick();
        }
    }

    protected override void AfterInitialize()
    {
        base.AfterInitialize();
        var mechanics = Model?.Mechanics;
        _maxBetsCounter = mechanics?.maxBetCount ?? 0;
        if (mechanics is not null)
        {
            Fever?.SetMaxBetLeft(_maxBetsCounter, mechanics.odysseyMaxBetNeeded);
        }
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AdditionalSounds.Add(new AdditionalSoundInfo(OdisseyPickMechanic.RespawnSound, PlaceholderSound.Clip("odissey " + OdisseyPickMechanic.RespawnSound)));
        MechanicSetup();
        base.SafeStart();
        _progressSubscription = Model?.Progress.Subscribe(_ => CheckAndChangeFeverRoot());

        // Once the panel's animator runs, the record shows again: a fever granted before entry opens the tab.
        MechanicSetup();
    }

    protected override void OnDestroy()
    {
        _progressSubscription?.Dispose();
        _progressSubscription = null;
        base.OnDestroy();
    }

    // One pick panel per free-spin series, made from the template and played after what this spin queued.
    private void QueuePick()
    {
        if (PickPanelTemplate is null || OdisseyPickParent is null || (PickMechanic is not null && IsAlive(PickMechanic)))
        {
            return;
        }

        var mechanics = Model?.Mechanics;
        PickMechanic = PickPanelTemplate(OdisseyPickParent);
        PickMechanic.GameObject.SetActive(false);
        GameEventsSystem.AddEvent(new OdisseyPickEvent(PickMechanic, mechanics?.freeSpinsLockedIcon ?? 0));
    }

    private void ForEachReel(Action<OdisseyReelStripe> action)
    {
        var group = ReelGroup ?? GetComponent<Engine.Reels.ReelGroup>();
        if (group is null)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            if (group.ReelStripes[r] is OdisseyReelStripe reel)
            {
                action(reel);
            }
        }
    }
}
