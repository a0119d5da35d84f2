/*
 * Shares from the level-up, quest and free-spins popups with a social account connected, and
 * checks the result on the server, in the posts on that account's wall. Each test enters through
 * EnterSlotConnected, arranges for one spin to lead to the popup, then presses its share button.
 * Two counters hooked to SlotActions record the steps that follow a share, and the analytics log
 * shows the reported click.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Social;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>
/// A player connected to the stand-in network shares from the slot's popups: each posts its own link on his wall,
/// reports the click, and does its after-share step only once the post went through.
/// </summary>
public sealed class PopupShareEndToEndTests : StartedGameTestBase
{
    private readonly Action _countCollect;
    private readonly Action _countFinish;
    private int _collects;
    private int _finishes;

    public PopupShareEndToEndTests()
        : base("e2e-device-popup-share")
    {
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
        // Kept in fields because removal needs an equal delegate; a second lambda with the same
        // body would not match.
        _countCollect = () => _collects++;
        _countFinish = () => _finishes++;
        SlotActions.LevelUpNotificationCollected += _countCollect;
        SlotActions.FinishFreeSpins += _countFinish;
    }

    /// <summary>
    /// Fetched again on each access, so RunUntil can poll it while a post is on its way.
    /// </summary>
    private List<string> Posts => Server.SocialNetwork.PostsOf(Server.DesktopSocialAccount.AccountId);

    [Fact]
    public void TheLevelUpShare_PostsTheLevelAndItsCoins_CollectsOnce_AndLeavesThePopupOpen()
    {
        EnterSlotConnected();
        // One point below level three, so the single spin that follows brings up the popup for
        // level 3.
        SetLevelOnServer(2, LevelTable.Get(3).Points - 1);
        Game.WinNext(0);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => LevelUpPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);

        Assert.True(Host.Click("ShareButton"));
        RunUntil(() => Posts.Count == 1, 10);
        // Runs on past the post so that a second post or collect would be counted below.
        Host.StepSeconds(1);

        var post = Assert.Single(Posts);
        Assert.Equal("level_up", QueryValue(post, "type"));
        Assert.Equal("3", QueryValue(post, "level"));
        Assert.Equal(LevelTable.Get(3).RewardCoins.ToString(System.Globalization.CultureInfo.InvariantCulture), QueryValue(post, "coins"));
        Assert.Equal(1, _collects);
        Assert.True(LevelUpPopup.Instance is { IsActive: true }, "after a share the popup waits for the collect");
        Assert.Contains(ShareClickLine(nameof(LevelUpPopup)), AnalyticsLines());
    }

    [Fact]
    public void TheQuestShare_PostsTheQuestsText_AndClosesThePopupAfterThePost()
    {
        EnterSlotConnected();
        // One spin short of the objective, so the spin below completes the quest.
        SpinsPlayedOnServer(QuestSection.SpinsObjective - 1);
        Game.WinNext(0);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => QuestCompletedPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);

        Assert.True(Host.Click("ShareButton"));
        // No collect or close button is pressed here, so the share itself has to close the popup.
        RunUntil(() => !EngineObject.IsAlive(QuestCompletedPopup.Instance), 10);

        var text = "Spin " + QuestSection.SpinsObjective.ToString(System.Globalization.CultureInfo.CurrentCulture) + " times";
        Assert.Equal("quest", QueryValue(Assert.Single(Posts), "type"));
        Assert.Equal(text, QueryValue(Posts[0], "quest"));
        // The connect offer stands in for a share when no account is connected, so it must not
        // appear here.
        Assert.Null(OfferFBConnect.Instance);
        Assert.Contains(ShareClickLine(nameof(QuestCompletedPopup)), AnalyticsLines());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFreeSpinsShare_PostsTheWin_AndOnlyACompletedPostEndsTheSeries(bool cancelled)
    {
        EnterSlotConnected();
        Game.WinFreeSpinsNext(3);
        Machine.StartSpinClick(false);
        RunUntil(() => ScatterPopup.Instance is not null, 30);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click("StartButton"));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 60);
        Host.StepSeconds(0.5);
        // Read while the summary is up, because a completed share closes it and Instance becomes
        // null.
        var win = FinishBgAndFsPopup.Instance!.Info!.TotalWin;

        // Set before the click, so that the dialog the share opens already has its outcome.
        Server.SocialNetwork.Command(cancelled ? SocialDialogOutcome.Cancel : SocialDialogOutcome.Succeed);
        Assert.True(Host.Click("ShareButton"));
        // A fixed wait, because the cancelled case has no event to wait for, only things that must
        // not happen.
        Host.StepSeconds(2);
        if (cancelled)
        {
            // A cancelled post leaves the summary up; its collect still ends the series.
            Assert.Empty(Posts);
            Assert.NotNull(FinishBgAndFsPopup.Instance);
            Assert.Equal(0, _finishes);
            Assert.True(Host.Click("CollectButton"));
        }
        else
        {
            Assert.Equal("free_spins", QueryValue(Assert.Single(Posts), "type"));
            Assert.Equal(win.ToString(System.Globalization.CultureInfo.InvariantCulture), QueryValue(Posts[0], "coins"));
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is null && Machine.CanSpin(), 10);
        // One finish is due in both cases, from the collect after a cancel or from the completed
        // post. The extra second lets a duplicate show.
        Host.StepSeconds(1);
        Assert.Equal(1, _finishes);
        Assert.Null(OfferFBConnect.Instance);
    }

    protected override void Cleanup()
    {
        // Both handlers must leave the static SlotActions, or they would keep this instance alive
        // and counting.
        SlotActions.LevelUpNotificationCollected -= _countCollect;
        SlotActions.FinishFreeSpins -= _countFinish;
        base.Cleanup();
    }


    /// <summary>
    /// Must equal the logged line character for character, since Assert.Contains on an array of
    /// lines compares whole elements.
    /// </summary>
    private static string ShareClickLine(string popup) => "devtodev custom share:button:click {\"popup_name\":\"" + popup + "\"}";

    private static string[] AnalyticsLines() => File.ReadAllLines(SlotClient.Game.Analytics.Services.AnalyticsLog.Path);

    /// <summary>
    /// Returns the decoded value of the first pair with this key, or an empty string when there is
    /// none. For a query of ?type=quest&amp;quest=Spin%205%20times, the key quest gives Spin 5
    /// times.
    /// </summary>
    private static string QueryValue(string link, string key)
    {
        foreach (var pair in new Uri(link).Query.TrimStart('?').Split('&'))
        {
            // The limit of 2 keeps further equals signs inside the value.
            var parts = pair.Split('=', 2);
            if (parts[0] == key)
            {
                return Uri.UnescapeDataString(parts[1]);
            }
        }

        return string.Empty;
    }

    // The guest connects his social account from the lobby, then enters the plain slot.
    private void EnterSlotConnected()
    {
        StartIntoTheLobby();
        SocialConnect.ConnectFromTheLobby(Host);
        OpenTheSlotFromItsIcon(Slot);
        RunUntil(() => SlotClient.Game.Gui.Panels.Top.TopPanelGui.Instance is { GuiElementShown: true } && BottomPanelGui.Instance is not null, 10);
        // The tests spin soon after this returns, so the machine has to be ready and no popup may
        // cover the slot.
        RunUntil(() => Machine.CanSpin() && !PopupsManager.IsPopupShown, 20);
        Host.Step(5);
    }
}
