/*
 * Drives the paid scratch screen from card info requests to the server. Start restores the saved
 * states through the base class, asks for the last card's info, and lets Continue choose which
 * card to show once the answer is in. Scratching the last cell sends a play request, whose answer
 * leads to a new info request and, after a delay, to NextCard, which has the UI switch; that
 * switch comes back through CardChanged. All info requests go through SendInfoRequest, which
 * shares one pending callback and a waiting queue.
 */
using SlotClient.Engine.Preferences;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The paid cards: every cell of a bought card is opened, a finished card is played on the server, and the next card of
/// a type is asked for per type. Only one card answer is awaited at a time: an info wanted meanwhile waits its turn
/// instead of being dropped by the queue, so the card on screen is never left without its set-up.
/// </summary>
public sealed class ScratchPaidController : ScratchBaseController
{
    public const string CardPreference = "Scratch/card";
    public const float NextCardDelay = 2f;

    private readonly Queue<(int CardId, Action Callback)> _waitingInfo = new();
    private Action? _infoFinished;
    private Action? _sendWaiting;
    private Action<int>? _cardChanged;
    private Action<int>? _ticketsBought;
    private Action? _pendingCallback;
    private bool _disposed;
    private bool _holding;

    public ScratchPaidUI? UI { get; set; }

    public ScratchShopPanel? ShopPanel { get; set; }

    /// <summary>Whether a card's info or play answer is awaited.</summary>
    public bool IsRequestPending => _pendingCallback is not null || _holding || _playPending;

    /// <summary>
    /// Set from the last cell until the play answer. It makes the UI refuse a player's switch, but
    /// does not hold back info requests.
    /// </summary>
    private bool _playPending;

    protected override ScratchBaseUI? BaseUI => UI;

    private static ScratchModel? Model => ModelContainer.Instance?.Scratch;

    public void SendInfoRequest(int cardId, Action callback)
    {
        if (_disposed)
        {
            return;
        }

        // With a request in flight or an answer being handled, the call joins the queue, and its
        // callback runs only after its own answer.
        if (_pendingCallback is not null || _holding)
        {
            _waitingInfo.Enqueue((cardId, callback));
            return;
        }

        _pendingCallback = callback;
        var request = new SendQueueRequest<MiniGameRequest<ScratchInfoRequest>>(new ScratchInfoRequest(cardId), false, true);
        // One shared handler serves every request because only one callback is pending at a time.
        request.Finish += _infoFinished ??= OnInfoFinished;
    }

    private void OnInfoFinished()
    {
        var callback = _pendingCallback;
        _pendingCallback = null;
        if (_disposed)
        {
            return;
        }

        // What the callback asks for waits a frame: the finishing request is still in the queue, which would drop its twin.
        _holding = true;
        callback?.Invoke();
        if (_waitingInfo.Count > 0)
        {
            Tween.DelayedCall(0f, _sendWaiting ??= SendWaiting, GameObject, ignoreTimeScale: true);
        }
        else
        {
            _holding = false;
        }
    }

    private void SendWaiting()
    {
        // Released before sending, or SendInfoRequest would queue the entry again. One entry
        // leaves per call; the rest wait for the next answer.
        _holding = false;
        if (_waitingInfo.Count > 0)
        {
            var (cardId, next) = _waitingInfo.Dequeue();
            SendInfoRequest(cardId, next);
        }
    }

    public void UpdateData()
    {
        UI?.SetAvailableValues(Model?.Available);
        UI?.SetUpToValues(Model?.UpTo);
    }

    public void ShowCard(int cardId)
    {
        var values = Values(cardId);
        // With no card of the type owned the limit is 0 picks, so the card is set up but no cell
        // opens.
        InitCard(cardId, values, UI is null || UI.Available(cardId) >= 1 ? values.Count : 0);
        var card = cardId < Cards.Count ? Cards[cardId] : null;
        UI?.SetCard(cardId, card is not null && card.HasOpenedCells());
        // SetCard has just hidden the panel; for a paid type it returns if no paid card is owned.
        if (cardId != 0)
        {
            UI?.SetStartStateForNothingToScratchPanel();
        }
    }

    public void SetDefaultCard()
    {
        var type = UI?.GetDefaultCardIndex() ?? 1;
        SendInfoRequest(type, () => ShowCard(type));
    }

    public void CardChanged(int id)
    {
        SendInfoRequest(id, () =>
        {
            var values = Values(id);
            InitCard(id, values, UI is not null && UI.Available(id) >= 1 ? values.Count : 0);
        });
        // Stored without waiting for the answer, so a restart resumes at this type.
        Preferences.SetInt(CardPreference, id);
    }

    public void OnTicketsBought(int position)
    {
        // Shop positions start at 0 and paid types at 1, so position 2 is type 3.
        var type = position + 1;
        SendInfoRequest(type, () =>
        {
            UpdateData();
            var current = UI?.CurrentCardIndex ?? 0;
            var started = current < Cards.Count && Cards[current].HasOpenedCells();
            if ((current != type || UI?.IsNothingToScratchActive() == true) && !started)
            {
                UI?.TicketDone(type);
            }
            else if (started)
            {
                // UpdateData has just enabled the buttons of owned types again, so a started card
                // must lock them once more.
                UI?.ToggleSwitchers(false);
            }
        });
    }

    protected override void Start()
    {
        // Must come first: it fills CardStates, without which InitCard returns early.
        base.Start();
        var lastCardId = Preferences.HasKey(CardPreference) ? Preferences.GetInt(CardPreference) : -1;
        UpdateData();
        if (UI is not null)
        {
            UI.IsRequestPending = () => IsRequestPending;
            _cardChanged = CardChanged;
            UI.OnCardChange += _cardChanged;
        }

        SendInfoRequest(Math.Max(lastCardId, 0), () => Continue(lastCardId));
        _ticketsBought = OnTicketsBought;
        ShopPanel?.Initialize(_ticketsBought);
    }

    private void Continue(int lastCardId)
    {
        UpdateData();
        // A saved type 3 with cards left is shown again; with none left, or with no saved type
        // (-1), the default is used. Type 0 is shown only if it has opened cells.
        if (lastCardId > 0 && UI is not null && UI.Available(lastCardId) > 0)
        {
            ShowCard(lastCardId);
        }
        else if (lastCardId != 0 || CardStates.Count == 0 || CardStates[0].Count == 0)
        {
            SetDefaultCard();
        }
        else
        {
            ShowCard(0);
        }
    }

    protected override void OnCellClicked(int cardId, int id, long win)
    {
        base.OnCellClicked(cardId, id, win);
        if (cardId >= Cards.Count)
        {
            return;
        }

        if (!Cards[cardId].IsCardsScratched())
        {
            UI?.ToggleSwitchers(false);
            return;
        }

        _playPending = true;
        var play = new SendQueueRequest<MiniGameRequest<ScratchPlayRequest>>(new ScratchPlayRequest(cardId), false, true);
        play.Finish += () =>
        {
            _playPending = false;
            SendInfoRequest(cardId, () => Tween.DelayedCall(NextCardDelay, NextCard, GameObject, ignoreTimeScale: true));
        };
        // The base call has already added and saved this win, so the running total is reset only
        // after it.
        TotalWin = 0;
        UI?.ToggleCollect(true);
        ScratchSaver.SaveWin(0);
    }

    private void NextCard()
    {
        // Refreshes the owned counts first, as TicketDone(-1) uses them to stay on this type or
        // take the default.
        UpdateData();
        UI?.TicketDone(-1);
    }

    private static List<long> Values(int cardId)
    {
        var lists = Model?.ticketList;
        return lists is not null && cardId >= 0 && cardId < lists.Count ? lists[cardId] : [];
    }

    protected override void OnDestroy()
    {
        // Set first, so an answer arriving later neither runs its callback nor sends another
        // request.
        _disposed = true;
        _waitingInfo.Clear();
        if (UI is not null && _cardChanged is not null)
        {
            UI.OnCardChange -= _cardChanged;
        }

        base.OnDestroy();
    }
}
