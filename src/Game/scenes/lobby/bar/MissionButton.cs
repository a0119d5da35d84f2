using SlotClient.Game.Net.Models;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>Opens the daily missions; always shown, shows how many are done, and asks for attention while missions are open.</summary>
public sealed class MissionButton : ButtonAbstract
{
    /// <summary>"done/count" of the current pack; empty before the first pack.</summary>
    public Text? ProgressLabel { get; set; }

    private int _shownCompleted = -1;
    private int _shownCount = -1;

    public override bool IsButtonAvailable() => true;

    public override bool NeedIdleAnimate()
    {
        ShowProgress();
        return ModelContainer.Instance?.MissionsPack.HasUncompletedMissions() ?? false;
    }

    public override void UpdateButton()
    {
        base.UpdateButton();
        ShowProgress();
    }

    public override void Click() => MissionPopup.ShowDailyMissionPopup();

    /// <summary>Writes the pack's progress into the label.</summary>
    public void ShowProgress()
    {
        var pack = ModelContainer.Instance?.MissionsPack;
        if (ProgressLabel is null || pack?.MissionList is null || (pack.CompletedCount == _shownCompleted && pack.MissionCount == _shownCount))
        {
            return;
        }

        _shownCompleted = pack.CompletedCount;
        _shownCount = pack.MissionCount;
        ProgressLabel.Value = pack.CompletedCount.ToString(CultureInfo.InvariantCulture) + "/" + pack.MissionCount.ToString(CultureInfo.InvariantCulture);
    }
}
