/*
 * Follows one grand jackpot notification from showing to hiding. The constructor registers the
 * templates and creates the model holding the cached balance, which the notification credits when
 * its count-up ends. The test then steps through the count-up, slows game time and waits for the
 * static Instance to become null.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The jackpot notification: the pot's title, its count-up, one credit, and its own hiding.</summary>
public sealed class JackpotWinNotificationTests : PresentationTestBase
{
    private readonly ModelContainer _models;

    public JackpotWinNotificationTests()
    {
        SlotNotificationTemplates.Register(Host.Runtime.Resources);
        _models = new GameObject("Models").AddComponent<ModelContainer>();
        _models.User.CachedBalance.Value = 50_000;
        Host.Step();
    }

    protected override void Cleanup()
    {
        // The time scale is static, so a value left at 0.1 would slow whatever runs next.
        Time.TimeScale = 1f;
        base.Cleanup();
    }

    [Fact]
    public void AGrandJackpot_ShowsOnlyItsTitle_CreditsOnce_AndHidesASecondAfterItsCountUp_WhateverTheTimeScale()
    {
        NotificationsManager.ShowNotification<JackpotWinNotification>(
            new JackpotWinInfo(JackpotName.grand, 2_000_000, "player", "pharaoh"), SlotBase.NotificationScale, addToQueue: false);
        Host.Step(2);
        var notification = JackpotWinNotification.Instance!;
        for (var i = 0; i < notification.JackpotNameObjects.Count; i++)
        {
            var entry = notification.JackpotNameObjects[i];
            Assert.Equal(entry.Name == JackpotName.grand, entry.Object!.ActiveSelf);
        }

        var duration = SlotNotificationTemplates.JackpotDuration(JackpotName.grand);
        Host.StepSeconds(duration * 0.5);
        Assert.False(notification.IsCredited);
        // Both steps add up to the full duration plus 0.1 seconds, just past the end of the
        // count-up.
        Host.StepSeconds((duration * 0.5) + 0.1);
        Assert.True(notification.IsCredited);
        Assert.Equal(ConvertUtil.ConvertN0(2_000_000), notification.WinText!.Value);
        // 50,000 from the constructor plus the 2,000,000 win.
        Assert.Equal(2_050_000, _models.User.CachedBalance.Value);

        // Slowed game time does not hold the notification.
        Time.TimeScale = 0.1f;
        // At a tenth of the speed, a one-second delay counted in game time would take about ten
        // real seconds and miss this limit.
        Assert.True(Host.RunUntil(() => JackpotWinNotification.Instance is null, 2));
        // Checked again after hiding, since a second credit there would give 4,050,000.
        Assert.Equal(2_050_000, _models.User.CachedBalance.Value);
    }
}
