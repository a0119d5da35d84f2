/*
 * Checks the desktop platform services: device details, runtime settings, recorded calls and local
 * notifications. Tests that need an engine start a headless host on a temporary data directory and
 * reach the services through PlatformSystem. The directory belongs to one test case, so two hosts
 * started within it share saved preferences, while separate cases share nothing there. The
 * notification schedule and the time zone rule are tested without a host.
 */
using SlotClient.Engine.Bundles;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.Runtime;

namespace SlotClient.Engine.Tests.Platform;

public sealed class PlatformServicesTests : IDisposable
{
    private readonly string _data = GameHost.CreateTempDataDirectory();

    /// <summary>
    /// Runs after the test method, whose using statements have already closed the hosts that worked
    /// in this directory.
    /// </summary>
    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void TheDeviceIdIsMadeOnceKeptInThePreferencesAndNeverLogged()
    {
        var log = new MemoryLogSink();
        // Added before the first host starts, so lines logged during startup are checked for the
        // id as well. The finally block takes it off again, because sinks are registered globally
        // and would outlive this test.
        Log.AddSink(log);
        try
        {
            string id;
            using (var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data, AppVersion = "2.5.0" }))
            {
                var device = host.Runtime.GetSystem<PlatformSystem>().Services.Device;
                id = device.DeviceId;
                // Format "N" is 32 hex digits without hyphens.
                Assert.True(Guid.TryParseExact(id, "N", out _));
                Assert.Equal(id, device.DeviceId);
                Assert.Equal("2.5.0", device.AppVersion);
                Assert.True(device.SystemMemoryMb > 0);
                Assert.False(string.IsNullOrEmpty(device.DeviceModel));
                Assert.False(string.IsNullOrEmpty(device.OperatingSystem));
            }

            // Saved at once: a fresh store on the same file sees it, and so does the next run.
            Assert.Equal(id, PreferenceStore.InDirectory(_data).GetString(DesktopDeviceInfo.DeviceIdKey));
            // A new host on the same directory stands for the next launch and must read the saved
            // id, not make another.
            using (var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data }))
            {
                Assert.Equal(id, host.Runtime.GetSystem<PlatformSystem>().Services.Device.DeviceId);
            }

            // Ignores case because the hex digits could be logged in capitals.
            Assert.DoesNotContain(log.Lines, line => line.Contains(id, StringComparison.OrdinalIgnoreCase));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void ThePlatformNameFollowsTheOperatingSystem()
    {
        var expected = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : "OSX";
        Assert.Equal(expected, DesktopDeviceInfo.CurrentPlatformName);
    }

    [Theory]
    [InlineData(5, 30, 5)]
    [InlineData(-3, -30, -3)]
    [InlineData(0, -30, 0)]
    [InlineData(-8, 0, -8)]
    [InlineData(14, 0, 14)]
    public void TheTimeZoneHoursDropTheMinutes(int hours, int minutes, int expected)
    {
        IDeviceInfo device = new FakeDeviceInfo { TimeZoneOffset = new TimeSpan(hours, minutes, 0) };
        // Hours are cut towards zero, not rounded down: -3:30 gives -3 where rounding down would
        // give -4, and -0:30 gives 0.
        Assert.Equal(expected, device.TimeZoneOffsetHours);
    }

    [Fact]
    public void DesktopSettingsTakeEffectOnTheRuntime()
    {
        using var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data });
        var settings = host.Runtime.GetSystem<PlatformSystem>().Services.Settings;

        settings.TargetFrameRate = 30;
        // 1 GiB. The long literal matters for larger shifts, as an int would overflow from 31 up.
        settings.BundleCacheLimitBytes = 1L << 30;
        settings.QualityLevel = 9;
        settings.ScreenNeverSleeps = true;

        Assert.Equal(30, host.Runtime.TargetFrameRate);
        Assert.Equal(1L << 30, host.Runtime.GetSystem<AssetBundleSystem>().CacheLimitBytes);
        // Levels are clamped to 0..5, so 9 becomes 5 and, below, -1 becomes 0.
        Assert.Equal(5, settings.QualityLevel);
        settings.QualityLevel = -1;
        Assert.Equal(0, settings.QualityLevel);
        Assert.True(settings.ScreenNeverSleeps);
    }

    [Fact]
    public void ATestPutsInRecordingServicesThatKeepEveryCall()
    {
        using var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data });
        var recording = new RecordingPlatformServices();
        host.Runtime.GetSystem<PlatformSystem>().Services = recording;
        // Read back from the system rather than reusing the local variable, so the calls below go
        // the way engine code would reach the services.
        var services = host.Runtime.GetSystem<PlatformSystem>().Services;

        services.Vibration.Vibrate();
        services.Vibration.Vibrate();
        services.Clipboard.Text = "FRIEND-CODE";
        services.Urls.OpenUrl("https://example.com/support");
        services.Settings.TargetFrameRate = 24;

        Assert.Same(recording, services);
        Assert.Equal(2, recording.Vibration.Count);
        Assert.Equal("FRIEND-CODE", services.Clipboard.Text);
        Assert.Equal(["https://example.com/support"], recording.Urls.Opened);
        Assert.Equal(24, recording.Settings.TargetFrameRate);
        Assert.NotEqual(24, host.Runtime.TargetFrameRate); // a recording changes nothing outside itself
    }

    [Fact]
    public void LocalNotificationsAreScheduledReplacedAndCancelled()
    {
        var notifications = new LocalNotificationSchedule();
        var at = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        // Scheduling is refused until Initialize has been called; the false result is the only
        // signal.
        Assert.False(notifications.Schedule(1, "Bonus", "Your bonus is ready", at));

        notifications.Initialize();
        Assert.True(notifications.Schedule(1, "Bonus", "Your bonus is ready", at));
        Assert.True(notifications.Schedule(2, "Wheel", "Spin the wheel", at.AddHours(1)));
        // Reusing id 1 replaces its entry instead of adding a third. Its time is now an hour after
        // that of id 2, so the list, ordered by time, reads 2, 1.
        Assert.True(notifications.Schedule(1, "Bonus", "Moved", at.AddHours(2)));
        Assert.Equal([2, 1], notifications.Scheduled.Select(n => n.Id));
        Assert.Equal("Moved", notifications.Scheduled[1].Text);

        notifications.Cancel(2);
        Assert.Equal([1], notifications.Scheduled.Select(n => n.Id));
        notifications.CancelAll();
        Assert.Empty(notifications.Scheduled);

        notifications.Schedule(3, "t", "x", at);
        // Turning notifications off drops what is pending and also refuses new ones, as the next
        // two checks show.
        notifications.Enabled = false;
        Assert.Empty(notifications.Scheduled);
        Assert.False(notifications.Schedule(4, "t", "x", at));

        notifications.Badge = 3;
        Assert.Equal(3, notifications.Badge);
        // A negative badge is stored as 0.
        notifications.Badge = -1;
        Assert.Equal(0, notifications.Badge);
    }
}
