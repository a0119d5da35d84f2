/*
 * Stops the server so that a request fails and brings up the reconnect popup, then measures its
 * parts on screen at three window sizes. The size is set on the headless renderer before the popup
 * exists, so the popup is laid out for it from the start.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Net;

/// <summary>The reconnect popup a lost connection brings up fits the window, whatever its size.</summary>
public sealed class ReconnectPopupBoundsTests : TransportTestBase
{
    private readonly FakeGameServer _server;

    public ReconnectPopupBoundsTests()
        : this(new FakeGameServer())
    {
    }

    /// <summary>
    /// The server is created before the base constructor runs, since that one takes its address.
    /// </summary>
    private ReconnectPopupBoundsTests(FakeGameServer server)
        : base(server.BaseUrl, server.BaseUrl)
    {
        _server = server;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void TheReconnectPopupAndItsButtonsLieInsideTheWindow(int width, int height)
    {
        var screen = Host.Headless!.HeadlessRenderer;
        screen.Width = width;
        screen.Height = height;
        // One step lets the new size take effect before the request fails.
        Host.Step();
        _server.Stop();

        new BonusInfoRequest().Send(null);
        RunUntil(() => ReconnectPopupCount == 1);
        // The bounds are read two seconds after the popup appears, not on its first frame.
        Host.StepSeconds(2);

        var popup = ReconnectPopup.Instance!.Transform;
        foreach (var part in new[] { "Window", "Window/CloseButton", "Window/Content/ReconnectButton" })
        {
            var rect = (RectTransform)popup.Find(part)!;
            var bounds = RectTransformUtility.GetScreenRect(rect);
            // A part of no size could pass the inside check below without being visible, so size
            // is tested first.
            Assert.True(bounds.Width > 0 && bounds.Height > 0, part + " has no size");
            Assert.True(bounds.XMin >= 0 && bounds.YMin >= 0 && bounds.XMax <= width && bounds.YMax <= height, $"{part} at {bounds} in a {width}x{height} window");
        }
    }

    protected override void Cleanup()
    {
        _server.Dispose();
        base.Cleanup();
    }
}
