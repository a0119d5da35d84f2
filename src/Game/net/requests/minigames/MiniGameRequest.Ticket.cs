namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>Collects the free mini-game ticket ("bonus/minigame").</summary>
public sealed class MiniGameRequest : TokenPostRequest<MiniGameRequest>
{
    public override string Path => "bonus/minigame";
}
