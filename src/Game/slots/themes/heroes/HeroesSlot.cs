using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using R3;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// The Heroes machine. Outside free spins every power icon that lands is struck by a bolt and the bar shows the
/// server's count of power icons against those needed; while the server grants power spins the bar counts them down,
/// the reels glow, and after each such spin the heroes show their x2 badges and the wilds their x3 badges. Free spins
/// begin with the choice of a hero, whose cells then turn wild on every free spin.
/// </summary>
public sealed class HeroesSlot : SlotBase
{
    /// <summary>The hum while power spins run.</summary>
    public const string ElectricityLoop = "electricity_loop";

    /// <summary>The power icon's id.</summary>
    public const int PowerUpIconID = 10;

    private const string ColourStart = "<#FBF337FF>";
    private const string ColourEnd = "</color>";

    private static readonly string[] SoundNames =
    [
        ElectricityLoop, PowerupIconLightingEvent.LightingSound, HeroesIcon.WildSound, ChangeHeroToWildEvent.WildSecond, HeroesFreeSpinPopUp.PreFreeSpinsMenu,
    ];

    private readonly List<PowerUpIcon> _powerUpData = [];
    private readonly List<FreeSpinHero> _freeSpinHeroData = [];
    private readonly Action _updateProgress;
    private readonly Action _keepPowerSpins;
    private int _userInput;
    private bool _isPowerSpins;

    public HeroesSlot()
    {
        IsFreeSpinPopup = true;
        _updateProgress = UpdateProgress;
        _keepPowerSpins = () => _isPowerSpins = Mechanics?.powerSpins > 0;
    }

    /// <summary>The choice of hero.</summary>
    public HeroesFreeSpinPopUp? FreespinsPopUp { get; set; }

    /// <summary>The power bar over the reels.</summary>
    public HeroesProgressBar? BarController { get; set; }

    /// <summary>The glow round the reels while power spins run.</summary>
    public GameObject? SpecialLighting { get; set; }

    /// <summary>The bolts.</summary>
    public PowerUpController? PowerUpController { get; set; }

    /// <summary>Power spins were running at the end of the last presentation.</summary>
    public bool IsPowerSpins => _isPowerSpins;

    /// <summary>The chosen hero's symbol id during free spins.</summary>
    public int UserInput => _userInput;

    /// <summary>The cell of a reel's index list, or null when the reel or the index is not there.</summary>
    public static HeroesIcon? IconAt(ReelGroup group, int reel, int number)
    {
        ArgumentNullException.ThrowIfNull(group);
        return reel >= 0 && reel < group.ReelStripes.Count && number >= 0 && number < group.ReelStripes[reel].Icons.Count
            ? group.ReelStripes[reel].Icons[number] as HeroesIcon
            : null;
    }

    public override void StartSpin()
    {
        base.StartSpin();
        UpdatePowerSpinsProgress();
    }

    public override void AddFreeSpinEvent(bool init)
    {
        var model = Model;
        GameEventsSystem.AddEvent(new HeroesFreeSpinBeginEvent(model));
        GameEventsSystem.AddEvent(new HeroesFreeSpinEvent(this, model.Freespins.Value));
    }

    public override void SpecialMechanic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            SpecialMechanicFreeSpins();
            return;
        }

        SpecialMechanicGeneral();
    }

    public override void SpinLogic()
    {
        base.SpinLogic();
        if (_isPowerSpins && !GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            GameEventsSystem.AddEvent(new ShowMultipliersEvent());
        }
    }

    public override void AfterSpinOver()
    {
        base.AfterSpinOver();
        GameEventsSystem.AddEvent(new ActionEvent(_keepPowerSpins));
    }

    /// <summary>The bar from the server's count: power icons against those needed, or the power spins left with the glow.</summary>
    public void UpdateProgress()
    {
        var mechanics = Mechanics;
        var count = mechanics?.specialCount ?? 0;
        var needed = mechanics?.specialNeeded ?? 0;
        var powerSpins = mechanics?.powerSpins ?? 0;
        string text;
        if (powerSpins < 1)
        {
            DeactivatePowerSpins();
            text = string.Create(CultureInfo.InvariantCulture, $"{ColourStart}Power icons{ColourEnd} {count}/{needed}");
            BarController?.ActivateProgressLine(true);
        }
        else
        {
            ActivatePowerSpins();
            text = PowerSpinsText(powerSpins);
            BarController?.ActivateProgressLine(false);
        }

        _isPowerSpins = powerSpins > 0;
        BarController?.SerProgress((float)count / needed);
        BarController?.SetText(text);
    }

    /// <summary>Once a spin has started, the power spins left count the spin just started.</summary>
    public void UpdatePowerSpinsProgress()
    {
        var left = Mechanics?.powerSpins ?? 0;
        if (left >= 1)
        {
            BarController?.SetText(PowerSpinsText(left - 1));
        }
    }

    /// <summary>After a power spin: the visible heroes show x2, the visible wilds x3.</summary>
    public void CheckIconMultiplier()
    {
        if (Group is not { } group)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            var reel = group.ReelStripes[r];
            for (var i = reel.IconsOffset; i < reel.IconsOffset + IconCount && i < reel.Icons.Count; i++)
            {
                (reel.Icons[i] as HeroesIcon)?.CheckMultiplier();
            }
        }
    }

    /// <summary>The hum plays and the reels glow (the glow stays off in free spins).</summary>
    public void ActivatePowerSpins()
    {
        SlotSoundController.Instance?.PlayAdditionalSound(ElectricityLoop, 0f, 0.5f, SlotSoundController.MaxVolume);
        SpecialLighting?.SetActive(!GlobalSlotMachineState.IsFreeSpinActive.Value);
    }

    public void DeactivatePowerSpins() => SpecialLighting?.SetActive(false);

    /// <summary>The bar hides while free spins run.</summary>
    public void SetActiveProgressBar(bool isActive) => BarController?.SetActive(!isActive);

    /// <summary>Every power icon of the current step, reel by reel, top row first.</summary>
    public void FindPowerUpIcons()
    {
        var reels = Model.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < reels.Count && r < ReelCount; r++)
        {
            for (var i = 0; i < reels[r].Count && i < IconCount; i++)
            {
                if (reels[r][i] == PowerUpIconID)
                {
                    FillingPowerUpData(r, i);
                }
            }
        }
    }

    public void FillingPowerUpData(int reel, int row)
    {
        if (CellNumber(reel, row) is { } number)
        {
            _powerUpData.Add(new PowerUpIcon(reel, number));
        }
    }

    /// <summary>The chosen hero's cells of the landed step; the steps then move on to the step with them wild.</summary>
    public void FindFreeSpinHero()
    {
        var model = Model;
        var reels = model.SpinSteps.GetCurrentSpin().Reels;
        if (model.Freespins.Value > 0 && model.Mechanics is { } mechanics)
        {
            _userInput = mechanics.userInput;
        }

        for (var r = 0; r < reels.Count && r < ReelCount; r++)
        {
            for (var i = 0; i < reels[r].Count && i < IconCount; i++)
            {
                if (reels[r][i] == _userInput)
                {
                    FillingFreeSpinHeroData(r, i);
                }
            }
        }

        model.SpinSteps.NextSpin();
    }

    public void FillingFreeSpinHeroData(int reel, int row)
    {
        if (CellNumber(reel, row) is { } number)
        {
            _freeSpinHeroData.Add(new FreeSpinHero(reel, number));
        }
    }

    /// <summary>The hum of power spins.</summary>
    public static void PlayElectricitySound() =>
        SlotSoundController.Instance?.PlayAdditionalSound(ElectricityLoop, 0f, 0.5f, SlotSoundController.MaxVolume);

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
        BarController?.StartBar();
        HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(SetActiveProgressBar));
        UpdateProgress();
        if (_isPowerSpins)
        {
            CheckIconMultiplier();
        }
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private MechanicsMapper? Mechanics => (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics;

    private ReelGroup? Group => ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;

    private static string PowerSpinsText(int left) =>
        string.Create(CultureInfo.InvariantCulture, $"{ColourStart}Power spins{ColourEnd} {left}");

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("heroes " + SoundNames[i])));
        }
    }

    private void SpecialMechanicGeneral()
    {
        FindPowerUpIcons();
        if (Group is { } group)
        {
            GameEventsSystem.AddEvent(new PowerupIconLightingEvent(group, _powerUpData, PowerUpController, _updateProgress));
        }
    }

    // The landed step, then the step with the hero's cells wild: its frames, its five of a kind and its wins. A spin
    // where the hero did not land still shows the wins of its second step, which are the spin's.
    private void SpecialMechanicFreeSpins()
    {
        FindFreeSpinHero();
        if (_freeSpinHeroData.Count > 0 && Group is { } group)
        {
            GameEventsSystem.AddEvent(new ChangeHeroToWildEvent(group, _freeSpinHeroData));
        }
        else
        {
            _freeSpinHeroData.Clear();
        }

        ShowFiveInARow();
        AnimateHighlightWinlines();
        GameEventsSystem.AddEvent(new ActionEvent(_updateProgress));
    }

    private int? CellNumber(int reel, int row)
    {
        if (Group is not { } group || reel >= group.ReelStripes.Count || (Drawer ?? GraphicsDrawerBase.Current) is not { } drawer)
        {
            return null;
        }

        return drawer.ConvertIconId(row + 1, group.ReelStripes[reel]);
    }
}
