/*
 * Plays one bonus by clicking the controls, from the lobby into the slot and back from the stage,
 * then checks what the bottom and quest panels show. The win is read from the finish popup before
 * it is collected, because the win field is compared with it later. The panels are fetched through
 * Instance again after the return, so the checks apply to the ones then in use.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>Back in the slot from its bonus stage: the win field shows the bonus win and the quest badge its quest.</summary>
public sealed class BonusWinFieldEndToEndTests : StartedGameTestBase
{
    public BonusWinFieldEndToEndTests()
        : base("bonus-win-field-device")
    {
    }

    [Fact]
    public void AfterTheBonus_TheWinFieldShowsItsWin_AndTheQuestBadgeItsQuest_UntilTheNextSpin()
    {
        EnterSlotFromLobby();
        VersionControlModel.SlotsInBuild.Add(Slot);
        Assert.False(string.IsNullOrEmpty(QuestPanel.Instance!.QuestLabel!.Value));
        Game.WinBonusNext();
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);

        PickBonusPlayer.PlayToTheFinish(Host);
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(1);
        var win = FinishBgAndFsPopup.Instance!.Info!.TotalWin;
        Assert.True(win > 0);
        Click(Host.Find("CollectButton")!);
        // CanSpin alone is not enough: the labels below are read from the bottom panel, so it has
        // to be inited too.
        RunUntil(() => SlotBase.Instance is not null && Machine.CanSpin() && BottomPanelGui.Instance is { IsInited: true }, 30);
        Host.StepSeconds(1);

        Assert.Equal(ConvertUtil.ConvertN0(win), BottomPanelGui.Instance!.WinLabel!.Value);
        var open = Models.Slot.QuestsList.Value!.First(static q => !q.IsCompleted);
        // Progress is capped at the objective, so 12 out of 10 would read as 10/10.
        Assert.Equal(ConvertUtil.ConvertK(Math.Min(open.progress, open.objective)) + "/" + ConvertUtil.ConvertK(open.objective), QuestPanel.Instance!.QuestLabel!.Value);

        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        // The win text has to last until here, and gives way once the next spin is under way.
        RunUntil(() => !Machine.IsSpinOver, 5);
        Assert.Equal(BottomPanelGui.GoodLuckText, BottomPanelGui.Instance!.WinLabel!.Value);
    }
}
