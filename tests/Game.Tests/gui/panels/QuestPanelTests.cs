/*
 * Checks how the quest panel goes from one quest to the next. A quest reaches it directly through
 * SetQuestInfo or through the slot model's quest list. An update with the same type and subject
 * moves only the fill, while a different quest fades the old one out before its own data appears.
 * The tests step the clock by fractions of a second to look at the panel in the middle of a fade
 * and after it.
 */
using SlotClient.Contracts;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Quest;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class QuestPanelTests : PanelsTestBase
{
    [Fact]
    public void TheSameQuestAgain_OnlyAnimatesItsFill_AnotherQuestCrossFades()
    {
        OpenSlot();
        var panel = GuiPanelsQuest();
        panel.SetQuestInfo(new QuestMapper { type = "spin", subject = 1, progress = 2, objective = 10 });
        Host.StepSeconds(0.5);
        Assert.Equal(0.2f, panel.QuestProgress!.FillAmount, 3);

        panel.SetQuestInfo(new QuestMapper { type = "spin", subject = 1, progress = 5, objective = 10 });
        Host.StepSeconds(0.1);
        // Full alpha shortly after the update shows that no fade began. The fill then reaches 5 /
        // 10 = 0.5.
        Assert.Equal(1f, panel.QuestProgress.Alpha, 3);
        Host.StepSeconds(0.2);
        Assert.Equal(0.5f, panel.QuestProgress.FillAmount, 3);
        Assert.Equal("5/10", panel.QuestLabel!.Value);

        panel.SetQuestInfo(new QuestMapper { type = "win", subject = 0, progress = 9, objective = 10 });
        Host.StepSeconds(0.1);
        // Partway through the fade the panel still holds the old quest; the swap comes later, so
        // CurrentQuest lags behind SetQuestInfo.
        Assert.InRange(panel.QuestProgress.Alpha, 0.01f, 0.99f);
        Assert.Equal("spin", panel.CurrentQuest!.type);
        Host.StepSeconds(0.4);
        Assert.Equal("win", panel.CurrentQuest!.type);
        Assert.Equal(0.9f, panel.QuestProgress.FillAmount, 3);
        Assert.Equal(1f, panel.QuestProgress.Alpha, 3);
    }

    [Fact]
    public void UpdatesDuringACrossFade_LandOnTheQuestFadingIn()
    {
        OpenSlot();
        var panel = GuiPanelsQuest();
        panel.SetQuestInfo(new QuestMapper { type = "spin", subject = 1, progress = 2, objective = 10 });
        panel.SetQuestInfo(new QuestMapper { type = "win", subject = 0, progress = 1, objective = 10 });
        // The update repeats on each of 30 frames while the fade runs. It must neither restart the
        // fade nor get lost: the label has to end at 4/10, not at the 1/10 that began the fade.
        for (var i = 0; i < 30; i++)
        {
            panel.SetQuestInfo(new QuestMapper { type = "win", subject = 0, progress = 4, objective = 10 });
            Host.Step();
        }

        Host.StepSeconds(0.5);
        Assert.Equal("win", panel.CurrentQuest!.type);
        Assert.Equal("4/10", panel.QuestLabel!.Value);
        Assert.Equal(1f, panel.QuestProgress!.Alpha, 3);
    }

    [Fact]
    public void TheSlotsQuestList_ShowsItsFirstOpenQuest()
    {
        OpenSlot();
        // The first quest is complete at 10 of 10, so the panel passes over it and shows the
        // second, at 3/4.
        Models.Slot.QuestsList.Value =
        [
            new QuestMapper { type = "spin", subject = 1, progress = 10, objective = 10 },
            new QuestMapper { type = "win", subject = 2, progress = 3, objective = 4 },
        ];
        Host.StepSeconds(1);

        Assert.Equal("win", GuiPanelsQuest().CurrentQuest!.type);
        Assert.Equal("3/4", Host.ReadLabel("ProgressText"));
    }

    private static QuestPanel GuiPanelsQuest() => QuestPanel.Instance!;
}
