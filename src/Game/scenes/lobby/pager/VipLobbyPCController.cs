using SlotClient.Game.Scenes.Lobby.Vip;

namespace SlotClient.Game.Scenes.Lobby.Pager;

/// <summary>The desktop VIP lobby's carousel settings: where and at what scale the carousel stands. It does nothing itself.</summary>
public sealed class VipLobbyPCController : Component
{
    public float XPosition { get; set; }

    public float YPosition { get; set; }

    public float Scale { get; set; } = 1f;

    public VipLobbyScrollRect? ScrollRect { get; set; }

    public VipLobbyScrollManager? VipLobbyScrollManager { get; set; }
}
