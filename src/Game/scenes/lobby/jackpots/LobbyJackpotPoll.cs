using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;

namespace SlotClient.Game.Scenes.Lobby.Jackpots;

/// <summary>The jackpot poll of a lobby: every 5 s while that lobby's scene is shown; a chain ends at its first firing elsewhere.</summary>
public sealed class LobbyJackpotPoll
{
    public const float PollSeconds = 5f;

    private readonly string _sceneName;
    private readonly Action _poll;

    public LobbyJackpotPoll(string sceneName)
    {
        _sceneName = sceneName;
        _poll = OnPoll;
    }

    /// <summary>Arms one firing.</summary>
    public void Arm() => Tween.DelayedCall(PollSeconds, _poll, ignoreTimeScale: true);

    private void OnPoll()
    {
        if (EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name != _sceneName || ModelContainer.Instance is null)
        {
            return;
        }

        Arm();
        SendQueueRequest<JackpotRequest>.CreateRequest(new JackpotRequest(), false);
    }
}
