namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>The VIP lobby, for players with a premium status: one big icon per status that opens a slot.</summary>
public sealed class VipLobby : LobbyAbstract<VipLobby>
{
}
