/*
 * Joins the card in play with the side card and sends each call to one of them by TicketType.
 * Initialize gives the purchase subscription to the main group and hooks that group's ticket
 * completion, which goes on to listeners through TicketCompleted; Release takes the hook off
 * again. Winnings and the number of open fields are read from the main group. A missing panel
 * gives Nope, zero, false or no action instead of an exception.
 */
namespace SlotClient.Game.Minigames.Lottery;

/// <summary>The two ticket groups: the Main card being played and the Side card that shows the ticket just finished.</summary>
public sealed class TicketController : Component
{
    private Action? _completed;

    public event Action? TicketCompleted;

    public Text? AmountTickets { get; set; }

    public TicketGroupPanel? MainGroupPanel { get; set; }

    public TicketGroupPanel? SideGroupPanel { get; set; }

    public LotteryState State => MainGroupPanel?.State ?? LotteryState.Nope;

    public void Initialize()
    {
        MainGroupPanel?.Initialize(true);
        SideGroupPanel?.Initialize(false);
        SideGroupPanel?.SetInteractableNextBtn(false);
        // The relay delegate is kept in a field because Release has to pass the same instance to
        // remove it.
        if (MainGroupPanel?.TicketPanel is { } panel)
        {
            _completed = () => TicketCompleted?.Invoke();
            panel.TicketCompleted += _completed;
        }

        SetAmountTickets(0);
    }

    public void Release()
    {
        if (MainGroupPanel?.TicketPanel is { } panel && _completed is not null)
        {
            panel.TicketCompleted -= _completed;
        }

        MainGroupPanel?.Release();
        SideGroupPanel?.Release();
    }

    public TicketGroupPanel? GetTicketGroup(TicketType type) => type == TicketType.Main ? MainGroupPanel : SideGroupPanel;

    /// <summary>
    /// The second argument picks the model's ticket: the side card reads LastTicket, the main card
    /// Ticket.
    /// </summary>
    public void SetState(TicketType type, LotteryState state) => GetTicketGroup(type)?.SetState(state, type == TicketType.Side);

    public void SetInteractableNextBtn(TicketType type, bool state) => GetTicketGroup(type)?.SetInteractableNextBtn(state);

    public bool IsOpendTicket(TicketType type) => GetTicketGroup(type)?.TicketPanel?.IsOpendTicket() ?? false;

    public long CaclWinCoins() => MainGroupPanel?.CalcWinCoins() ?? 0;

    public int GetAmountOpendItems() => MainGroupPanel?.TicketPanel?.GetAmountOpendItems() ?? 0;

    public void SetAmountTickets(int value)
    {
        if (AmountTickets is not null)
        {
            AmountTickets.Value = string.Format(CultureInfo.CurrentCulture, "Number of cards {0}", value);
        }
    }

    /// <summary>The finished ticket flips away to the side card.</summary>
    public void SwitchTickets()
    {
        if (SideGroupPanel is null)
        {
            return;
        }

        SideGroupPanel.GameObject.SetActive(true);
        LotterySoundController.Play(static sounds => sounds.CardFlip);
        LotterySoundController.Play(static sounds => sounds.CardZoomIn, LotterySoundController.ZoomInDelay);
        // The side group is active at once but takes its state after 0.8 seconds of unscaled time.
        // Nope hides its ticket, veil and shop, while the group object itself stays active.
        Engine.Tweening.Tween.DelayedCall(FlipSeconds, () => SideGroupPanel.SetState(LotteryState.Nope, true), GameObject, ignoreTimeScale: true);
    }

    public const float FlipSeconds = 0.8f;
}
