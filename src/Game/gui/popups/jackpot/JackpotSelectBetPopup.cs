using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Jackpot;

/// <summary>
/// Offers bets that play for the jackpots: the top pot's minimum, the lowest pot's minimum, then lower bets of the
/// slot. A button sets the bet and closes the popup; the slot's own jackpot is served, else the shared VIP one. It
/// only offers: the machine stays playable beneath it, and a spin at the player's own bet closes it.
/// </summary>
public sealed class JackpotSelectBetPopup : Popup<JackpotSelectBetPopup>, IPassingOffer
{
    private const string TopPot = "colossal";
    private const string LowestPot = "minor";

    private readonly List<long> _values = [];
    private readonly Action _passedBy;

    public JackpotSelectBetPopup() => _passedBy = PassedBy;

    /// <summary>Set when the popup is queued; cleared when it starts.</summary>
    public static bool IsWaitingForShowing { get; set; }

    /// <summary>The bet buttons, top to bottom (set in the template).</summary>
    public List<JackpotPopupBetButton> BetButtons { get; } = [];

    /// <summary>Whether the popup serves the shared VIP jackpot.</summary>
    public bool IsVipJackpot { get; private set; }

    /// <summary>The popup's two moments; their names are the names of its clips in the slot's sounds.</summary>
    public enum JackpotBetPopupState
    {
        Start = 0,
        Hide = 1,
    }

    /// <summary>Plays the popup's clip of a moment; false when the slot has no sound controller.</summary>
    public static bool PlaySound(JackpotBetPopupState state)
    {
        if (SlotSoundController.Instance is not { } sounds)
        {
            return false;
        }

        if (sounds.SelectBetPopupSounds.TryGetValue(state == JackpotBetPopupState.Start ? "Start" : "Hide", out var clip))
        {
            sounds.PlayClip(clip, 1f, PopupSoundMaxVolume);
        }

        return true;
    }

    /// <summary>Hides the popup without changing the bet.</summary>
    public void OnOkClick() => HideObject();

    /// <summary>The bets per line from the top button down, filled from the pots' minimums and the slot's bet list.</summary>
    public static void FillValues(long topMinBet, long lowestMinBet, IReadOnlyList<long> betsList, int buttons, List<long> values)
    {
        values.Clear();
        values.Add(topMinBet);
        if (lowestMinBet != topMinBet)
        {
            values.Add(lowestMinBet);
        }

        var index = IndexOf(betsList, values[^1]) - 1;
        while (values.Count < buttons && betsList.Count > 0)
        {
            if (index < 1)
            {
                values.Add(betsList[0]);
            }
            else if (betsList[index] < values[^1])
            {
                values.Add(betsList[index]);
            }

            index--;
        }
    }

    protected override void Start()
    {
        IsWaitingForShowing = false;
        base.Start();
        PlaySound(JackpotBetPopupState.Start);
        FillButtons();
        SlotActions.StartSpin += _passedBy;
    }

    protected override void OnDestroy()
    {
        SlotActions.StartSpin -= _passedBy;
        base.OnDestroy();
    }

    // The player spun at the bet he had: the offer has been passed by.
    private void PassedBy()
    {
        SlotActions.StartSpin -= _passedBy;
        if (IsActive)
        {
            HideObject();
        }
    }

    private static int IndexOf(IReadOnlyList<long> list, long value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == value)
            {
                return i;
            }
        }

        return list.Count;
    }

    private static JackpotInfo? Pot(JackpotSlotMapper entry, string name)
    {
        if (entry.potList is null)
        {
            return null;
        }

        foreach (var pot in entry.potList)
        {
            if (pot.name == name)
            {
                return pot;
            }
        }

        return null;
    }

    private void FillButtons()
    {
        var models = ModelContainer.Instance;
        IsVipJackpot = !JackpotUtil.IsJackpotActive() && JackpotUtil.IsVipJackpotActive();
        if (IsVipJackpot && BetButtons.Count > 0)
        {
            BetButtons[0].GameObject.SetActive(false);
            BetButtons.RemoveAt(0);
        }

        var wanted = IsVipJackpot ? JackpotUtil.VipSlot : models?.Scene.CurrentScene.Value;
        var entry = models?.Jackpot.JackpotSlotList.Value?.Find(e => e.slot == wanted);
        var top = entry is null ? null : Pot(entry, TopPot);
        var lowest = entry is null ? null : Pot(entry, LowestPot);
        if (models is null || top is null || lowest is null || models.Slot.BetsList is not { Count: > 0 } bets)
        {
            // Without both pots there are no jackpot bets to offer: the popup keeps only its close button.
            foreach (var button in BetButtons)
            {
                button.GameObject.SetActive(false);
            }

            return;
        }

        FillValues(top.minBet, lowest.minBet, bets, BetButtons.Count, _values);
        for (var k = 0; k < BetButtons.Count; k++)
        {
            BetButtons[k].Fill(this, _values[k], models.Slot.Lines);
        }
    }
}
