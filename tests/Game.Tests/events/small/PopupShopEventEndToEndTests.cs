using SlotClient.Game.Events.Small;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.Small;

/// <summary>
/// A boost-shop holiday's announcement through the real start-up: its music plays while it is up, and the music before
/// it comes back when it is closed, or, after its buy button, only when the shop it opened has closed.
/// </summary>
public sealed class PopupShopEventEndToEndTests : PlayerStateTestBase
{
    private const string Boost = """{"shopMultiplier":[1.5,1.5,1.5,1.5,1.5,1.5]}""";

    public PopupShopEventEndToEndTests()
        : base("shop-event-popup-device")
    {
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePopupsMusicPlaysWhileItIsUp_AndTheEarlierMusicReturnsWhenItGoesOrItsShopCloses(bool buy)
    {
        Write(store => EventThemeRows.Add(store, "veteransday", string.Empty, ["shop"], ServerNow - 60, ServerNow + 3_600, Boost));
        StartIntoTheLobby();
        Assert.True(EventPopupGreeting.GreetUntil<PopupVeteransDay>(Host), "the veterans-day popup came with the lobby's offers");
        var popup = Host.FindComponent<PopupVeteransDay>()!;

        // The greetings closed before it give their own music back as they go.
        Host.StepSeconds(2);
        var music = CommonMusicController.Instance!;
        var earlier = popup.CachedMusic;
        Assert.NotNull(earlier);
        Assert.Same(popup.PopupMusic, music.BackgroundMusic);
        Assert.Equal("50%", popup.PercentText!.Value);

        if (!buy)
        {
            Click(nameof(PopupVeteransDay) + "/Window/CloseButton");
            RunUntil(() => Host.FindComponent<PopupVeteransDay>() is null, 10);
            Assert.Same(earlier, music.BackgroundMusic);
            return;
        }

        Assert.True(Host.Click(popup.BuyButton!.GameObject));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        Host.StepSeconds(3);
        Assert.NotSame(earlier, music.BackgroundMusic);
        Assert.IsType<WaitingForInterruptGameEvent>(GameEventsSystem.Instance!.Get().CurrentEvent);
        Assert.True(Host.Click(Host.FindComponent<ShopPopup>()!.CloseButton!.GameObject));
        RunUntil(() => Host.FindComponent<ShopPopup>() is not { IsActive: true }, 15);
        Host.StepSeconds(1);
        Assert.Same(earlier, music.BackgroundMusic);
        Assert.IsNotType<WaitingForInterruptGameEvent>(GameEventsSystem.Instance!.Get().CurrentEvent);
    }
}
