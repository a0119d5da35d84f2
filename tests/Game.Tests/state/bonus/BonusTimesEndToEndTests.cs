using System.Text.RegularExpressions;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Login;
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

    [Fact]
    public void ALogInAnswerWithADamagedTimeAndTheRealOneAfterIt_LeaveTheNextDailyTurnWhereTheServerPutIt()
    {
        EnterTheDailyBonusFromTheLobby();
        Assert.True(Host.Click("ScreenButton"));
        RunUntil(() => DailyBonusView.Instance!.WheelsStarted, 30);
        var udid = PlayerPrefsCrypted.GetString(GuestLogin.UdidKey);
        var real = LogInAgain(udid).ResultString;
        var time = Regex.Match(real, "\"time\":[0-9]+").Value;
        Assert.NotEmpty(time);

        // The time repeated with 2^63-1: the last one counts, and it cannot be a server time.
        var damaged = real.Replace(time, time + ",\"time\":9223372036854775807", StringComparison.Ordinal);
        Host.Runtime.Dispatcher.Post(() => new AuthRequest(udid, LoginType.Guest, null).ResultHandler(damaged));
        Host.Step();
        LogInAgain(udid);

        Assert.InRange(Models.Bonus.DailyTimestamp.Value - TimeHelpers.GetTimeNow(), Models.Bonus.DailyLeft.Value - 60, Models.Bonus.DailyLeft.Value);
        Assert.True(Models.Bonus.DailyLeft.Value > 3600, "the server answers the next turn's seconds");
        Assert.False(InboxHelper.EnableDailyWheel());
        Assert.Equal(Models.Bonus.HourlyLeft.Value, Models.Bonus.HourlyTimestamp.Value - TimeHelpers.GetTimeNow());
    }

    /// <summary>The player logs in again on the game server, as the login scene does; the answer is applied.</summary>
    private AuthRequest LogInAgain(string udid)
    {
        var request = new AuthRequest(udid, LoginType.Guest, null);
        var done = false;
        request.Send(() => done = true);
        RunUntil(() => done, 30);
        Assert.True(request.Success);
        return request;
    }
}
