namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A themed machine whose player makes a choice (a team, a character, a card): the machine offers one when its choice
/// screen is asked for, and takes one of the values it offered, once. Stateless like <see cref="ISlotThemeGame"/>:
/// what is offered travels in <see cref="SlotSession.Extra"/>.
/// </summary>
internal interface ISlotChoiceGame
{
    /// <summary>The session with a choice offered, or null when the machine offers none now (free spins or a bonus game pending).</summary>
    SlotSession? OfferChoice(SlotDefinition slot, SlotSession session);

    /// <summary>The session after the player chose <paramref name="value"/>, or null when no choice is pending or the value was not offered.</summary>
    SlotSession? Choose(SlotDefinition slot, SlotSession session, string value);
}
