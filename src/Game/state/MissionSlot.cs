using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>A mission played in a slot: into the slot when it is on the device, the VIP lobby for a VIP slot, else the lobby's strip scrolls to it.</summary>
public sealed class MissionSlot(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go()
    {
        var models = ModelContainer.Instance;
        if (Subject.Length > 0 && models is not null && models.VersionControl.IsSlotDownloaded(Subject))
        {
            LoadLevelSystem.Instance?.LoadSlotLevel(Subject, isLoadFromLobby: true);
        }
        else if (IsMissionInVipSlot)
        {
            LoadLevelSystem.Instance?.LoadLobbyLevel(isVip: true);
        }
        else
        {
            StateLinks.ScrollTo(Subject);
        }
    }
}
