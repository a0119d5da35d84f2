using SlotClient.Game.Frame.Core;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.State.Bonus;

/// <summary>
/// The bonus model's times are on the server clock, so a device clock far off the server's (as here: the engine's
/// clock starts at its own fixed moment) still counts the daily wheel's next turn from the server's answer.
/// </summary>
public sealed class BonusTimesEndToEndTests : GameStartupTestBase
{
    public BonusTimesEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 7 }, "bonus-times-e2e-device")
    {
    }

    [Fact]
    public void AfterTheWheelsTurn_TheNextDailyTurnIsADayOfTheServerClockAway_AndTheInboxDoesNotOfferIt()
    {
        EnterTheDailyBonusFromTheLobby();
        Assert.NotEqual(0, TimeHelpers.TimeDifference);
        Assert.True(InboxHelper.EnableDailyWheel());

        Assert.True(Host.Click("ScreenButton"));
        RunUntil(() => DailyBonusView.Instance!.WheelsStarted, 30);

        Assert.InRange(Models.Bonus.DailyTimestamp.Value - TimeHelpers.GetTimeNow(), Models.Bonus.DailyLeft.Value - 60, Models.Bonus.DailyLeft.Value);
        Assert.True(Models.Bonus.DailyLeft.Value > 3600, "the server answers the next turn's seconds");
        Assert.False(InboxHelper.EnableDailyWheel());
    }
}
