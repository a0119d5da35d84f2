namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>The coin pusher's state; a paid game adds its machine type.</summary>
public sealed class CoinDoserInfoRequest : MiniGameInfoRequest<CoinDoserInfoRequest>
{
    public override string GetMinigameName() => "coindoser";

    public override string GetSpecialParameters() => MiniGameSession.IsPaidGame() ? MiniGameSession.CoinDoserMachineSegment() : string.Empty;
}
