using R3;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The pots keep counting in the slot entered from the lobby: the slot asks the server for them every 5 s.</summary>
public sealed class SlotJackpotPollEndToEndTests : StartedGameTestBase
{
    public SlotJackpotPollEndToEndTests()
        : base("slot-jackpot-poll-device")
    {
    }

    [Fact]
    public void AnIdleSlot_AsksForThePotsEveryFiveSeconds()
    {
        EnterSlotFromLobby();
        var answers = 0;
        using var subscription = Models.Jackpot.JackpotSlotList.Skip(1).Subscribe(_ => answers++);

        // The lobby's own poll fires once more at most, wherever the player is by then.
        Host.StepSeconds(16);

        Assert.True(answers >= 3, "pot answers in the slot: " + answers);
    }
}
