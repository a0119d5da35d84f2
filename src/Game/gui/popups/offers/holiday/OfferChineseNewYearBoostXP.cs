namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>
/// The Chinese New Year boost-XP offer: its label's template text becomes the boost's duration, written as the popup
/// starts, before its tabs; its info button plays the popup's own "Show" animation, which brings the rules up.
/// </summary>
public sealed class OfferChineseNewYearBoostXP : BoostDurationOffer<OfferChineseNewYearBoostXP>
{
    public const string ThemeName = "chinese_new_year_boost_xp";

    /// <summary>The trigger of the popup's own animator that the info button sets.</summary>
    public const string InfoTrigger = "Show";

    private static readonly int InfoTriggerHash = Animator.StringToHash(InfoTrigger);

    private readonly Action _infoClick;

    public OfferChineseNewYearBoostXP()
    {
        _infoClick = OnInfoButtonClicked;
    }

    public Button? InfoButton { get; set; }

    protected override string DurationTheme => ThemeName;

    // Bound here rather than at wake: the template hands its references over only after the component exists.
    protected override void Start()
    {
        InfoButton?.OnClick.AddListener(_infoClick);
        base.Start();
    }

    protected override void OnDestroy()
    {
        InfoButton?.OnClick.RemoveListener(_infoClick);
        base.OnDestroy();
    }

    private void OnInfoButtonClicked() => GetComponent<Animator>()?.SetTrigger(InfoTriggerHash);
}
