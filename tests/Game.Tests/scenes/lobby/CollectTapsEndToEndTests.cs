using SlotClient.Game.Frame.Core;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.State.Counters;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>A collect in flight takes no second collect: quick further taps on a collect button send nothing more.</summary>
public sealed class CollectTapsEndToEndTests : PlayerStateTestBase
{
    private readonly List<string> _serverErrors = [];

    public CollectTapsEndToEndTests()
        : base("collect-taps-device")
    {
        ConnectionEvents.ServerError += OnServerError;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(40)]
    public void ASecondQuickTapOnTheHourlyBonus_SendsNoSecondCollect(int framesBetween)
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        Host.StepSeconds(30);
        var before = Models.User.Balance.Value;
        var hourly = Host.FindComponent<LobbyHourlyBonusButton>()!;
        Assert.True(hourly.ShownAmount > 0);

        Click("HourlyBonus/CollectButton");
        Host.Step(framesBetween);
        Host.Click("HourlyBonus/CollectButton");
        Host.Step(framesBetween);
        Host.Click("HourlyBonus/CollectButton");
        Host.StepSeconds(3);
        Assert.Empty(_serverErrors);

        // Right after the answer the pot fills again from nothing: taps in the same server second find it empty.
        Click("HourlyBonus/CollectButton");
        RunUntil(() => HourlySystem.Instance!.IsFilling, 5);
        for (var i = 0; i < 30; i++)
        {
            Host.Step(4);
            Host.Click("HourlyBonus/CollectButton");
        }

        Host.StepSeconds(3);
        Assert.Empty(_serverErrors);
        Assert.True(Models.User.Balance.Value > before, "the first tap collected");
    }

    protected override void Cleanup()
    {
        ConnectionEvents.ServerError -= OnServerError;
        base.Cleanup();
    }

    private void OnServerError(ServerErrorNotice notice) => _serverErrors.Add(notice.Message);
}
