namespace SlotClient.Game.Gui.Popups.ChangeBet;

/// <summary>Out of coins: the free bonuses that are ready, and a way to the bonus hub where they are played.</summary>
public sealed class BonusScenePopup : Popup<BonusScenePopup>
{
    private readonly List<string> _ready = [];

    public Text? BonusesCountTextField { get; set; }

    public Button? GoButton { get; set; }

    /// <summary>Names the ready bonuses, one line each (the pictured layouts of a downloaded template take their place).</summary>
    public Text? BonusListTextField { get; set; }

    /// <summary>The ready bonuses at the start, in their order.</summary>
    public IReadOnlyList<string> Ready => _ready;

    public override bool ExistDisappearAnimation() => false;

    public void OnGoClick()
    {
        HideObject();
        ReadyBonuses.LoadBonusScene();
    }

    protected override void Start()
    {
        base.Start();
        GoButton?.OnClick.AddListener(OnGoClick);
        var count = ReadyBonuses.Collect(_ready);
        if (BonusesCountTextField is not null)
        {
            BonusesCountTextField.Value = count.ToString(CultureInfo.CurrentCulture);
        }

        AppearanceAnimator?.SetInteger("State", count);
        if (BonusListTextField is not null)
        {
            BonusListTextField.Value = string.Join('\n', _ready);
        }
    }

    protected override void OnDestroy()
    {
        GoButton?.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }
}
