/*
 * Checks the hourly pot in two ways: over the local server with the lobby's button, and on
 * hand-made answers fed straight into the models. In both, an answer gives the pot its starting
 * amount, and the frames then raise it at the given speed up to the prize. HourlySystemTests
 * advances ServerTime and asks for fresh bonus info; HourlySystemFillTests builds its answer with
 * HourlyAnswer and hands it over in Feed. Time on the server and time in frames are separate, so a
 * test has to move the one it means.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.State.Counters;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The hourly pot against the local server: it fills from the server's time, and a collect credits it.</summary>
public sealed class HourlySystemTests : LobbyExtrasTestBase
{
    /// <summary>
    /// A pot of 10,000 filling in 3,600 seconds gains about 2.78 a second; 600 seconds give
    /// 1,666.67.
    /// </summary>
    private const double Prize = 10_000d;
    private const double Speed = Prize / 3600d;

    public HourlySystemTests()
    {
        // The label is compared with text in the current culture, so the grouping must be the same
        // on any machine.
        UseCulture("en-US");
    }

    [Fact]
    public void ThePotFillsFromTheServersTime_StandsStillWhileCollecting_AndStartsAgainEmpty()
    {
        LogInToLobby();
        BuildLobby();
        var hourly = HourlySystem.Instance!;
        var button = Part<LobbyHourlyBonusButton>();
        Assert.True(hourly.IsFilling);

        // Moving the server's clock doesn't touch the shown pot by itself; the request below
        // brings the new amount over.
        ServerTime.Advance(600);
        var refreshed = false;
        new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true).Finish += () => refreshed = true;
        RunUntil(() => refreshed);
        Host.Step();

        var before = hourly.CurrentMoneyCount;
        // The upper end leaves room for what the frames add after the answer has arrived.
        Assert.InRange(before, Speed * 600, (Speed * 600) + 10);
        Host.StepSeconds(1);

        // The shown pot fills at the server's speed, whatever the frame rate.
        Assert.InRange(hourly.CurrentMoneyCount - before, Speed * 0.9, Speed * 1.1);
        Assert.Equal(((long)hourly.CurrentMoneyCount).ToString("N0", System.Globalization.CultureInfo.CurrentCulture), button.AmountLabel!.Value);
        Assert.InRange(button.FillBar!.FillAmount, 0.16f, 0.18f);

        var collected = 0;
        hourly.OnBonusCollected += () => collected++;
        Click("HourlyBonus/CollectButton");
        Assert.Equal(1, collected);
        Assert.False(hourly.IsFilling);
        Assert.False(button.CollectButton!.Interactable);

        RunUntil(() => hourly.IsFilling);
        // The credit follows the server's clock, not the shown pot: the whole part of 1,666.67, so
        // 1,666, although the display has filled for a further second.
        Assert.Equal(StartBalance + (long)(Speed * 600), Models.User.Balance.Value);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.InRange(hourly.CurrentMoneyCount, 0, 1);
        Assert.True(button.CollectButton.Interactable);
    }

    /// <summary>
    /// No server time passes after the login, so the pot holds nothing to collect; the click must
    /// neither raise the event nor stop the filling.
    /// </summary>
    [Fact]
    public void AnEmptyPotIsNotSentForCollecting()
    {
        LogInToLobby();
        BuildLobby();
        var collected = 0;
        HourlySystem.Instance!.OnBonusCollected += () => collected++;

        Click("HourlyBonus/CollectButton");

        Assert.Equal(0, collected);
        Assert.True(HourlySystem.Instance.IsFilling);
    }
}

/// <summary>The hourly pot's arithmetic on hand-made answers.</summary>
public sealed class HourlySystemFillTests : Net.TransportTestBase
{
    private const long Now = 1_767_268_800L;

    /// <summary>
    /// The cases in order: half the period is left, so 1,800 s at 2 give 3,600; the finish has
    /// passed, so the pot holds its prize; a minimum above the prize is cut to 10,000; with nothing
    /// elapsed, the minimum of 500 counts.
    /// </summary>
    [Theory]
    [InlineData(3600, Now + 1800, 10_000, 2.0, 0, Now, 3_600d)]
    [InlineData(3600, Now - 5, 7_000, 2.0, 0, Now, 7_000d)]
    [InlineData(3600, Now + 3600, 10_000, 2.0, 12_000, Now, 10_000d)]
    [InlineData(3600, Now + 3600, 10_000, 2.0, 500, Now, 500d)]
    public void TheStartingAmountFollowsTheServersParameters(int period, long finishAt, long prize, double speed, long min, long time, double expected)
    {
        var hourly = Feed(period, finishAt, prize, speed, min, time);

        Assert.Equal(expected, hourly.GetCurrentMoneyCount(), 6);
        // Feed's last frame has already made one update, hence the extra step; a full pot stays at
        // its prize.
        Assert.Equal(Math.Min(prize, expected + (speed / HourlySystem.UpdateSpeed)), hourly.CurrentMoneyCount, 6);
    }

    /// <summary>
    /// Updates come at most 50 times a second and at most once a frame. Frames of 1/60 s are
    /// shorter than 0.02 s, so every second one updates, giving 30; frames of 0.05 s give 20
    /// updates of about 5 each. The sum stays near 100.
    /// </summary>
    [Theory]
    [InlineData(0.01, 50)]
    [InlineData(0.02, 50)]
    [InlineData(1.0 / 60, 30)]
    [InlineData(0.05, 20)]
    public void AtSpeed100ThePotShows100ASecond_WithAtMostOneUpdateAFrame(double frameSeconds, int expectedUpdates)
    {
        var hourly = Feed(3600, Now + 3600, 1_000_000, 100, 0, Now);
        var updates = 0;
        hourly.OnCountUpdate += () => updates++;
        var start = hourly.CurrentMoneyCount;
        Host.FrameSeconds = frameSeconds;

        Host.StepSeconds(1);

        Assert.InRange(updates, expectedUpdates - 1, expectedUpdates + 1);
        Assert.InRange(hourly.CurrentMoneyCount - start, 95, 105);
    }

    [Fact]
    public void At50FramesASecondEachUpdateAddsAFiftiethOfTheSpeed()
    {
        var hourly = Feed(3600, Now + 3600, 1_000_000, 100, 0, Now);
        Host.FrameSeconds = 0.02;
        Host.Step(2);
        var before = hourly.CurrentMoneyCount;

        Host.Step();

        Assert.Equal(before + 2, hourly.CurrentMoneyCount, 6);
    }

    /// <summary>
    /// A full pot still counts as filling and goes on raising OnCountUpdate, while its amount stays
    /// exactly at the prize.
    /// </summary>
    [Fact]
    public void AFullPotKeepsItsPrizeAndKeepsTelling()
    {
        var hourly = Feed(3600, Now - 100, 7_000, 2.0, 0, Now);
        var updates = 0;
        hourly.OnCountUpdate += () => updates++;

        Host.StepSeconds(1);

        Assert.Equal(7_000d, hourly.CurrentMoneyCount);
        Assert.True(hourly.IsFull);
        Assert.True(hourly.IsFilling);
        Assert.InRange(updates, 25, 51);
    }

    [Fact]
    public void ANewAnswerRestartsTheFillFromItsValues()
    {
        var hourly = Feed(3600, Now + 3600, 10_000, 2.0, 0, Now);
        Host.StepSeconds(1);
        Assert.True(hourly.CurrentMoneyCount > 1);

        // Time and finish both move by 100 s, so again nothing has elapsed: the pot drops back to
        // zero plus one update.
        Models.UpdateModel(ServerAnswer.Parse(HourlyAnswer(3600, Now + 3600 + 100, 10_000, 2.0, 0, Now + 100)));
        Host.Step();

        Assert.Equal(2.0 / HourlySystem.UpdateSpeed, hourly.CurrentMoneyCount, 6);
    }

    private static string HourlyAnswer(int period, long finishAt, long prize, double speed, long min, long time)
    {
        // The invariant culture keeps the decimal point in speed; a decimal comma would break the
        // JSON.
        var info = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "\"period\": {0}, \"finishAt\": {1}, \"prize\": {2}, \"speed\": {3}, \"doubleHourly\": false, \"min\": {4}",
            period,
            finishAt,
            prize,
            speed,
            min);
        return Answer("\"bonus\": {\"hourly\": {\"prize\": 0, \"regular\": 5000, \"info\": {" + info + "}}}", time: time);
    }

    /// <summary>
    /// Creates the pot and lets a frame pass before the answer, with HasData still false, so that
    /// the amounts measured later stem from this answer.
    /// </summary>
    private HourlySystem Feed(int period, long finishAt, long prize, double speed, long min, long time)
    {
        var hourly = new GameObject(nameof(HourlySystem)).AddComponent<HourlySystem>();
        Host.Step();
        Assert.False(hourly.HasData);
        Models.UpdateModel(ServerAnswer.Parse(HourlyAnswer(period, finishAt, prize, speed, min, time)));
        Host.Step();
        Assert.True(hourly.HasData);
        return hourly;
    }
}
