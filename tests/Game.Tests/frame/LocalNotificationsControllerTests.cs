/*
 * Checks which local reminders are scheduled from the bonus countdowns and when they fire. Each
 * test sets the countdowns or texts it needs, calls the controller directly, and reads the result
 * from the schedule of the notification service, which is reached through a static property. The
 * model container is created before the controller, and notifications are switched on in the
 * constructor.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Tests.Frame;

public sealed class LocalNotificationsControllerTests : FrameTestBase
{
    private readonly LocalNotificationsController _controller;
    private readonly ModelContainer _models;

    public LocalNotificationsControllerTests()
    {
        _models = new GameObject("ModelContainer").AddComponent<ModelContainer>();
        _controller = new GameObject("LocalNotifications").AddComponent<LocalNotificationsController>();
        UserSettings.Notifications = true;
    }

    private static IReadOnlyList<ScheduledNotification> Schedule => LocalNotificationsController.Service.Scheduled;

    /// <summary>
    /// Values are seconds left: a regular value of 120 is expected to fire 120 seconds from now.
    /// </summary>
    private void SetBonus(int hourly, int daily, int miniGame, int regular)
    {
        _models.Bonus.HourlyLeft.Value = hourly;
        _models.Bonus.DailyLeft.Value = daily;
        _models.Bonus.NextFreeMiniGameLeft.Value = miniGame;
        _models.Bonus.RegularLeft.Value = regular;
    }

    [Fact]
    public void EveryBonusReadySchedulesOnlyTheHourlyMissedReminderAnHourAhead()
    {
        _controller.UpdateLocalNotificationData(new Dictionary<string, List<string>> { ["hourlyMissed"] = ["Come back", "Your bonus waits"] });
        SetBonus(0, 0, 0, 0);

        _controller.CheckNotifications();

        var only = Assert.Single(Schedule);
        Assert.Equal(_controller.HourlyBonusMissed.Id, only.Id);
        Assert.Equal(("Come back", "Your bonus waits"), (only.Title, only.Text));
        // No frame is stepped after the check, so the engine clock still reads the same instant
        // and the times can be compared exactly.
        Assert.Equal(Time.UtcNow.UtcDateTime.AddHours(1), only.FireTimeUtc);
    }

    [Fact]
    public void PendingBonusesAreScheduledAtTheirTimesAndNegativesAreSkipped()
    {
        SetBonus(hourly: 600, daily: -5, miniGame: -1, regular: 120);

        _controller.CheckNotifications();

        // The expected list is ordered. With daily at -5 the daily-missed reminder appears but not
        // the daily one, and miniGame at -1 adds nothing; the positive hourly and regular values
        // give one entry each.
        Assert.Equal([_controller.DailyBonusMissed.Id, _controller.HourlyBonus.Id, _controller.RegularBonus.Id], Schedule.Select(n => n.Id));
        Assert.Equal(Time.UtcNow.UtcDateTime.AddSeconds(120), Schedule[2].FireTimeUtc);
    }

    [Fact]
    public void WithNotificationsOffAPauseTouchesNothing()
    {
        // Placed straight into the service so there is something to lose: finding just id 1
        // afterwards shows that the check neither added nor cancelled an entry.
        LocalNotificationsController.Service.Schedule(1, "t", "m", Time.UtcNow.UtcDateTime.AddHours(2));

        // The stored switch alone: switching it through the settings also switches the device service off.
        PlayerPrefsCrypted.SetBool(UserSettings.NotificationsKey, false);
        SetBonus(0, 0, 0, 0);

        _controller.CheckNotifications();

        Assert.Equal([1], Schedule.Select(n => n.Id));
    }

    [Fact]
    public void CancelOneAndCancelAllEmptyTheSchedule()
    {
        // Four positive countdowns give four entries, so cancelling one and then the rest can be
        // told apart.
        SetBonus(10, 20, 30, 40);
        _controller.CheckNotifications();
        Assert.Equal(4, Schedule.Count);

        _controller.CancelNotification(_controller.DailyBonus);
        Assert.DoesNotContain(Schedule, n => n.Id == _controller.DailyBonus.Id);

        // Set above zero so that the final zero proves the cancel resets the badge as well as the
        // schedule.
        LocalNotificationsController.Service.Badge = 3;
        _controller.CanceledAllNotification();
        Assert.Empty(Schedule);
        Assert.Equal(0, LocalNotificationsController.Service.Badge);
    }

    [Fact]
    public void OneElementListGivesTitleAndMessageTheSameText()
    {
        _controller.UpdateLocalNotificationData(new Dictionary<string, List<string>> { ["daily"] = ["Daily!"] });
        Assert.Equal(("Daily!", "Daily!"), (_controller.DailyBonus.Title, _controller.DailyBonus.Message));
    }
}
