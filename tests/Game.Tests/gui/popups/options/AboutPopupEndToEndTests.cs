/*
 * Opens the about window from the lobby menu and checks its layout at two screen sizes and its
 * notice when a link cannot be opened. OpenAbout starts the game itself, so whatever a test needs
 * in place from the start, such as the screen size, is set before that call.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Options;

/// <summary>The lobby menu's about window: it fits the window, and a link no browser can open says so.</summary>
public sealed class AboutPopupEndToEndTests : GameStartupTestBase
{
    public AboutPopupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "about-popup-device")
    {
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void TheAboutWindowAndItsButtonsLieInsideTheWindow(int width, int height)
    {
        var screen = Host.Headless!.HeadlessRenderer;
        screen.Width = width;
        screen.Height = height;
        OpenAbout();

        var popup = AboutPopup.Instance!.Transform;
        foreach (var part in new[] { "Window", "Window/CloseButton", "Window/Content/OkButton", "Window/Content/SupportButton", "Window/Content/TermsButton", "Window/Content/PrivacyButton" })
        {
            // A part collapsed to nothing would pass the edge checks, so width and height must
            // also be above zero.
            var bounds = RectTransformUtility.GetScreenRect((RectTransform)popup.Find(part)!);
            Assert.True(bounds.Width > 0 && bounds.XMin >= 0 && bounds.YMin >= 0 && bounds.XMax <= width && bounds.YMax <= height, $"{part} at {bounds} in a {width}x{height} window");
        }

        Assert.True(Host.Click(popup.Find("Window/CloseButton")!.GameObject));
        RunUntil(() => AboutPopup.Instance is null, 10);
    }

    [Theory]
    [InlineData("TermsButton")]
    [InlineData("SupportButton")]
    public void ALinkNoBrowserCanOpen_IsOneWarning_AndThePopupSaysSo(string button)
    {
        // The switch makes the test's opener refuse links, as on a machine without a browser.
        Platform.Urls.NoBrowser = true;
        OpenAbout();
        // Start-up writes log lines of its own; only those after this count belong to the click.
        var before = Logs.Lines.Count;

        Assert.True(Host.Click("AboutPopup/Window/Content/" + button));
        Host.Step(2);

        Assert.Equal(AboutPopup.NoBrowserText, Host.ReadLabel("AboutPopup/Window/Content/Notice"));
        var lines = Logs.Lines.Skip(before).Where(static line => line.Contains("UrlOpener", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);

        // With a browser back, the next link that opens clears the notice. Opened then holds one
        // entry, so the refused link was not recorded as opened.
        Platform.Urls.NoBrowser = false;
        Assert.True(Host.Click("AboutPopup/Window/Content/PrivacyButton"));
        Host.Step(2);
        Assert.Equal(string.Empty, Host.ReadLabel("AboutPopup/Window/Content/Notice"));
        Assert.Single(Platform.Urls.Opened);
    }

    private void OpenAbout()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        Assert.True(Host.Click("TopPanel/Content/MenuButton"));
        Host.Step(2);
        Assert.True(Host.Click("MenuPanel/AboutButton"));
        RunUntil(() => AboutPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
    }
}
