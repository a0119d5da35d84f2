using SlotClient.Game.Scenes.Lobby;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>The bonus scene's music: heard like the lobby's (silent music fades back in), with the hub's own track.</summary>
public sealed class BonusSceneMusicController : LobbyMusicController
{
    public BonusSceneMusicController()
        : base("BonusSceneMusic")
    {
    }
}
