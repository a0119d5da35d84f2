/*
 * Shows how notifications and popups share one event queue with other game events. Held events
 * write their names to the trace when they start and block the queue until released, so the trace
 * gives the order in which things ran. Both templates are registered in the constructor so that
 * the managers can create them by type.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class NotificationsManagerTests : PresentationTestBase
{
    private readonly List<string> _trace = [];

    public NotificationsManagerTests()
    {
        AppearingTemplate.RegisterNotification<BigWinNotification>(Host.Runtime.Resources);
        AppearingTemplate.RegisterPopup<QuizPopup>(Host.Runtime.Resources);
    }

    [Fact]
    public void NotificationsQueueAtTheEndWhilePopupsMayGoRightAfterTheCurrentEvent()
    {
        var running = new HeldEvent("running", _trace);
        GameEventsSystem.AddEvent(running);
        Host.Step(3);
        GameEventsSystem.AddEvent(new HeldEvent("waiting", _trace) { Release = true });
        NotificationsManager.ShowNotification<BigWinNotification>("win", addToQueue: true);
        // Added last but placed right after the running event, so it must appear before "waiting"
        // and the notification.
        PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: true, addAfterCurrent: true);
        BigWinNotification? shown = null;
        var popupSeen = false;
        Host.Step();
        Assert.Null(QuizPopup.Instance);

        running.Release = true;
        Host.RunUntil(() =>
        {
            // A trace of one entry means "waiting" has not started yet, which proves that the
            // popup came first.
            popupSeen |= QuizPopup.Instance is not null && _trace.Count == 1;
            // The popup holds the queue until it closes, so the loop has to hide it; the closing
            // check avoids a second hide on later frames.
            if (QuizPopup.Instance is { IsClosing: false } popup)
            {
                popup.HideObject();
            }

            shown ??= BigWinNotification.Instance;
            return shown is not null;
        });

        Assert.True(popupSeen);
        Assert.Equal(["running", "waiting"], _trace);
        Assert.Same(PopupLayer, shown!.Transform.Parent);
        Assert.Equal("win", shown.InputData);
        Assert.True(SafeHelper.WasEmotionalNotification);
        Assert.True(IsDimmed);
    }

    [Fact]
    public void ANotificationHoldsTheQueueUntilItIsGone()
    {
        NotificationsManager.ShowNotification<BigWinNotification>(addToQueue: true);
        // Already released, so the notification is the one thing that can keep it from starting.
        GameEventsSystem.AddEvent(new HeldEvent("after", _trace) { Release = true });
        Host.StepSeconds(1);
        Assert.NotNull(BigWinNotification.Instance);
        Assert.Empty(_trace);

        NotificationsManager.HideActiveNotifications();
        Host.StepSeconds(1.5);

        Assert.Equal(["after"], _trace);
        Assert.Null(BigWinNotification.Instance);
        Assert.False(IsDimmed);
    }
}
