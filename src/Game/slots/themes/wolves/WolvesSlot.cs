using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>
/// The Wolves machine. Outside free spins a spin may land with snow (icon 10): every further step of the server's
/// answer melts the snow of the step shown into the icons the next step has there, then that step's lines are shown;
/// the reels do not spin again. Free spins begin with the choice of a totem when the server asks for one (a count of
/// 99), and during them a winning wild on the second or fourth reel shows the chosen multiplier, hidden again after
/// each free spin.
/// </summary>
public sealed class WolvesSlot : SlotBase
{
    /// <summary>The snow icon's id.</summary>
    public const int SnowIconIndex = 10;

    private static readonly string[] SoundNames = [WolvesReplacementSnowEvent.SnowSound, WolvesIcon.WildSound];

    private readonly Action _hideBadges;
    private List<ReplacementIcon> _replacementIcons = [];

    public WolvesSlot()
    {
        IsFreeSpinPopup = true;
        _hideBadges = HideBadges;
    }

    /// <summary>The choice of totem.</summary>
    public WolvesFSPopup? WolvesFSPopup { get; set; }

    /// <summary>The cell of a reel's index list, or null when the reel or the index is not there.</summary>
    public static WolvesIcon? IconAt(ReelGroup group, int reel, int number)
    {
        ArgumentNullException.ThrowIfNull(group);
        return reel >= 0 && reel < group.ReelStripes.Count && number >= 0 && number < group.ReelStripes[reel].Icons.Count
            ? group.ReelStripes[reel].Icons[number] as WolvesIcon
            : null;
    }

    public override void AddFreeSpinEvent(bool init)
    {
        var model = Model;
        GameEventsSystem.AddEvent(new WolvesFreeSpinBeginEvent(model));
        GameEventsSystem.AddEvent(new WolvesFreeSpinEvent(this, model.Freespins.Value));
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

    /// <summary>Each further step melts the snow of the step shown, then its lines follow.</summary>
    public void SpecialMechanicGeneral()
    {
        var steps = Model.SpinSteps;

        // One pass a queued step: the loop ends with the queue whatever the steps hold.
        for (var guard = steps.Steps.Count; guard > 0 && !steps.IsLastStep(); guard--)
        {
            _replacementIcons = [];
            var current = steps.GetCurrentSpin().Reels;
            for (var reel = 0; reel < current.Count; reel++)
            {
                for (var row = 0; row < current[reel].Count; row++)
                {
                    if (current[reel][row] == SnowIconIndex)
                    {
                        AddReplacementIcon(reel, row);
                    }
                }
            }

            steps.NextSpin();
            var next = steps.GetCurrentSpin().Reels;
            for (var i = 0; i < _replacementIcons.Count; i++)
            {
                var cell = _replacementIcons[i];
                var id = cell.ReelNumber < next.Count && cell.IconNumber < next[cell.ReelNumber].Count ? next[cell.ReelNumber][cell.IconNumber] : SnowIconIndex;
                _replacementIcons[i] = cell with { NewIconID = id, IconNumber = InvertIconNum(cell.IconNumber) };
            }

            if (_replacementIcons.Count > 0 && Group is { } group)
            {
                GameEventsSystem.AddEvent(new WolvesReplacementSnowEvent(group, _replacementIcons));
            }

            AnimateHighlightWinlines();
        }
    }

    /// <summary>After a free spin's lines every badge hides.</summary>
    public void SpecialMechanicFreeSpins() => GameEventsSystem.AddEvent(new ActionEvent(_hideBadges));

    /// <summary>A snow cell of the step shown, by its reel and answer row.</summary>
    public void AddReplacementIcon(int reel, int icon) => _replacementIcons.Add(new ReplacementIcon(reel, icon, SnowIconIndex));

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(WolvesTheme.SlotName, SoundNames);
        base.SafeStart();
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private ReelGroup? Group => ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;

    private void HideBadges()
    {
        if (Group is not { } group)
        {
            return;
        }

        foreach (var reel in group.ReelStripes)
        {
            foreach (var icon in reel.Icons)
            {
                (icon as WolvesIcon)?.CoefficientX?.HideCoefficient();
            }
        }
    }
}
