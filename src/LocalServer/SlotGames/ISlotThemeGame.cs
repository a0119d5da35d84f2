namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A themed machine's own answers behind the common slot endpoints: its spins (strips, respin steps, mechanics), its
/// bonus game and the mechanics record of its state. Stateless like <see cref="ISlotGame"/>: what it remembers travels
/// in <see cref="SlotSession.Extra"/>; it draws only from the random source passed in.
/// </summary>
internal interface ISlotThemeGame
{
    /// <summary>The catalogue's key name of the machine.</summary>
    string SlotName { get; }

    /// <summary>One spin, as <see cref="ISlotGame.Spin"/>.</summary>
    SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random);

    /// <summary>
    /// The bet per line the next spin is played and charged at whatever bet it names (a running feature's, the free
    /// spins'), or 0 when it is the player's.
    /// </summary>
    long HeldBet(SlotSession session) => session.FreeSpins > 0 ? Math.Max(1, session.LastBet) : 0;

    /// <summary>The oldest pending bonus game, as <see cref="ISlotGame.PlayBonusGame"/>.</summary>
    BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random);

    /// <summary>
    /// The window a new player's session opens on (five reels of three ids, top row first), or null for the
    /// catalogue's: a theme whose reels draw some ids in their own way shows none of the strips' raw cells.
    /// </summary>
    int[][]? OpeningWindow(SlotDefinition slot, ServerRandom random) => null;

    /// <summary>The theme's extras of the state (locked icons and the like), or null.</summary>
    MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session);

    /// <summary>The machine plays its bonus game on its own reels, so it has no stage bundle to publish.</summary>
    bool PlaysBonusInSlot => false;

    /// <summary>The machine takes a player's choices through the input request; one that takes none answers its state.</summary>
    bool TakesInput => false;

    /// <summary>A choice is pending: no spin is played until it is made.</summary>
    bool AwaitsInput(SlotSession session) => false;

    /// <summary>
    /// The session after the player's choice <paramref name="value"/>, or null when no choice is pending or the value is
    /// none of those offered; a choice is taken once.
    /// </summary>
    SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) => null;

    /// <summary>
    /// The session with a choice offered, when the machine's choice screen is asked for (a team to join), or null when
    /// it offers none now (free spins or a bonus game pending, or a machine whose choices come from its spins).
    /// </summary>
    SlotSession? OfferInput(SlotDefinition slot, SlotSession session) => null;
}
