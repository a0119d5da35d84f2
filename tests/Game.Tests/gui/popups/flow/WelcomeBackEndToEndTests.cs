using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>
/// A player who leaves the game in the background comes back to a fresh log-in; after a day away the server pays him
/// the welcome-back bonus and the lobby greets him with it.
/// </summary>
public sealed class WelcomeBackEndToEndTests : PlayerStateTestBase
{
    public WelcomeBackEndToEndTests()
        : base("e2e-device-welcome-back")
    {
    }

    [Theory]
    [InlineData(23.5, false)]
    [InlineData(24.0, true)]
    public void ComingBackAfterADay_PaysTheBonusOnce_AndThePopupLetsTheShownBalanceCatchUp(double hoursAway, bool paid)
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        Host.StepSeconds(4);
        var before = Models.User.Balance.Value;

        StayAway(hoursAway);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && Models.User.UserId.Value > 0, 60);
        if (!paid)
        {
            Host.StepSeconds(3);
            Assert.Null(WelcomeBackPopup.Instance);
            Assert.Equal(before, Models.User.Balance.Value);
            return;
        }

        RunUntil(() => WelcomeBackPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        Assert.Equal(before + WelcomeBackRules.Bonus, Models.User.Balance.Value);
        Assert.Equal(SlotClient.Game.Frame.Settings.ConvertUtil.ConvertN0(WelcomeBackRules.Bonus), WelcomeBackPopup.Instance!.BonusTextField!.Value);
        Assert.Equal(before, Models.User.CachedBalance.Value);

        Assert.True(Host.Click("WelcomeBackPopup/Window/Content/OkButton"));
        RunUntil(() => !EngineObject.IsAlive(WelcomeBackPopup.Instance), 5);
        Host.StepSeconds(1.5);
        Assert.Equal(before + WelcomeBackRules.Bonus, Models.User.CachedBalance.Value);
        Assert.Equal(0, Models.Notifications.WelcomeBackBonus);

        // The next scene's status is not a new return: the bonus is paid once.
        StayAway(0.5);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && Models.User.UserId.Value > 0, 60);
        Host.StepSeconds(3);
        Assert.Null(WelcomeBackPopup.Instance);
        Assert.Equal(before + WelcomeBackRules.Bonus, Models.User.Balance.Value);
    }

    // The game sits in the background this long (its clock and the server's move on), then comes to the front.
    private void StayAway(double hours)
    {
        Host.Runtime.SetPaused(true);
        Host.Step();
        Host.Headless!.ManualClock!.Advance(hours * 3600.0);
        Host.Step();
        Host.Runtime.SetPaused(false);
        Host.Step(5);
    }
}
