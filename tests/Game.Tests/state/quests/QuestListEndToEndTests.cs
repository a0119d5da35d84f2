/*
 * Takes the started game from the lobby into a slot, opens the quest list by clicking the quest
 * panel's button and compares the rows with the quests held in Models.Slot. Two theories beside it
 * check the static text and index helpers of QuestListItem on plain values. The end-to-end test
 * depends on its order: the quests must have arrived and the panel must exist before the click,
 * and the popup must be active before its rows are read.
 */
using SlotClient.Contracts;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Gui.Popups.Quests;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Quests;

/// <summary>The quest list the quest panel opens in a slot: a row per quest of the server's list.</summary>
public sealed class QuestListEndToEndTests : PlayerStateTestBase
{
    public QuestListEndToEndTests()
        : base("quest-list-e2e-device")
    {
    }

    [Theory]
    [InlineData("boosted_spins", 0, "ANY")]
    [InlineData("win_boosted", 3, "X3")]
    [InlineData("icons", 7, "7")]
    public void TheSubjectReadsAsTheKindNamesIt(string type, int subject, string expected) =>
        Assert.Equal(expected, QuestListItem.SubjectText(new QuestMapper { type = type, subject = subject }));

    /// <summary>
    /// A type that matches no case, such as gems, gives index 0 just as points does, while x5 gives
    /// the booster's index 2.
    /// </summary>
    [Theory]
    [InlineData("points", 0)]
    [InlineData("coins", 1)]
    [InlineData("x5", 2)]
    [InlineData("gems", 0)]
    public void EachRewardTypeHasItsRewardObject(string type, int index) => Assert.Equal(index, QuestListItem.RewardIndex(type));

    [Fact]
    public void TheQuestPanelOpensTheListOfTheSlotsQuests_WithTheirProgressAndRewards()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => Models.Slot.QuestsList.Value is { Count: > 0 } && QuestPanel.Instance?.QuestButton is not null, 20);
        LobbyGreeting.CloseGreetings(Host);
        var quests = Models.Slot.QuestsList.Value!;

        Click(QuestPanel.Instance!.QuestButton!.GameObject);
        RunUntil(() => QuestListPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        var rows = QuestListPopup.Instance!.Items;
        // The popup's row count need not equal the quest count, so the smaller of the two must be
        // active: 3 quests against 10 rows leave 3 active.
        Assert.Equal(Math.Min(quests.Count, rows.Count), rows.FindAll(static row => row.GameObject.ActiveSelf).Count);
        var first = rows[0];
        Assert.Same(quests[0], first.QuestMapper);
        Assert.Equal(quests[0].progress.ToString("N0") + " / " + quests[0].objective.ToString("N0"), first.Progress!.Value);
        Assert.Contains(quests[0].objective.ToString("N0"), first.Description!.Value, StringComparison.Ordinal);
        Assert.True(first.Rewards[QuestListItem.RewardIndex(quests[0].rewardType)].ActiveSelf);

        // The row of the quest the panel shows reads the panel's numbers, and its reward says what it is.
        var shown = QuestPanel.Instance.CurrentQuest!;
        var row = rows.Find(r => ReferenceEquals(r.QuestMapper, shown))!;
        // Spaces are dropped on both sides, so the digits, separators and slash must match but the
        // spacing around them may differ.
        Assert.Equal(QuestPanel.Instance.QuestLabel!.Value.Replace(" ", string.Empty, StringComparison.Ordinal), row.Progress!.Value.Replace(" ", string.Empty, StringComparison.Ordinal));
        Assert.Equal(QuestListItem.RewardText(shown), row.Reward!.Value);
        // The shown quest comes from the server's list, so the booster wording is checked only
        // when that quest pays a booster.
        if (QuestListItem.RewardIndex(shown.rewardType) == 2)
        {
            Assert.StartsWith("× ", row.Reward.Value, StringComparison.Ordinal);
            Assert.Equal(shown.rewardType.ToUpperInvariant() + " BOOSTER", row.Rewards[2].Transform.Find("Kind")!.GameObject.GetComponent<SlotClient.Engine.UI.Text>()!.Value);
        }
        Assert.False(first.CompleteTag!.ActiveSelf);

        Click(QuestListPopup.Instance!.CloseButton!.GameObject);
        RunUntil(() => QuestListPopup.Instance is null, 10);
    }
}
