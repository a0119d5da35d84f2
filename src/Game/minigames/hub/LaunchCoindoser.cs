/*
 * Supplies the scene, name and info request with which the inherited Launch opens the coin pusher.
 */
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>The coin pusher tile's launch.</summary>
public sealed class LaunchCoindoser : LaunchMiniGameCommon<CoinDoserInfoRequest>
{
    protected override string SceneNameOfGame => SceneName.CoinDoser;

    protected override string GameName => "coindoser";

    /// <summary>
    /// The request type also gives this game its own static pending flag.
    /// </summary>
    protected override MiniGameRequest<CoinDoserInfoRequest> CreateInfoRequest() => new CoinDoserInfoRequest();
}
