using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>Opens the daily missions; always shown, and asks for attention while missions are open.</summary>
public sealed class MissionButton : ButtonAbstract
{
    public override bool IsButtonAvailable() => true;

    public override bool NeedIdleAnimate() => Net.Models.ModelContainer.Instance?.MissionsPack.HasUncompletedMissions() ?? false;

    public override void Click() => MissionPopup.ShowDailyMissionPopup();
}
