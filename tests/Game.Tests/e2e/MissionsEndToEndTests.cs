using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The daily missions through the real start-up: the lobby shows the server's progress, the reward is collected once, an expired pack is replaced.</summary>
public sealed class MissionsEndToEndTests : PlayerStateTestBase
{
    // The pack the returning guest has running: every mission done, ending this long after the test starts.
    private const int PackSeconds = 240;

    public MissionsEndToEndTests()
        : base("missions-e2e-device")
    {
    }

    [Fact]
    public void TheLobbyShowsTheServersProgress_TheRewardIsCollectedOnce_AndAnExpiredPackIsReplaced()
    {
        var guest = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute("INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 60, 1000000000, 1000000000);", ("$id", guest));
            store.Execute(
                "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
                ("$id", guest), ("$now", ServerNow), ("$end", ServerNow + PackSeconds));
            return 0;
        });

        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => Models.MissionsPack.MissionList is { Count: 3 }, 10);
        Assert.Equal("3/3", Progress());

        Click("CenterContent/MissionButton/Button");
        RunUntil(() => MissionPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        // Three cells, each done: its count full (50/50 spins), its toggle instead of its go button; the bar full and the
        // pack's collect offered once the toggles have played.
        var popup = MissionPopup.Instance!;
        Assert.Equal(3, popup.Cells.Count);
        Assert.All(popup.Cells, static cell => Assert.Equal(cell.MissionMapper!.objective + "/" + cell.MissionMapper.objective, cell.ProgressText!.Value));
        Assert.Equal("50/50", popup.Cells[0].ProgressText!.Value);
        Assert.All(popup.Cells, static cell => Assert.False(cell.GoButton!.GameObject.ActiveSelf));
        Assert.All(popup.Cells, static cell => Assert.True(cell.ToggleAnimator!.GameObject.ActiveSelf));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", popup.TimerText!.Value);
        RunUntil(() => popup.CollectButton!.GameObject.ActiveInHierarchy, 3);
        RunUntil(() => popup.RewardSlider!.SliderImage!.FillAmount >= 0.999f, 2);

        var before = Models.User.Balance.Value;
        Click("MissionPopup/Window/Content/CollectButton");
        RunUntil(() => Models.User.Balance.Value != before, 10);
        const long reward = 20_000L;
        Assert.Equal(before + reward, Models.User.Balance.Value);
        Assert.Equal(Models.User.Balance.Value, Read(store => store.Player(guest).Balance));
        Assert.True(Models.MissionsPack.RewardList![0].collected);
        RunUntil(() => popup.CollectedTextObject!.ActiveSelf, 5);
        Assert.False(popup.CollectButton!.GameObject.ActiveSelf, "a collected pack offers no second collect");

        // Asked again, the server refuses: the reward is paid once.
        var done = false;
        new MissionCollectRequest().Send(() => done = true);
        RunUntil(() => done, 10);
        Assert.Equal(before + reward, Read(store => store.Player(guest).Balance));
        Assert.True(Host.Click(popup.CloseButton!.GameObject));
        LobbyGreeting.CloseGreetings(Host);

        // The pack runs out: the game asks for the next one, which counts from now.
        var expired = Models.MissionsPack.ExpireAt;
        Host.StepSeconds(Math.Max(0, expired - ServerNow) + 3);
        RunUntil(() => Models.MissionsPack.ExpireAt > expired, 10);
        Assert.Equal(0, Models.MissionsPack.CompletedCount);
        Assert.Equal("0/3", Progress());
        Assert.Equal(1, Read(store => (long)store.Scalar("SELECT COUNT(*) FROM mission_packs WHERE player_id = $id AND collected = 0;", ("$id", guest))!));
    }

    [Fact]
    public void ASpinMovesTheMissionsFromItsOwnAnswer()
    {
        EnterSlotFromLobby();
        RunUntil(() => Models.MissionsPack.MissionList is { Count: 3 }, 10);
        var pack = Models.MissionsPack.MissionList!;
        Assert.Equal(0, pack[0].progress);

        var spins = Models.Slot.SpinCount;
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => Models.Slot.SpinCount == spins + 1 && Machine.IsSpinOver, 20);

        // The spin's answer brought the pack with it: the model holds a new list though nobody asked for one.
        Assert.NotSame(pack, Models.MissionsPack.MissionList);
        Assert.Equal(1, Models.MissionsPack.MissionList![0].progress);
        Assert.Equal(Models.Slot.TotalBet, Models.MissionsPack.MissionList[1].progress);
    }

    private string Progress()
    {
        var button = Host.FindComponent<MissionButton>()!;
        button.ShowProgress();
        return button.ProgressLabel!.Value;
    }
}
