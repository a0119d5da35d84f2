using SlotClient.Engine.Hosting;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Tournament;

namespace SlotClient.Game.Tests.Events;

/// <summary>An event's popup comes among the lobby's greetings: the player collects the welcome and closes the others until it shows.</summary>
public static class EventPopupGreeting
{
    /// <summary>True once a popup of T shows; false when none came in 30 s.</summary>
    public static bool GreetUntil<T>(GameHost host)
        where T : Popup<T>
    {
        ArgumentNullException.ThrowIfNull(host);
        var start = host.Runtime.Time.UnscaledTime;
        while (host.Runtime.Time.UnscaledTime - start < 30)
        {
            if (host.FindComponent<T>() is { IsActive: true })
            {
                return true;
            }

            if (host.FindComponent<WelcomePopup>() is { IsActive: true } welcome)
            {
                host.Step(30);
                host.Click(welcome.Transform.Find("Window/Content/OkButton")!.GameObject);
                host.StepSeconds(0.6);
            }
            else if (host.Find("CloseButton") is { } close && host.TryGetClickPoint(close, out _))
            {
                host.Step(30);
                host.Click(close);
                host.StepSeconds(0.6);
            }
            else
            {
                host.StepSeconds(0.1);
            }
        }

        return false;
    }
}
