namespace SlotClient.Game.State;

/// <summary>The plain helper of the jackpots that the helper manager keeps for the whole run.</summary>
public sealed class JackpotHelper
{
}
