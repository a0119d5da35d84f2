using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Offers.Social;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Social;

/// <summary>A guest whose bought status points lift him past the second status is offered to take the status to the social network.</summary>
public sealed class PremiumStatusOfferEndToEndTests : PlayerStateTestBase
{
    public PremiumStatusOfferEndToEndTests()
        : base("premium-status-offer-e2e-device")
    {
    }

    // The pack adds 199 status points: from 0 the guest reaches the second status, from 400 the third.
    [Theory]
    [InlineData(0L, "Silver", false)]
    [InlineData(400L, "Gold", true)]
    public void AStatusRise_IsFollowedByThePremiumStatusOffer_OnlyPastTheSecondStatus(long points, string reached, bool offered)
    {
        var guest = MakeGuestOnServer();
        Write(store => store.Execute("INSERT INTO status_points (player_id, points) VALUES ($id, $points);", ("$id", guest), ("$points", points)));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Click("TopPanel/Content/ShopButton");
        Host.Step(10);

        Click("Anchor3/Cell3");
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(30);
        Click("PurchaseSuccesfullPopup/Window/Content/OkButton");
        RunUntil(() => PremiumStatusUpPopup.Instance is { IsActive: true }, 10);
        Assert.Equal(reached, Models.User.GetPremiumStatus());
        Host.Step(30);
        PremiumStatusUpPopup.Instance!.CloseButtonClick();
        RunUntil(() => PremiumStatusUpPopup.Instance is null, 10);
        Host.StepSeconds(2);

        Assert.Equal(offered, OfferFBPremiumStatus.Instance is { IsActive: true });
        Assert.False(PopupsManager.IsShowingPopup<OfferFBConnect>());
    }
}
