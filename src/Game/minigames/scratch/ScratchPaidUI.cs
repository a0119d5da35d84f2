namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The paid screen: a card per paid type, the choice buttons with the cards owned and the top prize of each type, and
/// the panel that covers a type with nothing to scratch. A switch swaps the card views halfway through and gates the
/// cells until it has ended; no switch starts while another runs or while the controller waits for a card's answer.
/// </summary>
public sealed class ScratchPaidUI : ScratchBaseUI
{
    public const float SwapSeconds = 0.25f;
    public const float SwitchSeconds = 0.5f;

    private readonly List<int> _availableCards = [];
    private readonly List<Action> _choiceClicks = [];
    private Action? _readyToSwitch;
    private Action? _switchComplited;
    private ToggledButtonsGroup? _buttonsGroup;
    private int _nextCardIndex;
    private bool _canSwitch = true;

    /// <summary>Raised with the card type a switch goes to.</summary>
    public event Action<int>? OnCardChange;

    public bool CanScratch { get; private set; } = true;

    private ToggledButtonsGroup Group => _buttonsGroup ??= new ToggledButtonsGroup(CardChoiceButtons, CardChoiceFrames);

    public int CurrentCardIndex { get; private set; }

    public bool IsSwitching => !_canSwitch;

    /// <summary>Whether the controller waits for a card's answer; switching is refused meanwhile.</summary>
    public Func<bool>? IsRequestPending { get; set; }

    public List<Text> AvailableTexts { get; } = [];

    public List<Text> AvailableCardLabelList { get; } = [];

    public List<Button> CardChoiceButtons { get; } = [];

    public List<GameObject?> CardChoiceFrames { get; } = [];

    /// <summary>Card views, index = card type.</summary>
    public List<GameObject> CardViews { get; } = [];

    public GameObject? NothingToScratchPanel { get; set; }

    public List<Text> UpTpTexts { get; } = [];

    public void SetAvailableValues(IReadOnlyList<int>? list)
    {
        _availableCards.Clear();
        if (list is not null)
        {
            _availableCards.AddRange(list);
        }

        for (var i = 0; i < AvailableTexts.Count; i++)
        {
            var count = Available(i + 1);
            AvailableTexts[i].Value = count.ToString(CultureInfo.InvariantCulture);
            Group.SetButtonInteractable(i, count > 0);
            if (i < AvailableCardLabelList.Count)
            {
                AvailableCardLabelList[i].Value = count == 1 ? "Card" : "Cards";
            }
        }
    }

    public void SetUpToValues(IReadOnlyList<long>? list)
    {
        for (var i = 0; i < UpTpTexts.Count; i++)
        {
            UpTpTexts[i].Value = list is not null && i < list.Count ? "UP TO " + ConvertUtil.ConvertK(list[i]) : string.Empty;
        }
    }

    public int Available(int cardType) => cardType >= 0 && cardType < _availableCards.Count ? _availableCards[cardType] : 0;

    /// <summary>The highest paid type with a card owned, else type 1.</summary>
    public int GetDefaultCardIndex()
    {
        for (var i = _availableCards.Count - 1; i >= 1; i--)
        {
            if (_availableCards[i] > 0)
            {
                return i;
            }
        }

        return 1;
    }

    public void SetCard(int cardId, bool isOpened)
    {
        CurrentCardIndex = cardId;
        ToggleNothingToScratch(false);
        SetCardActive(cardId);
        Group.MakeButtonSelected(cardId - 1, true);
        if (isOpened)
        {
            // A started card cannot be left for another type.
            ToggleSwitchers(false);
        }
    }

    public void SetCardActive(int id)
    {
        CurrentCardIndex = id;
        for (var i = 0; i < CardViews.Count; i++)
        {
            CardViews[i].SetActive(i == id);
        }
    }

    public void SetStartStateForNothingToScratchPanel()
    {
        var any = false;
        for (var i = 1; i < _availableCards.Count; i++)
        {
            any |= _availableCards[i] >= 1;
        }

        ToggleNothingToScratch(!any);
    }

    public void ToggleNothingToScratch(bool on)
    {
        ScratchCell.IsScratchingAvailable = !on;
        NothingToScratchPanel?.SetActive(on);
    }

    public bool IsNothingToScratchActive() => NothingToScratchPanel is { ActiveSelf: true };

    public void ToggleSwitchers(bool on)
    {
        if (!on)
        {
            Group.SetButtonsInteractable(false);
            return;
        }

        for (var i = 0; i < CardChoiceButtons.Count; i++)
        {
            Group.SetButtonInteractable(i, Available(i + 1) > 0);
        }
    }

    public void BlockButtons() => ToggleSwitchers(false);

    public void SwitchCards(int cardId, bool isClearingCurrentCard)
    {
        if (!isClearingCurrentCard && (!_canSwitch || cardId == CurrentCardIndex || IsRequestPending?.Invoke() == true))
        {
            return;
        }

        ScratchCell.IsScratchingAvailable = false;
        Group.MakeButtonSelected(cardId - 1, false);
        CanScratch = false;
        _canSwitch = false;
        _nextCardIndex = cardId;
        ScratchSoundController.Instance?.PlaySwitch();
        OnCardChange?.Invoke(cardId);
        Tween.DelayedCall(SwapSeconds, _readyToSwitch ??= ReadyToSwitch, GameObject, ignoreTimeScale: true);
        Tween.DelayedCall(SwitchSeconds, _switchComplited ??= SwitchComplited, GameObject, ignoreTimeScale: true);
    }

    /// <summary>Halfway through a switch: the next card shows, or the nothing-to-scratch panel when none is owned.</summary>
    public void ReadyToSwitch()
    {
        ToggleNothingToScratch(Available(_nextCardIndex) == 0);
        SetCardActive(_nextCardIndex);
    }

    public void SwitchComplited()
    {
        CanScratch = Available(CurrentCardIndex) > 0;
        _canSwitch = true;
        ScratchCell.IsScratchingAvailable = !IsNothingToScratchActive();
    }

    /// <summary>After a finished card: the same type while cards of it are left, else the default type.</summary>
    public void TicketDone(int cardToSwitch)
    {
        if (cardToSwitch < 0)
        {
            cardToSwitch = Available(CurrentCardIndex) >= 1 ? CurrentCardIndex : GetDefaultCardIndex();
        }

        SwitchCards(cardToSwitch, true);
    }

    protected override void Start()
    {
        base.Start();
        for (var i = 0; i < CardChoiceButtons.Count; i++)
        {
            var type = i + 1;
            Action click = () => SwitchCards(type, false);
            _choiceClicks.Add(click);
            CardChoiceButtons[i].OnClick.AddListener(click);
        }
    }

    protected override void OnDestroy()
    {
        OnCardChange = null;
        for (var i = 0; i < _choiceClicks.Count && i < CardChoiceButtons.Count; i++)
        {
            CardChoiceButtons[i].OnClick.RemoveListener(_choiceClicks[i]);
        }

        base.OnDestroy();
    }
}
