/*
 * Checks the quest list a player opens from inside a slot: the wording of a quest's subject, then
 * the rows, progress and reward of the slot's two quests, and closing by a tap. The expected
 * numbers come from the server's QuestSection and the slot's model.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Quests;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Sections;

namespace SlotClient.Game.Tests.Gui.Popups.Quests;

/// <summary>A tap on the slot's quest panel lists the slot's quests with their progress and rewards.</summary>
public sealed class QuestListPopupEndToEndTests : StartedGameTestBase
{
    public QuestListPopupEndToEndTests()
        : base("e2e-device-quest-list")
    {
    }

    /// <summary>
    /// For the boosted types the subject is a multiplier, 3 giving "X3" and 0 giving "ANY"; a
    /// payline quest shows the bare number, 4 giving "4".
    /// </summary>
    [Theory]
    [InlineData("boosted_spins", 0, "ANY")]
    [InlineData("boosted_spins", 3, "X3")]
    [InlineData("win_boosted", 5, "X5")]
    [InlineData("win_payline", 4, "4")]
    public void ABoostedQuestNamesItsMultiplier(string type, int subject, string expected) =>
        Assert.Equal(expected, QuestListItem.SubjectText(type, subject));

    [Fact]
    public void TheQuestPanel_OpensTheListOfTheSlotsQuests_AndATapOnTheListClosesIt()
    {
        EnterSlotFromLobby();
        Click(Host.Find("QuestButton")!);
        RunUntil(() => QuestListPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(0.5);

        var popup = QuestListPopup.Instance!;
        var quests = Models.Slot.QuestsList.Value!;
        Assert.Equal(2, quests.Count);
        // The popup has three rows for two quests, so the spare third row must be hidden.
        Assert.Equal([true, true, false], popup.Items.Select(item => item.GameObject.ActiveSelf));
        var spins = popup.Items[0];
        Assert.Equal("Spin 15 times", spins.Description!.Value);
        Assert.Equal("0 / " + QuestSection.SpinsObjective, spins.Progress!.Value);
        // The spins quest pays x2 boosters: the booster picture shows.
        Assert.Equal([false, false, true], spins.Rewards.Select(reward => reward.ActiveSelf));
        Assert.Equal(quests[0].rewardType, spins.BoosterCaption!.Value);
        Assert.Equal(QuestSection.Reward(0).ToString(System.Globalization.CultureInfo.CurrentCulture), spins.Reward!.Value);
        Assert.False(spins.CompleteTag!.ActiveSelf);

        Click(popup.CloseArea!.GameObject);
        // IsAlive asks whether the object itself still lives, which a reference alone does not
        // tell.
        RunUntil(() => !EngineObject.IsAlive(QuestListPopup.Instance) && !PopupsManager.IsPopupShown, 5);
    }
}
