using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.Rules;

/// <summary>A guest of the local server whose schedule runs rule events: schedule them, meet their popups, enter the slot.</summary>
public abstract class RuleEventsTestBase : PlayerStateTestBase
{
    protected RuleEventsTestBase(string deviceId)
        : base(deviceId)
    {
    }

    /// <summary>Schedules a theme that started a minute ago.</summary>
    protected void Schedule(string name, string type, string[] targets, long expireAt, string options = "{}") =>
        Write(store => EventThemeRows.Add(store, name, type, targets, ServerNow - 60, expireAt, options));

    protected bool GreetUntil<T>()
        where T : Popup<T> => EventPopupGreeting.GreetUntil<T>(Host);

    /// <summary>The greetings closed, the plain slot opened from its icon, its panels up and the machine idle.</summary>
    protected void EnterTheSlotAfterTheGreetings()
    {
        LobbyGreeting.CloseGreetings(Host);
        OpenTheSlotFromItsIcon(Slot);
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true } && BottomPanelGui.Instance is not null && !LoadLevelSystem.IsLoadingActive, 10);
        RunUntil(() => Machine.CanSpin() && !PopupsManager.IsPopupShown, 20);
        Host.Step(5);
    }

    /// <summary>Closes whatever popups the game queues (a level-up, an announcement) until the condition holds.</summary>
    protected void CloseQueuedPopups(Func<bool> until)
    {
        var start = Host.Runtime.Time.UnscaledTime;
        while (!until())
        {
            Assert.True(Host.Runtime.Time.UnscaledTime - start < 30, "popups kept coming for 30 s");
            Host.StepSeconds(0.2);
            if (until())
            {
                return;
            }

            foreach (var name in new[] { "OkButton", "CollectButton", "CloseButton" })
            {
                if (Host.Find(name) is { ActiveInHierarchy: true } button && Host.TryGetClickPoint(button, out _))
                {
                    Host.Step(30);
                    Host.Click(button);
                    Host.StepSeconds(0.6);
                    break;
                }
            }
        }
    }
}
