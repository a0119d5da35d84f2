using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>
/// The server's timed coins offer through the real start-up: the top panel's offer button opens it by its bundle
/// path, its tabs show the server's items, it counts down, a tab is bought through the store and the server, and
/// the popup closes when the offer runs out.
/// </summary>
public sealed class OfferPopupEndToEndTests : PlayerStateTestBase
{
    private const string OfferButton = "TopPanel/Content/OfferButton";
    private const string Popup = nameof(OfferHappyHourPopup) + "/Window/Content/";

    // The server runs its coins offer in windows of four hours from midnight.
    private const int OfferWindow = 4 * 3600;

    public OfferPopupEndToEndTests()
        : base("offer-popup-e2e-device")
    {
    }

    [Fact]
    public void TheLobbyOfferOpensByItsBundle_FillsItsTabs_CountsDown_AndSellsATab()
    {
        StartIntoTheLobby();
        var popup = OpenTheOfferFromTheTopPanel();

        var offer = OfferSystem.Instance!.CurrentOpenedOffer!;
        Assert.Equal("offers/common/happyhour_popup", offer.AssetBundle);
        Assert.Same(offer, popup.ShownOffer);
        Assert.Equal(3, offer.ItemList.Count);
        for (var i = 0; i < offer.ItemList.Count; i++)
        {
            var item = offer.ItemList[i];
            Assert.Equal(ConvertUtil.ConvertN0(item.totalCount), Host.ReadLabel(Popup + "Tab" + i + "/CoinsTotal"));
            Assert.Equal("+" + item.extraPercent + "%", Host.ReadLabel(Popup + "Tab" + i + "/FreePercent"));
        }

        Assert.Equal("4.99", Host.ReadLabel(Popup + "Tab0/BuyButton/Price"));
        Assert.True(Host.Find(Popup + "Timer")!.ActiveInHierarchy, "fewer than twelve hours left show the countdown");
        var shown = Host.ReadLabel(Popup + "Timer/TimerText")!;
        Assert.Matches(@"^0[0-3]:\d\d:\d\d$", shown);
        Host.StepSeconds(2);
        Assert.NotEqual(shown, Host.ReadLabel(Popup + "Timer/TimerText"));

        var before = Models.User.Balance.Value;
        var bought = offer.ItemList[1].totalCount;
        Click(Popup + "Tab1/BuyButton");
        RunUntil(() => OfferHappyHourPopup.Instance is null && Models.User.Balance.Value != before, 20);
        Assert.Null(OfferHappyHourPopup.Instance);
        Assert.Equal(before + bought, Models.User.Balance.Value);
        Assert.Equal(Models.User.Balance.Value, Read(store => store.Player(Models.User.UserId.Value).Balance));
    }

    [Fact]
    public void TheOfferPopupClosesWhenItsOfferRunsOut()
    {
        // The game starts a minute before the server's offer window ends.
        ((ManualClock)Host.Runtime.Backend.Clock).Advance(OfferWindow - 120);
        Host.Step();
        StartIntoTheLobby();
        var popup = OpenTheOfferFromTheTopPanel();
        var offer = popup.ShownOffer!;
        Assert.InRange(offer.TimeLeft.Value, 1, 120);

        RunUntil(() => OfferHappyHourPopup.Instance is null, 90);
        Assert.Null(OfferHappyHourPopup.Instance);
        Assert.Equal(0, offer.TimeLeft.Value);
    }

    /// <summary>The greetings closed, the top panel's offer button (it takes the strip's place once the strip went round).</summary>
    private OfferHappyHourPopup OpenTheOfferFromTheTopPanel()
    {
        LobbyGreeting.CollectWelcome(Host);
        RunUntil(() => Host.Find(OfferButton) is { ActiveInHierarchy: true }, 60);
        Host.Step(5);
        Click(OfferButton);
        RunUntil(() => OfferHappyHourPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        return OfferHappyHourPopup.Instance ?? throw new InvalidOperationException("the offer button opened no offer");
    }
}
