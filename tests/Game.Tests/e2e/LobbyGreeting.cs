using SlotClient.Engine.Hosting;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Tests.E2e;

/// <summary>A new player's first lobby opens with the welcome; its collect button takes it away as a player would.</summary>
public static class LobbyGreeting
{
    /// <summary>Waits for the welcome, clicks its collect button and waits until it has gone.</summary>
    public static void CollectWelcome(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Assert.True(host.RunUntil(() => host.FindComponent<WelcomePopup>() is { IsActive: true }, 10), "the welcome greets a new player");
        host.Step(30);
        var collect = host.FindComponent<WelcomePopup>()!.Transform.Find("Window/Content/OkButton")!.GameObject;
        Assert.True(host.Click(collect), "the welcome's collect button takes a click");
        Assert.True(host.RunUntil(() => host.FindComponent<WelcomePopup>() is null, 10), "the welcome has gone");
    }
}
