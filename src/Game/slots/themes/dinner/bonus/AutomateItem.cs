using SlotClient.Game.Frame.Effects;
using SlotClient.Art.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Dinner.Bonus;

/// <summary>One vending machine of the Dinner pick: a key starts it and it serves its prize, or it breaks and is out of order when the prize is 0.</summary>
public sealed class AutomateItem : Component
{
    /// <summary>The text a machine worth nothing shows.</summary>
    public const string OutOfOrder = "OUT OF ORDER";

    /// <summary>The machine's picture.</summary>
    public Image? Picture { get; set; }

    /// <summary>Colour kind of the machine's painted body.</summary>
    public int Kind { get; set; }

    /// <summary>The value label, hidden until the machine shows a value.</summary>
    public Text? Label { get; set; }

    /// <summary>What tapping the machine reports.</summary>
    public ClickListenerObject? Click { get; set; }

    /// <summary>A key has started the machine.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The last state shown ("Play" serving, "NoPlay" broken), empty before.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>A key starts the machine with its prize.</summary>
    public void ActivateCover(long value)
    {
        IsActivated = true;
        ActivateTriggerByValue(value);
        SetValue(value, Color.White);
    }

    /// <summary>Serves for a prize, breaks for 0.</summary>
    public void ActivateTriggerByValue(long value)
    {
        if (value != 0)
        {
            LastTrigger = "Play";
            SetPicture(VendingMachinePainter.MachineState.Serving);
            PlayWin();
        }
        else
        {
            LastTrigger = "NoPlay";
            SetPicture(VendingMachinePainter.MachineState.Broken);
            PlayLoose();
        }
    }

    /// <summary>Shows a value in a colour: "OUT OF ORDER" below 1, otherwise the coins, shortened from a million.</summary>
    public void SetValue(long value, Color color)
    {
        if (Label is null)
        {
            return;
        }

        Label.GameObject.SetActive(true);
        Label.SetText(value < 1 ? OutOfOrder : WinFormatHelper.Format(value, true, 1_000_000));
        Label.Color = color;
    }

    public static void PlayWin() => DinnerBonusSoundController.PlayNormalMachine();

    public static void PlayLoose() => DinnerBonusSoundController.PlayBrokenMachine();

    private void SetPicture(VendingMachinePainter.MachineState state)
    {
        if (Picture is not null)
        {
            Picture.Sprite = DinnerStageArt.Machine(Kind, state);
        }
    }
}
