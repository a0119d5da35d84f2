using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.RateUs;

/// <summary>
/// A high win in a slot is the rating moment: from level 25 the rate-us verifier asks once per app version and while
/// its schedule allows, and the rating goes to the server as "social/track/rate_us".
/// </summary>
public sealed class RateUsInSlotEndToEndTests : PlayerStateTestBase
{
    public RateUsInSlotEndToEndTests()
        : base("rate-us-slot-e2e-device")
    {
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void AHighWin_AsksForARatingFromLevelTwentyFive_OncePerVersion(int level, bool asked)
    {
        StartIntoTheLobby();
        SetLevelOnServer(level, 0);
        EnterTheSlotFromTheLobby();
        SettleWithoutPopups();

        SpinAHighWin();
        Assert.Equal(asked, RateusPopup.Instance is not null);
        Assert.Equal(asked, RateUsHelper.AlreadyShown);
        if (!asked)
        {
            return;
        }

        var guest = Models.User.UserId.Value;
        var before = Read(store => store.Player(guest).Balance);
        Click(nameof(RateusPopup) + "/Window/Content/SelectStarPage/StarRow/Star4");
        RunUntil(() => RateusPopup.Instance is null, 10);
        RunUntil(() => Read(store => store.Player(guest).Balance) > before, 10);
        Assert.False(RateUsHelper.CanShow);

        // The schedule cleared again, the once-per-version flag still keeps the next high win quiet.
        RateUsHelper.WriteRateUsPopupData(new PopupData { Done = true });
        SettleWithoutPopups();
        SpinAHighWin();
        Assert.Null(RateusPopup.Instance);
    }

    private void SpinAHighWin()
    {
        Game.WinNext(HighWinTiers.BigWinBets * 2);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => Machine.IsHighlightWinLinesEvent(), 30);

        // The line cycle runs until the player taps; the high-win notification then counts up and hides by itself.
        Click(BottomPanelGui.Instance.SpinButton.GameObject);
        RunUntil(() => Machine.IsSpinOver, 30);
        Host.StepSeconds(1);
    }

    private void SettleWithoutPopups()
    {
        var start = Host.Runtime.Time.UnscaledTime;
        Host.StepSeconds(1);
        while (PopupsManager.IsPopupShown)
        {
            Assert.True(Host.Runtime.Time.UnscaledTime - start < 30, "popups kept coming for 30 s");
            if (Host.Find("CloseButton") is { } close && Host.TryGetClickPoint(close, out _))
            {
                Host.Click(close);
            }

            Host.StepSeconds(0.6);
        }

        RunUntil(() => Machine.CanSpin(), 20);
    }
}
