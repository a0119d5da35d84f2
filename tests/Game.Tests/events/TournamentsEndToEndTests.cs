using SlotClient.Game.Events;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Events;

/// <summary>The tournaments of a guest who has reached them: countdowns from the standings.</summary>
public sealed class TournamentsEndToEndTests : PlayerStateTestBase
{
    public TournamentsEndToEndTests()
        : base("tournaments-device")
    {
    }

    [Fact]
    public void TheStandingsStartACountdownPerType()
    {
        var id = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET level = 10 WHERE id = $id;", ("$id", id)));
        StartIntoTheLobby();
        var controller = TournamentsController.Instance!;

        RunUntil(() => controller.TournamentsTimerData.Count > 0, 20);
        var timer = controller.TournamentsTimerData[0];
        Assert.Equal("daily", timer.GetTournamentType());
        Assert.InRange(timer.TimeLeft, 1, 86_400);
    }
}
