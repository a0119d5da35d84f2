using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// The paid lotto, played with tickets bought in the scene: a card without a ticket shows its buy offer, a validated
/// purchase re-reads the player's tickets from the server, and Spin draws once for every bought ticket. After Spin
/// the buy offers stay off, so one visit plays once.
/// </summary>
public sealed class LottoPaid : LottoFree
{
    private Action<int>? _updateTickets;

    public LottoShopPanel? LottoShopPanel { get; set; }

    protected override void InitGui()
    {
        base.InitGui();
        ResetTickets();
        Initialize();
    }

    private void Initialize()
    {
        _updateTickets = UpdateTickets;
        LottoShopPanel?.Initialize(_updateTickets);
        ShowSkip(false);
    }

    /// <summary>Open cards for bought tickets, buy offers for the rest; Spin only with a ticket to play.</summary>
    public void ResetTickets()
    {
        for (var i = 0; i < TicketsBallsData.Count; i++)
        {
            TicketsBallsData[i].ToggleTicketState(TicketsBallsData[i].IsPurchased);
        }

        var canSpin = GetPurchasedTicketCount() > 0;
        SpinButton?.GameObject.SetActive(canSpin);

        // The panel tells what the buttons offer: Spin once a ticket is bought, a ticket to buy before that.
        if (DefaultPanelText is not null && DefaultPanel is { ActiveSelf: true })
        {
            DefaultPanelText.Value = canSpin ? LottoHelper.SpinText : LottoHelper.BuyFirstText;
        }
    }

    public int GetPurchasedTicketCount()
    {
        var count = 0;
        for (var i = 0; i < TicketsBallsData.Count; i++)
        {
            count += TicketsBallsData[i].IsPurchased ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// After a validated purchase: the tickets are re-read from the server, and a bought ticket shows up on the card of
    /// its place in the server's list, whichever card's offer was pressed.
    /// </summary>
    public void UpdateTickets(int ticketNumber)
    {
        var request = new SendQueueRequest<MiniGameRequest<LottoInfoRequest>>(new LottoInfoRequest(), false, true);
        request.Successful += () =>
        {
            if (IsRunning)
            {
                UpdatePlayerTickets();
                ResetTickets();
            }
        };
    }

    public void ToggleBuyButtons(bool on)
    {
        for (var i = 0; i < TicketsBallsData.Count; i++)
        {
            TicketsBallsData[i].ToggleBuyButton(on);
        }
    }

    protected override void StartGame()
    {
        base.StartGame();
        ToggleBuyButtons(false);
    }

    public override void AfterGamePlayed()
    {
        base.AfterGamePlayed();
        if (TotalWin > 0)
        {
            Tween.DelayedCall(LottoHelper.GameResetTime, ResetGame, GameObject, ignoreTimeScale: true);
        }
    }

    private void ResetGame()
    {
        BackButton?.GameObject.SetActive(true);
        InfoButton?.GameObject.SetActive(true);
        SpinButton?.GameObject.SetActive(false);
        ShowSkip(false);
    }
}
