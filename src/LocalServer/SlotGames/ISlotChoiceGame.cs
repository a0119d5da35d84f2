namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A slot game that offers the player a choice inside the machine (an item to pick before free spins, say). The
/// server passes on only the requesting player's own session; the game takes a value only while its choice is
/// pending, only as one of the values it offered and only once, and refuses anything else with a message.
/// </summary>
internal interface ISlotChoiceGame
{
    /// <summary>The session after the choice, or the reason it was refused (the session then stays as it was).</summary>
    SlotChoice Choose(SlotDefinition slot, SlotSession session, string value);
}

/// <summary>What a choice did: the session to keep, or why it was refused.</summary>
internal sealed record SlotChoice(SlotSession Session, string? Refusal)
{
    public static SlotChoice Taken(SlotSession session) => new(session, null);

    public static SlotChoice Refused(SlotSession session, string reason) => new(session, reason);
}
