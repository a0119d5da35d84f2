using SlotClient.Engine.UI;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The fan-page offer of the second social network: its button reports the visit to the game server, which rewards it once.</summary>
public sealed class OfferOkFanPage : OfferPopup<OfferOkFanPage>
{
    private readonly Action _fanpageClick;

    public OfferOkFanPage()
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
