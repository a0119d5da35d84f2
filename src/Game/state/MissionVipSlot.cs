namespace SlotClient.Game.State;

/// <summary>A mission in the VIP slots: into the VIP lobby.</summary>
public sealed class MissionVipSlot(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go() => LoadLevelSystem.Instance?.LoadLobbyLevel(isVip: true);
}
