/*
 * Launches the pachinko minigame by supplying the shared launch base with what differs per game:
 * the scene to open, the game's name and a new info request on every call.
 */
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Pachinko;

/// <summary>The pachinko tile's launch.</summary>
public sealed class LaunchPachinko : LaunchMiniGameCommon<PachinkoInfoRequest>
{
    public const string SceneNameOfPachinko = SceneName.Pachinko;
    public const string PachinkoName = "pachinko";

    protected override string SceneNameOfGame => SceneNameOfPachinko;

    protected override string GameName => PachinkoName;

    protected override MiniGameRequest<PachinkoInfoRequest> CreateInfoRequest() => new PachinkoInfoRequest();
}
