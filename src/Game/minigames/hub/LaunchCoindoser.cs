using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>The coin pusher tile's launch.</summary>
public sealed class LaunchCoindoser : LaunchMiniGameCommon<CoinDoserInfoRequest>
{
    public const string SceneNameOfCoinDoser = SceneName.CoinDoser;
    public const string CoinDoserName = "coindoser";

    protected override string SceneNameOfGame => SceneNameOfCoinDoser;

    protected override string GameName => CoinDoserName;
}
