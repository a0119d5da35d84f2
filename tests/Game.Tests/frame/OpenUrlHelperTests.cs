/*
 * Confirms which addresses are passed to the system and which are refused. A recording opener
 * replaces the real one, so nothing is launched and each test can read what got through.
 */
using SlotClient.Engine.Platform;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class OpenUrlHelperTests : FrameTestBase
{
    private readonly RecordingUrlOpener _opener = new();

    public OpenUrlHelperTests()
    {
        var platform = Host.Runtime.GetSystem<PlatformSystem>();
        var d = platform.Services;
        // The services are rebuilt as a set with the current ones passed along, so the opener is
        // the one that changes.
        platform.Services = new PlatformServices(d.Device, d.Vibration, d.Clipboard, _opener, d.Notifications, d.Settings);
    }

    /// <summary>
    /// Besides other schemes, the rows cover a bare path, an empty string and null, which must
    /// return false without throwing.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("")]
    [InlineData(null)]
    public void NonWebAddressesAreRefused(string? url)
    {
        Assert.False(OpenUrlHelper.OpenUrl(url));
        Assert.Empty(_opener.Opened);
    }

    [Theory]
    [InlineData("http://127.0.0.1/terms")]
    [InlineData("https://127.0.0.1/privacy")]
    [InlineData("mailto:support@example.invalid")]
    public void WebAndSupportAddressesGoToTheSystem(string url)
    {
        Assert.True(OpenUrlHelper.OpenUrl(url));
        Assert.Single(_opener.Opened);
    }

    [Fact]
    public void DeviceTypePicksTabletOrPhoneId()
    {
        var type = new PlatformDeviceType("phone", "tablet");
        Assert.Equal(("tablet", "phone"), (type.GetDeviceIdByType(true), type.GetDeviceIdByType(false)));
    }
}
