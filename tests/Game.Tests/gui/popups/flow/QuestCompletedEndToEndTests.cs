/*
 * Plays one spins quest through the started game and its local server: the server is credited with
 * all but one of the needed spins, a click on the spin button completes the quest, and the popup
 * is checked and collected. A second spin then has to end with no popup. Both halves read the same
 * static popup instance, so the first popup must be gone before the second spin starts.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Sections;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>A spin that completes a slot quest: the server reports it once, and its popup shows the reward.</summary>
public sealed class QuestCompletedEndToEndTests : StartedGameTestBase
{
    public QuestCompletedEndToEndTests()
        : base("e2e-device-quest-completed")
    {
    }

    [Fact]
    public void TheSpinThatCompletesTheSpinsQuest_ShowsItsPopupOnce_WithTheBoosterReward()
    {
        EnterSlotFromLobby();
        SpinsPlayedOnServer(QuestSection.SpinsObjective - 1);

        Game.WinNext(0);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => QuestCompletedPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        var popup = QuestCompletedPopup.Instance!;
        Assert.Equal(QuestSection.SpinsType, popup.Quest!.type);
        Assert.Equal(QuestSection.Reward(0).ToString(System.Globalization.CultureInfo.CurrentCulture), popup.Count!.Value);
        // Only items with an active image count as shown, and Assert.Single fails on none as well
        // as on several.
        var shown = popup.QuestItems.FindAll(static item => item.Image.ActiveSelf);
        Assert.Equal(QuestSection.BoosterReward, Assert.Single(shown).Type);

        Assert.True(Host.Click("CollectButton"), "the collect button takes a click");
        Assert.True(popup.IsCollected);
        RunUntil(() => !EngineObject.IsAlive(QuestCompletedPopup.Instance) && Machine.CanSpin() && !PopupsManager.IsPopupShown, 10);

        // The next spin completes nothing, so nothing is announced again.
        Game.WinNext(0);
        Click(BottomPanelGui.Instance.SpinButton.GameObject);
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 30);
        // The extra second gives a late popup time to appear before its absence is checked.
        Host.StepSeconds(1);
        Assert.Null(QuestCompletedPopup.Instance);
    }
}
