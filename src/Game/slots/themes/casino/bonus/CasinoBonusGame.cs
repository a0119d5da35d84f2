using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Casino.Bonus;

/// <summary>
/// The Casino card table. The player picks a deck, which reveals the server's amount for it while the other decks
/// show theirs in grey; then guesses the colour of the next card, which doubles the amount when right, then suits,
/// each right guess multiplying it again, until the first wrong guess ends the game. Whether a guess is right is the
/// server's: the card drawn is one that agrees with its verdict, and no rank of a suit is drawn twice. The end popup
/// pays the server's total. Nothing is sent from here.
/// </summary>
public sealed class CasinoBonusGame : BonusGameBase
{
    /// <summary>The card animator's trigger that sends a shown card on to the row.</summary>
    public const string ToEndAnimationTriger = "ToEnd";

    /// <summary>The ranks of a suit, in order.</summary>
    public static readonly IReadOnlyList<string> Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>Seconds from the deck pick to the others' sound, and to the guessing.</summary>
    public const float OthersSoundDelay = 1f;

    public const float SecondStepDelay = 3f;

    /// <summary>Seconds the picked deck takes to its place.</summary>
    public const float DeckMoveSeconds = 1.2f;

    /// <summary>Seconds of a card's flight out, of each half of its turn, and of its move to the row.</summary>
    public const float CardMoveSeconds = 0.4f;

    public const float CardTurnSeconds = 0.2f;

    /// <summary>Seconds the winning amount takes to count up.</summary>
    public const float CountSeconds = 1f;

    /// <summary>The multiplier announced for a suit guess when the server's next step is not a win.</summary>
    public const int DefaultSuitMultiplier = 4;

    private const float ButtonSeconds = 0.5f;
    private const float CircleSeconds = 0.5f;
    private const float RowStep = 46f;

    private static readonly Color Black = new(0.08f, 0.08f, 0.12f);
    private static readonly Color Red = new(0.84f, 0.08f, 0.16f);

    private readonly Dictionary<CardType, List<int>> _usedCards = [];
    private readonly Action<long> _writeWin;
    private List<BonusGameplay> _steps = [];
    private CasinoBonusGameDeck? _selectedDeck;
    private int _gameStep;
    private long _lastStepWin;
    private long _preStepWin;
    private bool _cardShowing;
    private bool _finished;
    private GameObject? _animatedShirt;
    private CasinoBonusGameCard? _animatedCard;
    private Action? _endAnimationCallBack;
    private int _shownCards;

    public CasinoBonusGame() => _writeWin = value => WinText?.SetText(ConvertUtil.ConvertN0(value));

    /// <summary>The running stage.</summary>
    public static new CasinoBonusGame? Instance => BonusGameBase.Instance as CasinoBonusGame;

    /// <summary>The four suits' pictures, by <see cref="CardType"/>.</summary>
    public List<Sprite> Suits { get; } = [];

    /// <summary>The picture in the middle of a drawn card's face, by <see cref="CardType"/>; the suit's own when empty.</summary>
    public List<Sprite> Faces { get; } = [];

    /// <summary>Makes a drawn card's face, hidden, in the container given.</summary>
    public Func<RectTransform, CasinoBonusGameCard>? CardMaker { get; set; }

    /// <summary>Makes a card's back of a deck's picture in the container given.</summary>
    public Func<RectTransform, Sprite, GameObject>? ShirtMaker { get; set; }

    /// <summary>The decks, by deck index.</summary>
    public List<CasinoBonusGameDeck> Decks { get; } = [];

    /// <summary>The amount won so far, the amount the next right guess makes, and the multiplier's text.</summary>
    public Text? WinText { get; set; }

    public Text? TxtWin { get; set; }

    public Text? TextCurrentMult { get; set; }

    /// <summary>The first step's instructions, and the guessing panel.</summary>
    public GameObject? InstructionsFirst { get; set; }

    public GameObject? SecondStep { get; set; }

    /// <summary>The table's marks: the first is where the picked deck goes.</summary>
    public List<RectTransform> CirclesObjects { get; } = [];

    /// <summary>The rings faded in with the guessing.</summary>
    public List<Image> CirclesImages { get; } = [];

    /// <summary>The colour buttons (0 black, 1 red) and the suit buttons (by <see cref="CardType"/>).</summary>
    public List<Button> ButtonsColors { get; } = [];

    public List<Button> ButtonsSuits { get; } = [];

    /// <summary>Where the card being shown turns, and the row of cards already shown.</summary>
    public RectTransform? AnimationContainer { get; set; }

    public RectTransform? ShownCards { get; set; }

    /// <summary>Where a shown card is laid face up before it joins the row.</summary>
    public Vector2 ShowPosition { get; set; }

    /// <summary>The server's step the game is at.</summary>
    public int GameStep => _gameStep;

    /// <summary>The amount counted on the table.</summary>
    public long LastStepWin => _lastStepWin;

    /// <summary>The deck picked, or null.</summary>
    public CasinoBonusGameDeck? SelectedDeck => _selectedDeck;

    /// <summary>A card is being shown: no guess button reacts.</summary>
    public bool CardShowing => _cardShowing;

    /// <summary>The cards drawn so far, in order.</summary>
    public List<CasinoBonusGameCard> DrawnCards { get; } = [];

    /// <summary>The finish popup has been asked for.</summary>
    public bool IsFinished => _finished;

    /// <summary>The colour of a card type.</summary>
    public static CardColor ColorOf(CardType type) => type is CardType.Heart or CardType.Diamond ? CardColor.Red : CardColor.Black;

    /// <summary>The coins of a multiplier at a total bet, the fraction cut.</summary>
    public static long Coins(double value, long totalBet)
    {
        var coins = Math.Truncate(value * totalBet);
        return !double.IsFinite(coins) || coins <= 0 ? 0 : coins >= long.MaxValue ? long.MaxValue : (long)coins;
    }

    /// <summary>The multiplier's text: "WIN", or "{0}x WIN".</summary>
    public static string MultiplierText(double multiplier) =>
        string.Format(CultureInfo.InvariantCulture, "{0}x WIN", multiplier);

    /// <summary>The first step picked a deck worth something, every value is a number and the other decks' list is one.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count < 2)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.value) || (play.list is { } list && !list.TrueForAll(double.IsFinite)))
            {
                return false;
            }
        }

        return record.gamePlay[0].value > 0;
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>The amounts: the win counts up from the last shown to <paramref name="currentWin"/>; the next win shows at once.</summary>
    public void SetWinText(long currentWin, long nextWin)
    {
        Tween.Value(_preStepWin, currentWin, CountSeconds, _writeWin).SetLink(this);
        TxtWin?.SetText(ConvertUtil.ConvertN0(nextWin));
        _preStepWin = currentWin;
    }

    /// <summary>A deck picked: its amount, the others' in grey a second on, and the guessing three seconds on.</summary>
    public void CardDeckSelect(CasinoBonusGameDeck deck)
    {
        ArgumentNullException.ThrowIfNull(deck);
        if (_selectedDeck is not null || EndedOnEntry || _finished || _steps.Count == 0)
        {
            return;
        }

        _selectedDeck = deck;
        var first = _steps[0];
        _lastStepWin = Coins(first.value, TotalBet);
        deck.ShowWin(_lastStepWin, true, 0f);
        CasinoBGSoundController.ChooseDeck();
        var others = first.list ?? [];
        var k = 0;
        foreach (var other in Decks)
        {
            other.SetInteractable(false);
            if (ReferenceEquals(other, deck))
            {
                continue;
            }

            if (k < others.Count)
            {
                other.ShowWin(Coins(others[k], TotalBet), false, OthersSoundDelay);
            }

            k++;
        }

        Tween.DelayedCall(OthersSoundDelay, CasinoBGSoundController.OpenOthersDecks, this);
        Tween.DelayedCall(SecondStepDelay, ShowSecondStep, this);
    }

    /// <summary>The picked deck moves to its place; then the colour guess opens.</summary>
    public void ShowSecondStep()
    {
        if (_finished)
        {
            return;
        }

        _gameStep = 1;
        foreach (var deck in Decks)
        {
            deck.HideWin();
            if (!ReferenceEquals(deck, _selectedDeck))
            {
                deck.GameObject.SetActive(false);
            }
        }

        InstructionsFirst?.SetActive(false);
        foreach (var circle in CirclesImages)
        {
            circle.TweenFade(1f, CircleSeconds).SetLink(this);
        }

        CasinoBGSoundController.MoveDeck();
        if (_selectedDeck?.Transform is RectTransform rect && CirclesObjects.Count > 0)
        {
            rect.TweenScale(Vector3.One, DeckMoveSeconds).SetLink(this);
            rect.TweenAnchoredPosition(CirclesObjects[0].AnchoredPosition, DeckMoveSeconds).SetLink(this).OnComplete(OpenColourGuess);
            return;
        }

        OpenColourGuess();
    }

    /// <summary>A colour guessed: the card drawn is of the guessed colour exactly when the server says the guess is right.</summary>
    public void CardColorSelect(int colorIndex)
    {
        if (_gameStep != 1 || _cardShowing || _finished || !StepExists(_gameStep))
        {
            return;
        }

        CasinoBGSoundController.Click();
        var right = _steps[_gameStep].value > 0;
        var red = (right && colorIndex == (int)CardColor.Red) || (!right && colorIndex == (int)CardColor.Black);
        var r = EngineRuntime.Current.Random.Range(0, 2);
        var type = red ? (r == 0 ? CardType.Heart : CardType.Diamond) : (r == 0 ? CardType.Spade : CardType.Club);
        foreach (var button in ButtonsColors)
        {
            button.Interactable = false;
        }

        DrawAndShow(type, OpenSuitGuess);
    }

    /// <summary>A suit guessed: a wrong guess never shows the guessed suit.</summary>
    public void CardSuitSelect(int suitIndex)
    {
        if (_gameStep < 2 || _cardShowing || _finished || suitIndex is < 0 or > 3)
        {
            return;
        }

        if (!StepExists(_gameStep))
        {
            FinishBonusGame();
            return;
        }

        CasinoBGSoundController.Click();
        var type = (CardType)suitIndex;
        if (_steps[_gameStep].value <= 0)
        {
            var others = new List<CardType>(3);
            for (var t = 0; t < 4; t++)
            {
                if (t != suitIndex)
                {
                    others.Add((CardType)t);
                }
            }

            type = others[EngineRuntime.Current.Random.Range(0, others.Count)];
        }

        foreach (var button in ButtonsSuits)
        {
            button.Interactable = false;
        }

        DrawAndShow(type, () =>
        {
            foreach (var button in ButtonsSuits)
            {
                button.Interactable = true;
            }
        });
    }

    /// <summary>The card is face up: a wrong guess ends the game; a right one multiplies the amount and the game goes on.</summary>
    public void ShowingCardEnded()
    {
        if (!StepExists(_gameStep) || _steps[_gameStep].value <= 0)
        {
            FinishBonusGame();
            return;
        }

        CasinoBGSoundController.StepWin();
        var value = _steps[_gameStep].value;
        _lastStepWin = SafeMultiply(_lastStepWin, (long)Math.Truncate(value));
        var next = StepExists(_gameStep + 1) && _steps[_gameStep + 1].value > 0 ? _steps[_gameStep + 1].value : DefaultSuitMultiplier;
        TextCurrentMult?.SetText(MultiplierText(next));
        SetWinText(_lastStepWin, Coins(next, 1) is var factor && factor > 0 ? SafeMultiply(_lastStepWin, factor) : 0);
        _gameStep++;
        CasinoBGSoundController.MoveCard();
        StartRoutine(ToEnd());
    }

    /// <summary>The finish popup with the server's total, once.</summary>
    public void FinishBonusGame()
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        _cardShowing = false;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    /// <summary>The row of shown cards moves right by a card's step.</summary>
    public void UnAnimatedContainerMovement()
    {
        if (ShownCards is { } row)
        {
            row.TweenAnchoredPosition(row.AnchoredPosition + new Vector2(RowStep, 0f), ButtonSeconds).SetLink(this);
        }
    }

    protected override void Start()
    {
        foreach (var (button, i) in ButtonsColors.Select((b, i) => (b, i)))
        {
            button.OnClick.AddListener(() => CardColorSelect(i));
        }

        foreach (var (button, i) in ButtonsSuits.Select((b, i) => (b, i)))
        {
            button.OnClick.AddListener(() => CardSuitSelect(i));
        }

        foreach (var deck in Decks)
        {
            deck.Button?.OnClick.AddListener(() => CardDeckSelect(deck));
        }

        for (var t = 0; t < 4; t++)
        {
            _usedCards[(CardType)t] = [.. Enumerable.Range(0, Ranks.Count)];
        }

        _steps = ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { } plays ? [.. plays] : [];
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        Initialise();
    }

    private void Initialise()
    {
        SetWinText(0, 0);
        TextCurrentMult?.SetText("WIN");
        foreach (var circle in CirclesImages)
        {
            circle.TweenFade(0f, CircleSeconds).SetLink(this);
        }

        SecondStep?.SetActive(false);
    }

    private bool StepExists(int index) => index >= 0 && index < _steps.Count;

    private static long SafeMultiply(long a, long b) => b != 0 && a > long.MaxValue / b ? long.MaxValue : a * b;

    private void OpenColourGuess()
    {
        TextCurrentMult?.SetText(MultiplierText(2));
        SetWinText(_lastStepWin, SafeMultiply(_lastStepWin, 2));
        SecondStep?.SetActive(true);
        foreach (var button in ButtonsSuits)
        {
            button.GameObject.SetActive(false);
        }

        CasinoBGSoundController.OpenColorChoosePanel();
    }

    private void OpenSuitGuess()
    {
        foreach (var button in ButtonsColors)
        {
            var target = button.GameObject;
            button.Transform.TweenScale(Vector3.Zero, ButtonSeconds).SetLink(this).OnComplete(() => target.SetActive(false));
        }

        foreach (var button in ButtonsSuits)
        {
            button.Transform.LocalScale = Vector3.Zero;
            button.GameObject.SetActive(true);
            button.Interactable = true;
            button.Transform.TweenScale(Vector3.One, ButtonSeconds).SetLink(this);
        }

        CasinoBGSoundController.OpenSuitChoosePanel();
    }

    // Draws a card of the type; a suit with no rank left ends the game with the server's total.
    private void DrawAndShow(CardType type, Action onComplete)
    {
        var card = DrawCard(type);
        if (card is null)
        {
            FinishBonusGame();
            return;
        }

        DoAnimation(card, onComplete);
    }

    private CasinoBonusGameCard? DrawCard(CardType type)
    {
        if (CardMaker is null || AnimationContainer is null || !_usedCards.TryGetValue(type, out var left) || left.Count == 0)
        {
            return null;
        }

        var at = EngineRuntime.Current.Random.Range(0, left.Count);
        var rank = left[at];
        left.RemoveAt(at);
        var copy = CardMaker(AnimationContainer);
        copy.GameObject.Name = "Card" + DrawnCards.Count.ToString(CultureInfo.InvariantCulture);
        copy.GameObject.SetActive(false);
        var suit = (int)type < Suits.Count ? Suits[(int)type] : null;
        var face = (int)type < Faces.Count ? Faces[(int)type] : suit;
        copy.SetCard(Ranks[rank], ColorOf(type) == CardColor.Red ? Red : Black, type, suit, face);
        DrawnCards.Add(copy);
        return copy;
    }

    private void DoAnimation(CasinoBonusGameCard card, Action onComplete)
    {
        _cardShowing = true;
        _animatedCard = card;
        _endAnimationCallBack = onComplete;
        _animatedShirt = _selectedDeck?.Shirt is { } shirt && AnimationContainer is { } container && ShirtMaker is { } make ? make(container, shirt) : null;
        _animatedShirt?.SetActive(true);
        CasinoBGSoundController.MoveCard();
        StartRoutine(ShowCard());
    }

    private IEnumerator ShowCard()
    {
        var container = AnimationContainer!;
        container.AnchoredPosition = (_selectedDeck?.Transform as RectTransform)?.AnchoredPosition ?? container.AnchoredPosition;
        container.LocalScale = Vector3.One;
        container.TweenAnchoredPosition(ShowPosition, CardMoveSeconds).SetLink(this);
        yield return new WaitForSeconds(CardMoveSeconds);
        StartRotating();
        container.TweenScale(new Vector3(0f, 1f, 1f), CardTurnSeconds).SetLink(this);
        yield return new WaitForSeconds(CardTurnSeconds);
        ShowFace();
        container.TweenScale(Vector3.One, CardTurnSeconds).SetLink(this);
        yield return new WaitForSeconds(CardTurnSeconds);
        ShowingCardEnded();
    }

    private IEnumerator ToEnd()
    {
        var target = ShownCards is { } row ? row.AnchoredPosition + new Vector2(_shownCards * RowStep, 0f) : ShowPosition;
        AnimationContainer!.TweenAnchoredPosition(target, CardMoveSeconds).SetLink(this);
        yield return new WaitForSeconds(CardMoveSeconds);
        Ended();
    }

    private static void StartRotating() => CasinoBGSoundController.RotateCard();

    private void ShowFace()
    {
        _animatedShirt?.SetActive(false);
        _animatedCard?.GameObject.SetActive(true);
    }

    // The card joins the row where it stands; the guess panel takes taps again; the container goes back to the deck.
    private void Ended()
    {
        if (_animatedShirt is { } shirt)
        {
            Destroy(shirt);
        }

        _animatedShirt = null;
        if (_animatedCard is { } card && ShownCards is { } row)
        {
            card.Transform.SetParent(row, worldPositionStays: true);
            _shownCards++;
        }

        _animatedCard = null;
        _cardShowing = false;
        var callback = _endAnimationCallBack;
        _endAnimationCallBack = null;
        callback?.Invoke();
        if (AnimationContainer is { } container && _selectedDeck?.Transform is RectTransform deck)
        {
            container.AnchoredPosition = deck.AnchoredPosition;
        }
    }

    protected override void OnDestroy()
    {
        Decks.Clear();
        ButtonsColors.Clear();
        ButtonsSuits.Clear();
    }
}
