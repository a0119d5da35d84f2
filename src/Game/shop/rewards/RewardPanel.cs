namespace SlotClient.Game.Shop.Rewards;

/// <summary>
/// A shop cell's rewards besides the coins. Before its layouts are filled it tells the live-ops events, which may add
/// the days of a recurring bonus to the record they are handed. A cell with more than one reward turns with its
/// more-info button to show its back side, the longer descriptions, and turns back when the shop hides.
/// </summary>
public sealed class RewardPanel : Component
{
    private readonly Action _moreInfoClicked;

    public RewardPanel()
    {
        _moreInfoClicked = OnMoreInfoClicked;
    }

    /// <summary>Raised at every initialisation, before the layouts are filled.</summary>
    public static event Action<ShopPosition, RewardCoinBonus>? Initialized;

    public List<RewardLayout> RewardLayoutList { get; } = [];

    /// <summary>Arrows that hint that the cell has more rewards than its face shows.</summary>
    public List<GameObject> ArrowObjectList { get; } = [];

    /// <summary>Turns the cell; optional.</summary>
    public Button? MoreInfoButton { get; set; }

    /// <summary>The cell's back side, shown while the cell is turned.</summary>
    public GameObject? BackSide { get; set; }

    public AudioClip? RewardInfoOpenSound { get; set; } = PlaceholderSound.Clip("RewardInfoOpen");

    public AudioClip? RewardInfoCloseSound { get; set; } = PlaceholderSound.Clip("RewardInfoClose");

    public ShopPosition? ShopPosition { get; private set; }

    public bool CanOpenPanel { get; private set; }

    /// <summary>Whether the cell shows its back side.</summary>
    public bool IsInfoPanelOpened { get; private set; }

    /// <summary>What the running events add to a purchase of the position: a fresh record handed to them first.</summary>
    public static RewardCoinBonus BonusFor(ShopPosition shopPosition)
    {
        ArgumentNullException.ThrowIfNull(shopPosition);
        var bonus = new RewardCoinBonus(shopPosition.Price);
        Initialized?.Invoke(shopPosition, bonus);
        return bonus;
    }

    public void Initialize(ShopPosition shopPosition)
    {
        ShopPosition = shopPosition;
        var bonus = BonusFor(shopPosition);
        CanOpenPanel = false;
        for (var i = 0; i < RewardLayoutList.Count; i++)
        {
            RewardLayoutList[i].Initialize(shopPosition, bonus);
            CanOpenPanel |= RewardLayoutList[i].CanOpenPanel();
        }

        SetArrowsVisibility();
    }

    public void SetArrowsVisibility()
    {
        for (var i = 0; i < ArrowObjectList.Count; i++)
        {
            ArrowObjectList[i].SetActive(CanOpenPanel);
        }
    }

    /// <summary>Turns the cell to its back side or back to its face; a cell with a single reward has nothing to turn to.</summary>
    public void OnMoreInfoClicked()
    {
        if (BackSide is null || !CanOpenPanel)
        {
            return;
        }

        CommonSoundController.Instance?.PlayClip(IsInfoPanelOpened ? RewardInfoCloseSound : RewardInfoOpenSound, 1f, 0.6f);
        IsInfoPanelOpened = !IsInfoPanelOpened;

        // Above the stickers a running event put on the cell after it was built.
        BackSide.Transform.SetAsLastSibling();
        BackSide.SetActive(IsInfoPanelOpened);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BindMoreInfo();
    }

    // A cell built in code is enabled before its button is set: it binds again once it starts.
    protected override void Start()
    {
        base.Start();
        BindMoreInfo();
    }

    protected override void OnDisable()
    {
        MoreInfoButton?.OnClick.RemoveListener(_moreInfoClicked);
        if (IsInfoPanelOpened)
        {
            OnMoreInfoClicked();
        }

        base.OnDisable();
    }

    private void BindMoreInfo()
    {
        MoreInfoButton?.OnClick.RemoveListener(_moreInfoClicked);
        MoreInfoButton?.OnClick.AddListener(_moreInfoClicked);
    }
}
