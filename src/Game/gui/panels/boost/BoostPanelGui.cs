/*
 * Switches the slot's booster on and off and keeps the bet, the animators and the bottom panel in
 * step. The active multiplier lives in the slot model's BoosterMult, where 0 means none, and is
 * read from there rather than copied. A click enters BoosterButtonClick, which checks ownership,
 * sets the multiplier, starts the flyers' animation and raises the click event. Update later sees
 * the flyers' Completed flag and fires the matching trigger on the bottom bar. AddHandlers
 * connects the Booster buttons; RemoveHandlers disconnects them and restores the default
 * multiplier.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Gui.Panels.Bottom;

namespace SlotClient.Game.Gui.Panels.Boost;

/// <summary>
/// The booster logic of the booster panel: choosing a multiplier makes it the slot's active booster (choosing it
/// again turns it off); none owned opens the shop's booster page.
/// </summary>
public sealed class BoostPanelGui : GUI<BoostPanelGui>
{
    private static readonly int MultiplierId = Animator.StringToHash("Multiplier");
    private static readonly int ActivateId = Animator.StringToHash("Activate");
    private static readonly int BoosterEndId = Animator.StringToHash("BoosterEnd");
    private static readonly int CompletedId = Animator.StringToHash("Completed");
    /// <summary>
    /// Runs parallel to UserModel.BoosterValues: the id at an index belongs to the value at the
    /// same index, so IndexOfMultiplier serves both.
    /// </summary>
    private static readonly int[] BoosterTriggerIds = CreateBoosterTriggers();

    /// <summary>Multiplier the slot falls back to when a booster ends; 0 outside unlimited-booster events.</summary>
    public static int DefaultBoosterMultiplier
    {
        // The value is stored in SlotBase alone; this property only forwards to it.
        get => SlotBase.DefaultBoosterMultiplier;
        set => SlotBase.DefaultBoosterMultiplier = value;
    }

    /// <summary>The multiplier buttons.</summary>
    public List<Booster> Boosters { get; } = [];

    /// <summary>The bottom bar buttons' animator (triggers "ActivateBoosterX" + multiplier).</summary>
    public Animator? BottomButtons { get; set; }

    /// <summary>True after a multiplier other than the active one was chosen; false after a booster ended.</summary>
    public bool IsBoosterActive { get; private set; }

    private static SlotModel? Slot => ModelContainer.Instance?.Slot;

    /// <summary>A multiplier was chosen on the panel.</summary>
    public void BoosterButtonClick(int multiplier, ButtonController? button)
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        var owned = OwnedCount(multiplier);
        Log.Info("[BoostPanelGui] Activated booster: " + multiplier.ToString(CultureInfo.InvariantCulture) + " " + owned.ToString(CultureInfo.InvariantCulture));
        // A booster is usable when at least one is owned or when the live event allows its
        // multiplier without owning any.
        if (owned < 1 && !LiveEventQuestions.IsBoosterAllowed(multiplier))
        {
            // The last multiplier in the list has no way to the shop from here, so such a click
            // ends with nothing changed.
            if (multiplier.ToString(CultureInfo.InvariantCulture) != UserModel.BoosterValues[^1])
            {
                ShopOpener.OpenShop(multiplier);
            }

            return;
        }

        var slot = models.Slot;
        // This comparison and the next must come before BoosterMult is overwritten. With booster 3
        // active and a default of 0, clicking 3 gives false and next 0, while clicking 5 gives
        // true and next 5.
        IsBoosterActive = slot.BoosterMult != multiplier;
        var next = slot.BoosterMult == multiplier ? DefaultBoosterMultiplier : multiplier;
        slot.BoosterMult = next;
        ActivateBoosterAnim(next, false);
        if (BottomPanelGui.Instance is { } bottom)
        {
            // With no booster left running the counter shows 0; otherwise it shows the stock of
            // the multiplier now active, which may be the default and not the one clicked.
            bottom.SetBoostersLeft(next < 1 ? 0 : OwnedCount(next));
            bottom.SyncBetValue(slot.Bet.Value);
        }

        ManageBoosterStates(true);
        // Reports the clicked multiplier together with whether any booster is on now. With a
        // default of 2, switching off 3 leaves 2 active, so the flag is still true.
        SlotActions.RaiseBoosterClick(multiplier, next > 0);
    }

    /// <summary>
    /// Sets the multiplier on the flyers' animator. With isInit true the Activate trigger is not
    /// fired, so the value is in place without starting the flight.
    /// </summary>
    public void ActivateBoosterAnim(int multiplier, bool isInit)
    {
        var flyers = GuiPanels.Instance?.BoostersFlyers;
        if (flyers is null)
        {
            return;
        }

        flyers.SetInteger(MultiplierId, multiplier);
        if (!isInit)
        {
            flyers.SetTrigger(ActivateId);
        }
    }

    public void BoosterAnimationSpinButton(int multiplier)
    {
        var index = IndexOfMultiplier(multiplier);
        // An unlisted multiplier gives index -1 and is dropped here before it can index the
        // arrays. The parameter check also skips animators that have no trigger for this
        // multiplier.
        if (BottomButtons is not null && index >= 0 && BottomButtons.HasParameter("ActivateBoosterX" + UserModel.BoosterValues[index]))
        {
            BottomButtons.SetTrigger(BoosterTriggerIds[index]);
        }
    }

    /// <summary>Below the booster-bet level an active booster brings the bet down to the highest one the balance covers.</summary>
    public void ManageBoosterStates(bool state)
    {
        var models = ModelContainer.Instance;
        // The bet is left alone without models, without an active booster, or once the user's
        // level has reached the BoosterBet level.
        if (models is null || models.Slot.BoosterMult == 0 || models.User.Level.Value >= models.User.RestrictModel.BoosterBet)
        {
            return;
        }

        var bet = models.Slot.GetOtherBet();
        // A result of 0 from GetOtherBet counts as no bet found, and the first bet of the list is
        // tried. If that list is null or empty, the bet stays as it is.
        if (bet == 0 && models.Slot.BetsList is { Count: > 0 } bets)
        {
            bet = bets[0];
        }

        if (bet > 0)
        {
            models.Slot.SetBetAndNotify(bet);
        }
    }

    public void SetBoosterCounters()
    {
        // Without an active booster the bottom panel's counter is left untouched, not set to 0.
        if (Slot is { BoosterMult: > 0 } slot)
        {
            BottomPanelGui.Instance?.SetBoostersLeft(OwnedCount(slot.BoosterMult));
        }
    }

    /// <summary>Turns an active booster off (free spins start).</summary>
    public void DisableBooster()
    {
        if (Slot is { BoosterMult: > 0 } slot)
        {
            // The label is switched before BoosterMult changes, because the slot still names the
            // button to switch off.
            SetStateBoosterLabel(slot.BoosterMult, false);
            GuiPanels.Instance?.BoostersFlyers?.SetTrigger(BoosterEndId);
            slot.BoosterMult = DefaultBoosterMultiplier;
        }

        IsBoosterActive = false;
    }

    /// <summary>
    /// Ends only the visuals and the flag; unlike DisableBooster it leaves the slot's multiplier as
    /// it is.
    /// </summary>
    public void DisableAnimation()
    {
        GuiPanels.Instance?.BoostersFlyers?.SetTrigger(BoosterEndId);
        BottomPanelGui.Instance?.SetBetLabel(0);
        IsBoosterActive = false;
    }

    /// <summary>
    /// Switches the first button with this multiplier and leaves the others alone; an unknown
    /// multiplier changes nothing.
    /// </summary>
    public void SetStateBoosterLabel(int multiplier, bool state)
    {
        for (var i = 0; i < Boosters.Count; i++)
        {
            if (Boosters[i].Multiplier == multiplier)
            {
                Boosters[i].LabelOn?.SetActive(state);
                Boosters[i].LabelOff?.SetActive(!state);
                return;
            }
        }
    }

    public void ClickOnBooster()
    {
    }

    protected override void AddHandlers()
    {
        for (var i = 0; i < Boosters.Count; i++)
        {
            // The owner is set before Init so that clicks reach this panel and not the fallback
            // instance.
            Boosters[i].Owner = this;
            Boosters[i].Init();
        }
    }

    // The panel's object hides whenever the panel slides shut, so the booster it ran ends with its teardown instead.
    protected override void RemoveHandlers()
    {
        for (var i = 0; i < Boosters.Count; i++)
        {
            // The buttons are detached first, so a multiplier event raised by the reset below no
            // longer reaches them.
            Boosters[i].Destroy();
        }

        if (Slot is { } slot && slot.BoosterMult != DefaultBoosterMultiplier)
        {
            slot.BoosterMult = DefaultBoosterMultiplier;
        }

        IsBoosterActive = false;
    }

    protected override void Update()
    {
        var flyers = GuiPanels.Instance?.BoostersFlyers;
        // The parameter is checked before it is read because the flyers' animator may lack it.
        if (flyers is not null && Slot is { BoosterMult: > 0 } slot && flyers.HasParameter("Completed") && flyers.GetBool(CompletedId))
        {
            // Clearing the flag first makes the bottom bar's trigger fire once per finished flight
            // instead of on each frame.
            flyers.SetBool(CompletedId, false);
            BoosterAnimationSpinButton(slot.BoosterMult);
        }
    }

    private static int[] CreateBoosterTriggers()
    {
        var ids = new int[UserModel.BoosterValues.Count];
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = Animator.StringToHash("ActivateBoosterX" + UserModel.BoosterValues[i]);
        }

        return ids;
    }

    private static int IndexOfMultiplier(int multiplier)
    {
        for (var i = 0; i < UserModel.BoosterValues.Count; i++)
        {
            // The values are texts, so each is parsed for the comparison; an entry that is not a
            // whole number would throw here.
            if (int.Parse(UserModel.BoosterValues[i], CultureInfo.InvariantCulture) == multiplier)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// A missing model, missing info and an unlisted multiplier all count as 0 owned.
    /// </summary>
    private static int OwnedCount(int multiplier)
    {
        var info = ModelContainer.Instance?.User.BoostersInfo;
        return info is not null && info.TryGetValue(multiplier, out var owned) ? owned : 0;
    }
}
