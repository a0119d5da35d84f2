namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// The slot mathematics behind the slot requests. The server owns the money and the player (bet checks, debit, booster,
/// credit, free-spin bookkeeping, the store transaction); an implementation only names its slots and draws outcomes.
/// It must be stateless between calls: everything a slot remembers for a player travels in <see cref="SlotSession"/>,
/// which the server stores per player and slot. Draw only from the random source passed in, so a seeded server replays.
/// </summary>
internal interface ISlotGame
{
    /// <summary>Every slot, in lobby order.</summary>
    IReadOnlyList<SlotDefinition> Catalogue { get; }

    /// <summary>The slot with this key name (case-sensitive), or null.</summary>
    SlotDefinition? Find(string slotName);

    /// <summary>The pay table as the client shows it: per icon, the line multipliers for 1..5 icons.</summary>
    List<PaytableItem> Paytable(SlotDefinition slot);

    /// <summary>The state of a slot the player has never played: reels to show, no free spins, no bonus.</summary>
    SlotSession NewSession(SlotDefinition slot, ServerRandom random);

    /// <summary>
    /// Plays one spin at <paramref name="betPerLine"/> on all <see cref="SlotDefinition.Lines"/> lines. When the
    /// session has free spins this spin is one of them (the server charged nothing); the outcome's session has one
    /// fewer, plus any won. Wins are coins before any booster multiplier. A bonus game won is reported in
    /// <see cref="SpinOutcome.BonusWon"/>; the pending bonuses in the session are the server's.
    /// </summary>
    SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random);

    /// <summary>
    /// The bet per line the next spin of this session is played and charged at whatever bet it names: the bet of the
    /// spin that won the free spins, of the spins that saved up a running feature; 0 when it is the player's.
    /// </summary>
    long HeldBet(SlotDefinition slot, SlotSession session) => session.FreeSpins > 0 ? Math.Max(1, session.LastBet) : 0;

    /// <summary>
    /// Plays the oldest bonus game a spin left pending, priced at <paramref name="betPerLine"/> (the bet of the spin that
    /// won it); the server checks that one is pending and keeps the queue.
    /// </summary>
    BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random);

    /// <summary>Theme-specific extras of the state, or null for a slot without any.</summary>
    MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session);

    /// <summary>The slot takes a player's choices through the input request, as <see cref="ISlotThemeGame.TakesInput"/>.</summary>
    bool TakesInput(SlotDefinition slot) => false;

    /// <summary>A choice is pending in the slot, as <see cref="ISlotThemeGame.AwaitsInput"/>.</summary>
    bool AwaitsInput(SlotDefinition slot, SlotSession session) => false;

    /// <summary>The session after the player's choice, as <see cref="ISlotThemeGame.TakeInput"/>.</summary>
    SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) => null;

    /// <summary>The session with a choice offered, as <see cref="ISlotThemeGame.OfferInput"/>.</summary>
    SlotSession? OfferInput(SlotDefinition slot, SlotSession session) => null;
}
