using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Jackpot;

/// <summary>One bet of the jackpot bet popup: shows the total bet and sets the slot's bet per line when pressed.</summary>
public sealed class JackpotPopupBetButton : ButtonController
{
    private JackpotSelectBetPopup? _popup;

    /// <summary>The bet per line the button sets.</summary>
    public long Value { get; private set; }

    /// <summary>Shows a bet per line as the total over the slot's lines.</summary>
    public void Fill(JackpotSelectBetPopup popup, long value, int lines)
    {
        _popup = popup;
        Value = value;
        ConvertUtil.WriteN0(ButtonText, value * lines);
    }

    /// <summary>Sets the bet, told to every listener even when it is unchanged, and closes the popup.</summary>
    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (_popup is null || _popup.IsClosing)
        {
            return;
        }

        ModelContainer.Instance?.Slot.Bet.SetValueAndForceNotify(Value);
        if (!JackpotSelectBetPopup.PlaySound(JackpotSelectBetPopup.JackpotBetPopupState.Hide))
        {
            Log.Error("[JackpotPopupBetButton] SlotSoundController missed!!!");
        }

        _popup.HideObject();
    }
}
