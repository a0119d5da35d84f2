/*
 * Follows the welcome bonus of a new guest from the popup's first number to the collected amount.
 * Offers that stand before the welcome are closed while waiting for it. The shown number is then
 * read at the start, in the middle and after the count, and the panel's balance is compared with
 * the server's.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Tournament;

/// <summary>A new guest's first lobby greets with the welcome popup, which counts the bonus up from nothing.</summary>
public sealed class WelcomePopupEndToEndTests : GameStartupTestBase
{
    public WelcomePopupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-welcome")
    {
    }

    [Fact]
    public void TheFirstLobby_CountsTheWelcomeBonusUp_AndCollectEndsOnTheAmountGranted()
    {
        StartIntoTheLobby();
        // The greetings take their turns: an offer before the welcome is closed.
        RunUntil(
            () =>
            {
                // Closes an offer only while no welcome popup exists and the button can really be
                // hit, so the welcome itself is never dismissed here.
                if (WelcomePopup.Instance is null && Host.Find("CloseButton") is { } close && Host.TryGetClickPoint(close, out _))
                {
                    Host.StepSeconds(0.5);
                    Host.Click(close);
                }

                return WelcomePopup.Instance is { IsActive: true };
            },
            30);
        Host.Step(2);
        var popup = WelcomePopup.Instance!;
        Assert.True(popup.Amount > 0);
        var start = ParseShown(popup.CoinsSum!.Value);
        Assert.True(start < popup.Amount, "the count starts below the amount");
        // The shown balance is still 0 while the popup is up, so its own count-up can be followed
        // too.
        Assert.Equal(0, Models.User.CachedBalance.Value);

        Host.StepSeconds(1);
        var middle = ParseShown(popup.CoinsSum.Value);
        // Both ends are allowed: the number may not fall below its start or pass the amount.
        Assert.InRange(middle, start, popup.Amount);
        // Together with the second above, this wait is longer than the whole count, so the final
        // text must be exact.
        Host.StepSeconds(WelcomePopup.CountSeconds);
        Assert.Equal(ConvertUtil.ConvertN0(popup.Amount), popup.CoinsSum.Value);
        // The top panel counted from nothing up to the server's balance meanwhile.
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.True(Game.Gui.Panels.Top.TopPanelGui.Instance!.CoinsLabel!.GameObject.ActiveSelf);

        LobbyGreeting.CollectWelcome(Host);
        // The collected amount is checked twice, in the log line and in the static value the popup
        // leaves behind.
        Assert.Contains(Logs.Lines, line => line.Contains("[WelcomePopup] Welcome bonus collected: " + popup.Amount, StringComparison.Ordinal));
        Assert.Equal(popup.Amount, WelcomePopup.CollectedAmount);
    }

    /// <summary>
    /// Accepts digits with the current culture's group separators. A sign, a decimal part or a
    /// suffix throws, which fails the test.
    /// </summary>
    private static long ParseShown(string text) => long.Parse(text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.CurrentCulture);
}
