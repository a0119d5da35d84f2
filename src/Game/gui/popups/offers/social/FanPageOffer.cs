namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>A fan-page offer: its button closes it and reports the visit to the game server, which rewards it once.</summary>
public abstract class FanPageOffer<T> : OfferPopup<T>
    where T : FanPageOffer<T>
{
    private readonly Action _fanpageClick;

    protected FanPageOffer()
    {
        _fanpageClick = OnFanpageClicked;
    }

    public Button? FanpageBtn { get; set; }

    public void OnFanpageClicked()
    {
        HideObject();
        FanPageVisit.Show();
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        FanpageBtn?.OnClick.AddListener(_fanpageClick);
    }

    protected override void RemoveEvents()
    {
        FanpageBtn?.OnClick.RemoveAllListeners();
        base.RemoveEvents();
    }
}
