using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.State.Quests;

/// <summary>A slot's quests through the started game: an expired pack starts afresh, a running one's quest pays and is announced once.</summary>
public sealed class QuestPackEndToEndTests : PlayerStateTestBase
{
    public QuestPackEndToEndTests()
        : base("quest-pack-e2e-device")
    {
    }

    [Theory]
    [InlineData(false, 14, 15)]
    [InlineData(true, 0, 1)]
    public void ASpinCountsIntoTheRunningPack_OrIntoAFreshOneOnceThePackHasRunOut(bool expired, long shownAtEntry, long afterSpin)
    {
        var guest = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute(
                "INSERT INTO quest_packs (player_id, slot, started, expires, spins, win, rewarded) VALUES ($id, $slot, $start, $end, 14, 0, 0);",
                ("$id", guest), ("$slot", Slot), ("$start", ServerNow - 3_600), ("$end", expired ? ServerNow - 1 : ServerNow + 3_600));
            return 0;
        });

        EnterSlotFromLobby();
        Assert.Equal(shownAtEntry, SpinsQuest().progress);
        var boosters = Boosters(guest);

        Spin(completes: !expired);
        Assert.Equal(afterSpin, SpinsQuest().progress);
        Assert.Equal(expired ? 0 : 1, Boosters(guest) - boosters);

        // The done quest is not paid again by the spins after it.
        Spin(completes: false);
        Assert.Equal(expired ? 0 : 1, Boosters(guest) - boosters);
    }

    private Contracts.Events.QuestMapper SpinsQuest() => Models.Slot.QuestsList.Value!.Single(static quest => quest.type == "spins");

    private int Boosters(long guest) => Read(store => BoosterRows.Load(store, guest).Where(static b => b.Multiplier == 2).Sum(static b => b.Count));

    private void Spin(bool completes)
    {
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && Machine.IsSpinOver && Machine.CanSpin(), 30);
        LobbyGreeting.CloseGreetings(Host);
        var before = Models.Slot.QuestsList.Value;
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => !ReferenceEquals(Models.Slot.QuestsList.Value, before), 30);
        Assert.Equal(completes ? 1 : 0, Models.Slot.CompletedQuests.Count);
        if (completes)
        {
            // The spin waits on the completion popup, which the player collects.
            RunUntil(() => QuestCompletedPopup.Instance is { IsActive: true }, 30);
            Host.Step(30);
            Click(QuestCompletedPopup.Instance!.CollectButton!.GameObject);
        }

        RunUntil(() => Machine.IsSpinOver && QuestCompletedPopup.Instance is null, 30);

        // The announced quest has left the queue: nothing is left to announce again.
        Assert.Empty(Models.Slot.CompletedQuests);
    }
}
