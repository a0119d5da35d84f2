/*
 * Switches one card between its ticket, its veil and its shop. SetState first hides all three
 * panels and then turns on those the new state needs, so a state without a case, such as Nope,
 * leaves the card blank. The waiting states show the veil over a ticket that cannot be scratched.
 * The scratch permission is written to the ticket panel, which checks it on each pointer event.
 */
namespace SlotClient.Game.Minigames.Lottery;

/// <summary>One card of the lottery scene with its veil and shop; its state decides what shows and whether it scratches.</summary>
public sealed class TicketGroupPanel : Component
{
    public LotteryState State { get; private set; } = LotteryState.Nope;

    public TicketPanel? TicketPanel { get; set; }

    public ShadePanel? ShadePanel { get; set; }

    public ShopPanel? ShopPanel { get; set; }

    public void Initialize(bool subscribeShop)
    {
        TicketPanel?.Initialize();
        ShadePanel?.Initialize();
        ShopPanel?.Initialize(subscribeShop);
    }

    public void Release()
    {
        ShadePanel?.Release();
        ShopPanel?.Release();
    }

    public void SetState(LotteryState state, bool isLast)
    {
        State = state;
        ResetPanels();
        switch (state)
        {
            case LotteryState.Ticket:
                ShowTicket(isLast, reset: true);
                SetAllowed(true);
                break;
            case LotteryState.WaitSpin:
                ShowTicket(isLast, reset: true);
                ActivateWaitState(state);
                break;
            case LotteryState.WaitNextTicket:
                // Skipping the reset leaves win borders that are already blinking as they are; the
                // covers are still rebuilt from the stored progress.
                ShowTicket(isLast, reset: false);
                ActivateWaitState(state);
                break;
            case LotteryState.Shop:
                ShopPanel?.SetVisible(true);
                SetAllowed(false);
                TicketPanel?.SetSirialNumber(0);
                break;
        }
    }

    public void ResetPanels()
    {
        TicketPanel?.SetVisible(false);
        ShadePanel?.SetVisible(false);
        ShopPanel?.SetVisible(false);
    }

    public void SetTicketData(bool isLast)
    {
        // The data has to come first: it puts the covers back and sets the winning flags, and the
        // stored progress then lifts the covers already scratched and lights the winners among
        // them.
        TicketPanel?.SetDataFromModel(isLast);
        TicketPanel?.ReatTicketStateFromPP(isLast);
    }

    public void SetInteractableNextBtn(bool state) => ShadePanel?.SetInteractable(state);

    public long CalcWinCoins() => TicketPanel?.CalcWinCoins() ?? 0;

    private void ActivateWaitState(LotteryState state)
    {
        SetAllowed(false);
        ShadePanel?.SetVisible(true);
        ShadePanel?.SetState(state);
    }

    private void ShowTicket(bool isLast, bool reset)
    {
        TicketPanel?.SetVisible(true);
        if (reset)
        {
            TicketPanel?.ResetTicket();
        }

        SetTicketData(isLast);
    }

    private void SetAllowed(bool allowed)
    {
        if (TicketPanel is not null)
        {
            TicketPanel.IsAllowedTicket = allowed;
        }
    }
}
