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

    /// <summary>The oldest pending bonus game, as <see cref="ISlotGame.PlayBonusGame"/>.</summary>
    BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random);

    /// <summary>The theme's extras of the state (locked icons and the like), or null.</summary>
    MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session);

    /// <summary>A choice the machine offered is still open: no spin is played until the player makes it.</summary>
    bool AwaitsInput(SlotSession session) => false;

    /// <summary>
    /// The player's choice: true with the session after it when <paramref name="value"/> is one of the values the
    /// machine offered and its choice is open; false (nothing changes) otherwise, and for a machine that takes none.
    /// </summary>
    bool TryInput(SlotDefinition slot, SlotSession session, string value, out SlotSession next)
    {
        next = session;
        return false;
    }
}
