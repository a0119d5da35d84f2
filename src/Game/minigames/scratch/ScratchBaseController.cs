namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// What both scratch modes share: the cards of the screen (index = card type), their saved states and the running
/// win, which are stored after every pick so a card left half open resumes after a scene change or a restart.
/// </summary>
public abstract class ScratchBaseController : Component
{
    /// <summary>Raised for every scratched cell (analytics listens).</summary>
    public static event Action? CellScratched;

    /// <summary>Raised when the player leaves with cells opened on the free card, with their number.</summary>
    public static event Action<int>? LeftWithPicks;

    private readonly List<Action<int, long>> _cardHandlers = [];
    private Action? _back;
    private Action? _collected;
    private bool _cardsDropped;

    public List<ScratchCard> Cards { get; } = [];

    public List<CardState> CardStates { get; } = [];

    public long TotalWin { get; protected set; }

    protected abstract ScratchBaseUI? BaseUI { get; }

    public void InitCard(int cardId, IReadOnlyList<long> picks, int maxPicks)
    {
        if (_cardsDropped || cardId < 0 || cardId >= Cards.Count || cardId >= CardStates.Count)
        {
            return;
        }

        Cards[cardId].Init(picks, CardStates[cardId], maxPicks);
    }

    protected override void Start()
    {
        var ui = BaseUI;
        _back = OnBackToLobby;
        _collected = OnCollected;
        if (ui is not null)
        {
            ui.OnBack += _back;
            ui.OnCollected += _collected;
        }

        CardStates.Clear();
        for (var i = 0; i < Cards.Count; i++)
        {
            CardStates.Add(ScratchSaver.GetState(i));
            var cardId = i;
            Action<int, long> handler = (cell, value) => OnCellClicked(cardId, cell, value);
            _cardHandlers.Add(handler);
            Cards[i].OnCellClicked += handler;
        }

        TotalWin = ScratchSaver.GetWin();
        ui?.SetWin(TotalWin);
        ScratchSoundController.Instance?.PlayEnter();
        ScratchMusicController.Instance?.SetGamePlayMusic();
        ScratchCell.IsScratchingAvailable = true;
    }

    protected virtual void OnCellClicked(int cardId, int id, long win)
    {
        ScratchSoundController.Instance?.PlayScratch();
        TotalWin += win;
        Tween.DelayedCall(1f, () => BaseUI?.AddWin(win, false), GameObject, ignoreTimeScale: true);
        ScratchSaver.SaveState(cardId, cardId < CardStates.Count ? CardStates[cardId] : null);
        ScratchSaver.SaveWin(TotalWin);
        CellScratched?.Invoke();
    }

    protected virtual void OnBackToLobby()
    {
        // Only card 0's progress is reported, as the player leaves with a started free card.
        if (CardStates.Count > 0 && CardStates[0].Count > 0)
        {
            LeftWithPicks?.Invoke(CardStates[0].Count);
        }
    }

    protected virtual void OnCollected() => ScratchSaver.SaveWin(0);

    /// <summary>Later card set-ups do nothing once the screen is going.</summary>
    protected void DropCards() => _cardsDropped = true;

    protected override void OnDestroy()
    {
        DropCards();
        for (var i = 0; i < _cardHandlers.Count && i < Cards.Count; i++)
        {
            Cards[i].OnCellClicked -= _cardHandlers[i];
        }

        var ui = BaseUI;
        if (ui is not null)
        {
            ui.OnBack -= _back;
            ui.OnCollected -= _collected;
        }
    }
}
