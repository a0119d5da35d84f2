/*
 * Runs one lottery ticket after another as a cycle. InitializeSceneState picks the screen's state
 * from the ticket count, the current ticket and its locally stored progress record; the reels' end
 * creates that record, and completion of the card sends the clean request through SetNextTicket.
 * Next then opens when both the veil and the server's answer have arrived, and OnNextTicket drops
 * the old record and builds the state anew. Start must store the delegates before wiring them, and
 * OnDestroy detaches the same instances.
 */
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>
/// The "Lottery" scene's controller: a ticket waits for its spin, the reels reveal its drawn numbers, the player
/// scratches its 16 fields (or lets them scratch themselves), and a finished ticket is cleaned on the server, which
/// credits its winning fields and deals the next. Next opens only once that answer has replaced the ticket, so a
/// finished ticket can never be scratched and counted again.
/// </summary>
public sealed class LotteryGUI : MiniGameGuiBase
{
    public const string TicketLocalDataKey = "data{0}";
    /// <summary>
    /// Written when the reels stop; that a record exists at all is what marks the ticket's numbers
    /// as revealed.
    /// </summary>
    public const string FreshProgress = "0000000000000000";
    public const float NextAppearDelay = 2f;
    public const float RebuildDelay = 2f;
    /// <summary>
    /// Longer than the hint's default count of 1.5 and shorter than CloseDelay, so the finished
    /// balance stays readable and the hint is gone before the scene is left.
    /// </summary>
    public const float HintHideDelay = 4.5f;
    public const float CloseDelay = 6f;

    private Action? _reelEnded;
    private Action? _ticketCompleted;
    private Action<long>? _totalWinUpdated;
    private Action? _nextTicket;
    private Action? _ticketBought;
    private Action? _collectCoins;
    private Action? _backClick;
    private Action? _autoScratchClick;
    /// <summary>
    /// Serial of the last ticket sent for cleaning; it keeps one ticket from being cleaned twice
    /// when its completion is noticed more than once.
    /// </summary>
    private long _cleanedSerial = -1;
    /// <summary>
    /// Together with _nextShadeShown this gates Next: the two callbacks may arrive in either order,
    /// and the later one opens it.
    /// </summary>
    private bool _cleanAnswered;
    private bool _nextShadeShown;
    /// <summary>
    /// True only during the first InitializeSceneState, when winners opened on an earlier visit
    /// still have to be added to the total.
    /// </summary>
    private bool _firstBuild = true;

    public Button? AutoScratchButton { get; set; }

    public TotalWinPanel? TotalWinPanel { get; set; }

    public LotterySlotPanel? LotterySlotPanel { get; set; }

    public TicketController? TicketController { get; set; }

    /// <summary>The ticket shop; it stays in view beside the cards, so tickets can be bought whatever the card shows.</summary>
    public ShopPanel? ShopPanel { get; set; }

    public static LotteryModel? Lottery => ModelContainer.Instance?.Lottery;

    /// <summary>Raised whenever the screen sets up its state, with the ticket count (analytics listens).</summary>
    public static event Action<int>? StateSetUp;

    /// <summary>Raised when the coins are collected, with the ticket count, the total win and the open fields (-1 with no ticket in play).</summary>
    public static event Action<int, long, int>? CoinsCollected;

    /// <summary>Raised by Back, with the same three values.</summary>
    public static event Action<int, long, int>? Closing;

    /// <summary>
    /// One record per serial number: 42 gives "data42", whatever the device's culture.
    /// </summary>
    public static string GetTicketKey(long number) => string.Format(CultureInfo.InvariantCulture, TicketLocalDataKey, number);

    public static bool HasTicket(long number) => PlayerPrefsCrypted.HasKey(GetTicketKey(number));

    public static string? GetTicketState(long number) => HasTicket(number) ? PlayerPrefsCrypted.GetString(GetTicketKey(number)) : null;

    public static void SetTicketState(long number, string data) => PlayerPrefsCrypted.SetString(GetTicketKey(number), data);

    public static void DeletTicketState(long number) => PlayerPrefsCrypted.DeleteKey(GetTicketKey(number));

    /// <summary>
    /// The scratch card with the fields, not the hub's ticket counter of the same name.
    /// </summary>
    private TicketPanel? MainTicket => TicketController?.MainGroupPanel?.TicketPanel;

    /// <summary>
    /// Chooses between three states: a ticket with a stored record is scratched, one without a
    /// record waits for its spin, and with no tickets or no current ticket both Next buttons are
    /// off. Pass true only from the reels' end, when the reels already show the numbers.
    /// </summary>
    public void InitializeSceneState(bool isReel)
    {
        var lottery = Lottery;
        var count = lottery?.TicketsCout ?? 0;
        TicketController?.SetAmountTickets(count);
        StateSetUp?.Invoke(count);
        var ticket = lottery?.Ticket;
        if (count != 0 && ticket is not null && HasTicket(ticket.SerialNumber))
        {
            TicketController?.SetState(TicketType.Main, LotteryState.Ticket);
            // A card that is already fully open goes straight on to cleaning here, so a ticket
            // finished but not yet cleaned is picked up when the screen is set up again.
            CheckCompletedTicket();
            SetDataToReels(isReel);
        }
        else if (count != 0 && ticket is not null)
        {
            LotterySlotPanel?.SetInteractable(true);
            TicketController?.SetState(TicketType.Main, LotteryState.WaitSpin);
        }
        else
        {
            TicketController?.SetInteractableNextBtn(TicketType.Main, false);
            TicketController?.SetInteractableNextBtn(TicketType.Side, false);
        }

        _firstBuild = false;
    }

    public void CheckCompletedTicket()
    {
        if (TicketController?.IsOpendTicket(TicketType.Main) == true)
        {
            ActionTicketCompleted();
        }
        else
        {
            CheckTotalWinPanel();
        }
    }

    public void CheckTotalWinPanel()
    {
        TotalWinPanel?.StopAnimation();

        // Fields opened during the visit add their coins as they open; only a resumed ticket's open winners are added here.
        if (_firstBuild)
        {
            TotalWinPanel?.SetTotalWin(TicketController?.CaclWinCoins() ?? 0);
        }

        if (TicketController?.IsOpendTicket(TicketType.Main) == true)
        {
            TotalWinPanel?.ShowBottomPanel();
        }
    }

    /// <summary>
    /// Asks the win panel rather than the card, because by now the main card waits for the next
    /// ticket and Lottery.Ticket may already be that next one.
    /// </summary>
    public void CheckTotalWinWithLastValue()
    {
        if (TotalWinPanel?.HasValue() == true)
        {
            TotalWinPanel.ShowBottomPanel();
        }
    }

    public void SetDataToReels(bool isReel)
    {
        if (!isReel)
        {
            LotterySlotPanel?.SetReelData(Lottery?.Ticket?.Reels);
            LotterySlotPanel?.SetInteractable(false);
        }
    }

    private void OnReelEnded()
    {
        if (Lottery?.Ticket is { } ticket)
        {
            // Must precede InitializeSceneState, which looks for this record; without it the same
            // ticket would be offered for another spin.
            SetTicketState(ticket.SerialNumber, FreshProgress);
        }

        InitializeSceneState(true);
        SetInteractable(AutoScratchButton, true);
    }

    private void OnTicketCompleted() => ActionTicketCompleted();

    private void ActionTicketCompleted()
    {
        SetInteractable(AutoScratchButton, false);
        CheckTotalWinPanel();
        // Reached from the card's event and from every rebuild that finds it fully open. The win
        // panel is refreshed each time, but the clean request goes out once per serial.
        if (Lottery?.Ticket is { } ticket && ticket.SerialNumber != _cleanedSerial)
        {
            _cleanedSerial = ticket.SerialNumber;
            SetNextTicket(true);
        }
    }

    private void OnUpdateTotalWin(long value) => TotalWinPanel?.AnimationSetWin(value);

    /// <summary>Moves the finished ticket aside and asks the server for the next one.</summary>
    public void SetNextTicket(bool isAppearNext)
    {
        var lottery = Lottery;
        // Done before the request is sent, because its answer replaces the current ticket and
        // OnNextTicket still needs the old serial through LastTicket.
        lottery?.CloneCurrentTicket();
        TicketController?.SetInteractableNextBtn(TicketType.Main, false);
        TicketController?.SetState(TicketType.Main, LotteryState.WaitNextTicket);
        _cleanAnswered = false;
        // Without a veil there is nothing to wait for, so that half of the gate counts as met at
        // once.
        _nextShadeShown = !isAppearNext;
        if (isAppearNext)
        {
            TicketController?.MainGroupPanel?.ShadePanel?.AppearNextShadePanel(NextAppearDelay, () =>
            {
                _nextShadeShown = true;
                OpenNextWhenReady();
                CheckTotalWinWithLastValue();
            });
        }

        // The count still includes the card just finished, so 1 means none follows. It is read
        // before the request because the answer changes it: from 1 the counter drops to 0 now and
        // the scene is rebuilt after the delay, while from 3 Next may open as soon as the veil is
        // in.
        var last = (lottery?.TicketsCout ?? 0) <= 1;
        if (last)
        {
            TicketController?.SetAmountTickets(0);
        }

        GetNextLotteryTicket(() =>
        {
            _cleanAnswered = true;

            // The card just used is gone on the server: the counter follows its count at once.
            TicketController?.SetAmountTickets(Lottery?.TicketsCout ?? 0);
            if (last)
            {
                Tween.DelayedCall(RebuildDelay, () => InitializeSceneState(false), GameObject, ignoreTimeScale: true);
            }
            else
            {
                OpenNextWhenReady();
            }
        });
    }

    // Next needs both the veil faded in and the clean answer; with no ticket left it stays off.
    private void OpenNextWhenReady()
    {
        var ready = _cleanAnswered && _nextShadeShown && (Lottery?.TicketsCout ?? 0) > 0 && Lottery?.Ticket is not null;
        TicketController?.SetInteractableNextBtn(TicketType.Main, ready);
    }

    private void OnNextTicket()
    {
        // Guards against a Next that arrives before the server's answer, when Lottery.Ticket is
        // still the finished one.
        if (!_cleanAnswered)
        {
            return;
        }

        var lottery = Lottery;
        TicketController?.SetAmountTickets(lottery?.TicketsCout ?? 0);
        TicketController?.SetState(TicketType.Side, LotteryState.WaitNextTicket);
        if (lottery?.LastTicket is { } last)
        {
            // Kept until now on purpose: while the finished ticket is current, a missing record
            // would send InitializeSceneState back to waiting for a spin.
            DeletTicketState(last.SerialNumber);
        }

        InitializeSceneState(false);
        TicketController?.SwitchTickets();
    }

    /// <summary>
    /// A purchase can finish while a card is half scratched. The rebuild then finds its record and
    /// keeps it in play, and since _firstBuild is false its open winners are not added a second
    /// time.
    /// </summary>
    private void OnTicketBuyCompleted() => GetLotteryTicket(() =>
    {
        TicketController?.SetState(TicketType.Side, LotteryState.WaitSpin);
        InitializeSceneState(false);
    });

    private void OnCollectCoins()
    {
        var total = TotalWinPanel?.GetTotalWin() ?? 0;
        // Back stays: the player may leave at once instead of waiting out the closing count.
        CoinsCollected?.Invoke(Lottery?.TicketsCout ?? 0, total, OpenedOnTicket());
        // The hint counts to the server's balance and ignores the amount passed, so the total does
        // not affect what it shows.
        ShowWinOnHint(total, HintHideDelay);
        CatchUpDisplayedBalance(1f, 0f);

        TotalWinPanel?.SetActiveEffect(true);
        Tween.DelayedCall(CloseDelay, CloseLottery, GameObject, ignoreTimeScale: true);
    }

    private void OnBackButton()
    {
        Closing?.Invoke(Lottery?.TicketsCout ?? 0, TotalWinPanel?.GetTotalWin() ?? 0, OpenedOnTicket());
        CloseLottery();
    }

    // The open fields of the ticket in play; -1 when none is.
    private int OpenedOnTicket() => Lottery?.Ticket is not null && MainTicket is { } ticket ? ticket.GetAmountOpendItems() : -1;

    private void OnAutoScratchButton()
    {
        // Switched off first so one card is auto-scratched once; OnReelEnded turns it on again for
        // the next.
        SetInteractable(AutoScratchButton, false);
        MainTicket?.AutoScratchTickets();
    }

    public static void CloseLottery() => LoadLevelSystem.Instance?.LoadBonusLevel();

    public static void GetLotteryTicket(Action? callback)
    {
        var request = new SendQueueRequest<LotteryGetTicketRequest>(new LotteryGetTicketRequest(), false, true);
        if (callback is not null)
        {
            request.Finish += callback;
        }
    }

    public static void GetNextLotteryTicket(Action? callback)
    {
        var request = new SendQueueRequest<LotteryCleanTicketRequest>(new LotteryCleanTicketRequest(), false, true);
        if (callback is not null)
        {
            // Hooks Successful where GetLotteryTicket hooks Finish: this callback sets
            // _cleanAnswered, and Next must not open on a request that did not succeed.
            request.Successful += callback;
        }
    }

    private static void SetInteractable(Button? button, bool state)
    {
        if (button is not null)
        {
            button.Interactable = state;
        }
    }

    protected override void Start()
    {
        TotalWinPanel?.Initialize();
        LotterySlotPanel?.Initialize();
        TicketController?.Initialize();
        ShopPanel?.Initialize(true);
        // Remembers the balance at entry, before any clean credits a win; the count on collect
        // starts from it.
        WinHint?.SetTextField();

        _reelEnded = OnReelEnded;
        _collectCoins = OnCollectCoins;
        _ticketBought = OnTicketBuyCompleted;
        _totalWinUpdated = OnUpdateTotalWin;
        _ticketCompleted = OnTicketCompleted;
        _nextTicket = OnNextTicket;
        _backClick = OnBackButton;
        _autoScratchClick = OnAutoScratchButton;
        if (LotterySlotPanel is not null)
        {
            LotterySlotPanel.OnReelEnded += _reelEnded;
        }

        if (TotalWinPanel is not null)
        {
            TotalWinPanel.CollectCoins += _collectCoins;
        }

        Wire(true);
        BackButton?.OnClick.AddListener(_backClick);
        AutoScratchButton?.OnClick.AddListener(_autoScratchClick);
        SetInteractable(AutoScratchButton, false);
        // Comes last because it can complete a resumed ticket at once and send its clean request,
        // which needs the panels initialized and the handlers attached.
        InitializeSceneState(false);
    }

    /// <summary>
    /// Removes each handler before adding it, so wiring twice does not make an event fire twice.
    /// Removal works only with the delegates stored in Start, not with newly created ones.
    /// </summary>
    private void Wire(bool on)
    {
        var main = TicketController?.MainGroupPanel;
        if (ShopPanel is { } shop)
        {
            shop.BuyTicketCompleted -= _ticketBought;
            if (on)
            {
                shop.BuyTicketCompleted += _ticketBought;
            }
        }

        if (main?.TicketPanel is { } panel)
        {
            panel.TotalWinUpdated -= _totalWinUpdated;
            if (on)
            {
                panel.TotalWinUpdated += _totalWinUpdated;
            }
        }

        if (main?.ShadePanel is { } shade)
        {
            shade.NextTicket -= _nextTicket;
            if (on)
            {
                shade.NextTicket += _nextTicket;
            }
        }

        if (TicketController is not null)
        {
            TicketController.TicketCompleted -= _ticketCompleted;
            if (on)
            {
                TicketController.TicketCompleted += _ticketCompleted;
            }
        }
    }

    protected override void OnDestroy()
    {
        Wire(false);
        if (LotterySlotPanel is not null)
        {
            LotterySlotPanel.OnReelEnded -= _reelEnded;
        }

        if (TotalWinPanel is not null)
        {
            TotalWinPanel.CollectCoins -= _collectCoins;
        }

        if (_backClick is not null)
        {
            BackButton?.OnClick.RemoveListener(_backClick);
        }

        if (_autoScratchClick is not null)
        {
            AutoScratchButton?.OnClick.RemoveListener(_autoScratchClick);
        }

        // Released after the handlers are detached, so nothing a panel raises while releasing
        // reaches this controller through them.
        TotalWinPanel?.Release();
        LotterySlotPanel?.Release();
        TicketController?.Release();
        ShopPanel?.Release();
    }
}
