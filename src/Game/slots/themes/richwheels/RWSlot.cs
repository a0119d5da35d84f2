using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>
/// The RichWheels machine. In the base game every wild of an answer's first step starts a car; the cells that changed
/// between the first step and each later one are the road it drives (<see cref="RWWay"/>), leaving the wild overlay on
/// every cell it passes. In free spins a reel the server filled with wilds is driven along from one end to the other,
/// downwards when it lies left of the reel driven before, and the reels spin faster. Once a step's cars have driven,
/// every cell still showing the first step's id takes the step's own, so the reels show what the step pays.
/// </summary>
public sealed class RWSlot : SlotBase
{
    /// <summary>Cars the pool holds from the start.</summary>
    public const int PoolSize = 5;

    /// <summary>What free spins add to every reel's speed.</summary>
    public const float FreeSpinSpeedBoost = 0.3f;

    private const int VisibleRows = 3;

    private readonly Stack<RWCarWild> _carsStack = new();
    private readonly Action _endRespin;
    private readonly Action _endFreeSpinRespin;
    private readonly Action _raiseSpeed;
    private int _fsLastWildReel = -1;
    private bool _speedRaised;

    public RWSlot()
    {
        IsFreeSpinPopup = true;
        _endRespin = EndRespin;
        _endFreeSpinRespin = EndFreeSpinRespin;
        _raiseSpeed = RaiseSpeed;
    }

    /// <summary>Makes one hidden car under the machine; set by the theme.</summary>
    public Func<RWCarWild>? CarFactory { get; set; }

    /// <summary>The scene's car, the template of the pool.</summary>
    public RWCarWild? CarInstance { get; set; }

    /// <summary>Cars idle in the pool.</summary>
    public int IdleCars => _carsStack.Count;

    /// <summary>Reel index of the last free-spin wild reel, or -1.</summary>
    public int FsLastWildReel => _fsLastWildReel;

    /// <summary>Cars made so far, the scene's one included.</summary>
    public int CarsMade { get; private set; }

    /// <summary>Index of the first reel of a step whose three cells are all wild, or -1.</summary>
    public static int WildReel(IReadOnlyList<IReadOnlyList<int>>? step)
    {
        for (var reel = 0; step is not null && reel < step.Count; reel++)
        {
            if (step[reel] is { Count: >= VisibleRows } column && column[0] == 0 && column[1] == 0 && column[2] == 0)
            {
                return reel;
            }
        }

        return -1;
    }

    /// <summary>Fills the pool: the scene's car and copies of it up to <see cref="PoolSize"/>.</summary>
    public void Initialize()
    {
        if (CarInstance is { } car)
        {
            CarsMade++;
            ReturnCar(car);
        }

        while (_carsStack.Count < PoolSize && NewCar() is { } copy)
        {
            ReturnCar(copy);
        }
    }

    /// <summary>An idle car; an empty pool makes a new one.</summary>
    public RWCarWild GetCar() =>
        _carsStack.TryPop(out var car) ? car : NewCar() ?? throw new InvalidOperationException("[RWSlot] No car template");

    /// <summary>Hides a car and puts it back in the pool.</summary>
    public void ReturnCar(RWCarWild car)
    {
        ArgumentNullException.ThrowIfNull(car);
        car.SetActive(false);
        if (!_carsStack.Contains(car))
        {
            _carsStack.Push(car);
        }
    }

    public override void SpecialMechanic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            SpecialMechanicFreeSpins();
        }
        else
        {
            SpecialMechanicGeneral();
        }
    }

    /// <summary>The base game's cars: every later step is compared with the first one.</summary>
    public void SpecialMechanicGeneral()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        if (steps.IsLastStep())
        {
            return;
        }

        var step0 = steps.GetCurrentSpin().Reels;
        while (!steps.IsLastStep())
        {
            GlobalSlotMachineState.IsRespinActive = true;
            steps.NextSpin();
            var step1 = steps.GetCurrentSpin().Reels;
            var way = new RWWay();
            if (way.CheckPath(step0, step1))
            {
                Log.Debug("[RWSlot] Roads\n" + way);
                foreach (var path in way.GetAllPathes())
                {
                    GameEventsSystem.AddEvent(new RWCarWildMoveEvent(this, path, true));
                }
            }

            QueueShowStep(step1);
            ShowFiveInARow();
            AnimateHighlightWinlines();
        }

        GameEventsSystem.AddEvent(new ActionEvent(_endRespin));
    }

    /// <summary>The free spins' car: along the first reel of each later step that is wild from top to bottom.</summary>
    public void SpecialMechanicFreeSpins()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        while (!steps.IsLastStep())
        {
            GlobalSlotMachineState.IsRespinActive = true;
            steps.NextSpin();
            var step = steps.GetCurrentSpin().Reels;
            var a = WildReel(step);
            if (a >= 0)
            {
                var path = new Queue<RWWayPoint>(RWWay.RowPositions);
                var down = a < _fsLastWildReel;
                for (var i = 0; i < RWWay.RowPositions; i++)
                {
                    path.Enqueue(new RWWayPoint(a + 1, down ? RWWay.RowPositions - 1 - i : i));
                }

                GameEventsSystem.AddEvent(new RWCarWildMoveEvent(this, path, false));
                _fsLastWildReel = a;
            }

            QueueShowStep(step);
            ShowFiveInARow();
            AnimateHighlightWinlines();
        }

        GameEventsSystem.AddEvent(new ActionEvent(_endFreeSpinRespin));
    }

    public override void BeforeFreespinsInit()
    {
        base.BeforeFreespinsInit();
        GameEventsSystem.AddEvent(new ActionEvent(_raiseSpeed));
    }

    /// <summary>Free spins are over: the reels slow down again, once per raise (the end runs this twice).</summary>
    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        if (!_speedRaised)
        {
            return;
        }

        _speedRaised = false;
        foreach (var reel in Reels())
        {
            reel.Speed -= FreeSpinSpeedBoost;
        }
    }

    /// <summary>Every visible cell whose id differs from the step's takes the step's id.</summary>
    public void ShowStep(IReadOnlyList<IReadOnlyList<int>> step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var reels = ReelGroup?.ReelStripes;
        for (var r = 0; reels is not null && r < reels.Count && r < step.Count; r++)
        {
            var icons = reels[r].Icons;
            for (var row = 0; step[r] is { } column && row < column.Count && row < VisibleRows; row++)
            {
                var index = reels[r].IconsOffset + VisibleRows - 1 - row;
                if (index >= 0 && index < icons.Count && icons[index].IconId != column[row])
                {
                    icons[index].SetIcon(column[row]);
                }
            }
        }
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        if (SlotSoundController.Instance is { } sounds)
        {
            foreach (var name in (ReadOnlySpan<string>)[RWCarWildMoveEvent.ShortSound, RWCarWildMoveEvent.FreeSpinsSound])
            {
                if (!sounds.HasAdditionalSound(name))
                {
                    sounds.AdditionalSounds.Add(new AdditionalSoundInfo(name, PlaceholderSound.Clip("richwheels " + name)));
                }
            }
        }

        Initialize();
    }

    protected override void OnDestroy()
    {
        _carsStack.Clear();
        CarFactory = null;
        CarInstance = null;
        base.OnDestroy();
    }

    private RWCarWild? NewCar()
    {
        if (CarFactory?.Invoke() is not { } car)
        {
            return null;
        }

        CarsMade++;
        car.SetActive(false);
        return car;
    }

    private void QueueShowStep(List<List<int>> step) => GameEventsSystem.AddEvent(new ActionEvent(() => ShowStep(step)));

    private IEnumerable<ReelStripe> Reels() => ReelGroup?.ReelStripes ?? [];

    private void RaiseSpeed()
    {
        if (_speedRaised)
        {
            return;
        }

        _speedRaised = true;
        foreach (var reel in Reels())
        {
            reel.Speed += FreeSpinSpeedBoost;
        }
    }

    private static void EndRespin() => GlobalSlotMachineState.IsRespinActive = false;

    private void EndFreeSpinRespin()
    {
        GlobalSlotMachineState.IsRespinActive = false;
        foreach (var reel in Reels())
        {
            (reel as LockIconReelStripe)?.UnlockAllIcons();
        }

        if ((SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics is { } mechanics)
        {
            mechanics.lockedIcons = null;
        }
    }
}
