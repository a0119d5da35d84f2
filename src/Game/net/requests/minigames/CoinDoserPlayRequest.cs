namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>The end of a coin-pusher game, with its result text as the coin pusher gives it.</summary>
public sealed class CoinDoserPlayRequest : MiniGamePlayRequest<CoinDoserPlayRequest>
{
    private readonly string _gameResult;

    public CoinDoserPlayRequest(string gameResult)
    {
        _gameResult = gameResult ?? string.Empty;
    }

    public override string GetMinigameName() => "coindoser";

    public override string GetSpecialParameters() => _gameResult;
}
