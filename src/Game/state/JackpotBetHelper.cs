namespace SlotClient.Game.State;

/// <summary>The plain helper of the jackpot bet choice that the helper manager keeps for the whole run.</summary>
public sealed class JackpotBetHelper
{
}
