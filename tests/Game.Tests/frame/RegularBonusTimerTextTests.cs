using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The regular bonus's countdown text: a time of day, so a day or more wraps, and a negative count tells nothing.</summary>
public sealed class RegularBonusTimerTextTests : GameStartupTestBase
{
    public RegularBonusTimerTextTests()
        : base(new LocalServer.LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "regular-bonus-text-device")
    {
    }

    [Theory]
    [InlineData(3725L, "01:02:05")]
    [InlineData(59L, "00:00:59")]
    [InlineData(90_000L, "01:00:00")]
    [InlineData(-1L, null)]
    public void TheSecondsLeftReadAsATimeOfDay(long seconds, string? told)
    {
        StartIntoTheLobby();
        var helper = RegularBonusHelper.Instance!;
        var texts = new List<string>();
        void Tell(string text) => texts.Add(text);
        helper.OnCountUpdate += Tell;

        helper.SetTimerText(seconds);
        helper.OnCountUpdate -= Tell;

        Assert.Equal(told is null ? [] : [told], texts);
    }
}
