namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The welcome (happy-hour) coins offer, the one offer that running live-ops events re-skin.</summary>
public sealed class OfferHappyHourPopup : OfferPopup<OfferHappyHourPopup>
{
    /// <summary>Raised with the popup when it starts; live-ops events decorate it.</summary>
    public static event Action<OfferHappyHourPopup>? OfferInited;

    public Image? OfferBackground { get; set; }

    public GameObject? OfferTitle { get; set; }

    /// <summary>The hostess figure.</summary>
    public GameObject? Girl { get; set; }

    /// <summary>A null sprite also switches the background off; a later sprite leaves it off.</summary>
    public void SetOfferBackground(Sprite? newBackground)
    {
        if (OfferBackground is null)
        {
            return;
        }

        OfferBackground.Sprite = newBackground;
        if (newBackground is null)
        {
            OfferBackground.Enabled = false;
        }
    }

    public void SetEnableTitle(bool isActive) => OfferTitle?.SetActive(isActive);

    public void SetEnableGirl(bool isActive) => Girl?.SetActive(isActive);

    protected override void Start()
    {
        base.Start();
        OfferInited?.Invoke(this);
    }
}
