using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State;

/// <summary>The run's free mini-game ticket: its timer follows the server's bonus answers, its collect is the server's.</summary>
public sealed class MiniGameHelperEndToEndTests : PlayerStateTestBase
{
    public MiniGameHelperEndToEndTests()
        : base("minigame-helper-e2e-device")
    {
    }

    [Fact]
    public void TheTicketTimerCountsToTheServersNextTicket_AndTheCollectStartsItAgain()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var helper = MiniGameHelper.Instance!;
        RunUntil(() => helper.FreeTicketTimer is not null, 20);
        Assert.InRange(helper.SecondsLeft, Models.Bonus.NextFreeMiniGameLeft.Value - 2, Models.Bonus.NextFreeMiniGameLeft.Value);
        var tickets = Models.User.TicketCount.Value;

        // A new player's first ticket is due; collected, the next one is hours away.
        Assert.Equal(0, helper.SecondsLeft);
        var done = false;
        MiniGameHelper.CollectFreeTicket(() => done = true);
        RunUntil(() => done, 20);
        Host.Step(2);
        Assert.True(Models.User.TicketCount.Value > tickets, "the server's ticket reached the player");
        Assert.True(helper.SecondsLeft > 3600, "the next free ticket is hours away");
    }
}
