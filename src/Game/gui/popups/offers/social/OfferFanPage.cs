using SlotClient.Engine.UI;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The fan-page offer: its button reports the visit to the game server, which rewards it once.</summary>
public sealed class OfferFanPage : OfferPopup<OfferFanPage>
{
    private readonly Action _fanpageClick;

    public OfferFanPage()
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
