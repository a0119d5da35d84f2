using SlotClient.Engine.Hosting;
using SlotClient.Game.Gui.Popups.Tournament;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// A new player's first lobby opens with its greetings: the welcome, and often an offer. They take their turns in
/// the popup queue, in whichever order; the player collects the welcome and closes the rest.
/// </summary>
public static class LobbyGreeting
{
    /// <summary>Collects the welcome (it must come) and closes every other greeting, until none is left.</summary>
    public static void CollectWelcome(GameHost host) => Greet(host, welcomeExpected: true);

    /// <summary>Collects the welcome if it comes and closes every other greeting, until none is left.</summary>
    public static void CloseGreetings(GameHost host) => Greet(host, welcomeExpected: false);

    private static void Greet(GameHost host, bool welcomeExpected)
    {
        ArgumentNullException.ThrowIfNull(host);
        var welcomed = false;
        var quietSince = host.Runtime.Time.UnscaledTime;
        var start = quietSince;
        while (host.Runtime.Time.UnscaledTime - start < 30)
        {
            if (host.FindComponent<WelcomePopup>() is { IsActive: true } welcome)
            {
                host.Step(30);
                var collect = welcome.Transform.Find("Window/Content/OkButton")!.GameObject;
                Assert.True(host.Click(collect), "the welcome's collect button takes a click");
                Assert.True(host.RunUntil(() => host.FindComponent<WelcomePopup>() is null, 10), "the welcome has gone");
                welcomed = true;
                quietSince = host.Runtime.Time.UnscaledTime;
            }
            else if (host.Find("CloseButton") is { } close && host.TryGetClickPoint(close, out _))
            {
                host.Step(30);
                host.Click(close);
                host.StepSeconds(0.6);
                quietSince = host.Runtime.Time.UnscaledTime;
            }
            else if ((welcomed || !welcomeExpected) && host.Runtime.Time.UnscaledTime - quietSince >= 1)
            {
                return;
            }
            else
            {
                host.StepSeconds(0.1);
            }
        }

        Assert.Fail(welcomeExpected && !welcomed ? "the welcome never greeted the new player" : "greeting popups kept coming for 30 s");
    }
}
