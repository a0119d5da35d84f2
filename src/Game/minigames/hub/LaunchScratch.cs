using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>The scratch cards tile's launch; its info request asks for card type 0.</summary>
public sealed class LaunchScratch : LaunchMiniGameCommon<ScratchInfoRequest>
{
    protected override string SceneNameOfGame => SceneName.Scratch;

    protected override string GameName => "scratch";

    protected override MiniGameRequest<ScratchInfoRequest> CreateInfoRequest() => new ScratchInfoRequest();
}
