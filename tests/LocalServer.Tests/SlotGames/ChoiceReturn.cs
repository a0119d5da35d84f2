using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>
/// The return of each choice of a machine whose player chooses, as a player who always makes that one choice sees it.
/// Every choice meets the same paid spins: whenever a choice opens, each choice's series is played from the same seed,
/// so the returns differ only by what the choice itself does and not by which paid spins each player happened to meet.
/// </summary>
internal static class ChoiceReturn
{
    /// <summary>Paid spins of the usual measure; <c>SLOTCLIENT_RETURN_SPINS</c> sets a longer run.</summary>
    public static int Spins => int.TryParse(Environment.GetEnvironmentVariable("SLOTCLIENT_RETURN_SPINS"), out var spins) && spins > 0 ? spins : 100_000;

    /// <summary>Each choice's return, in the order of <paramref name="choices"/>.</summary>
    public static double[] Measure(ISlotThemeGame theme, SlotDefinition slot, IReadOnlyList<string> choices, int spins, int seed)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(choices);
        var random = new Random(seed);
        var session = new SlotSession();
        var won = new long[choices.Count];
        long staked = 0, common = 0;
        var turn = 0;
        for (var i = 0; i < spins; i++)
        {
            staked += ThemeReturn.Bet * PayLines.Count;
            var spin = theme.Spin(slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
            common += spin.Win;
            session = spin.Session;
            if (spin.BonusWon)
            {
                var bonus = theme.PlayBonusGame(slot, session, ThemeReturn.Bet, random);
                common += bonus.Win;
                session = bonus.Session;
            }

            session = session with { BonusBets = [], HasBonus = false };
            var taken = new SlotSession?[choices.Count];
            for (var c = 0; c < choices.Count; c++)
            {
                taken[c] = theme.TakeInput(slot, session, choices[c]);
            }

            if (Array.TrueForAll(taken, t => t is null))
            {
                var (win, after) = PlayOut(theme, slot, session, random);
                common += win;
                session = after;
                continue;
            }

            // The paid spins go on from the choices in turn, so no one choice's series shapes them.
            var seriesSeed = random.Next();
            SlotSession? next = null;
            for (var c = 0; c < choices.Count; c++)
            {
                var (win, after) = PlayOut(theme, slot, taken[c] ?? session, new Random(seriesSeed));
                won[c] += win;
                next = c == turn % choices.Count ? after : next;
            }

            turn++;
            session = next!;
        }

        return Array.ConvertAll(won, w => (double)(common + w) / staked);
    }

    /// <summary>
    /// Each choice's return for a machine whose choice holds from spin to spin (a team): the player takes it once, when
    /// first offered, and keeps the record every spin leaves. Every choice plays the same seed.
    /// </summary>
    public static double[] MeasureHeld(ISlotThemeGame theme, SlotDefinition slot, IReadOnlyList<string> choices, int spins, int seed)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(choices);
        var returns = new double[choices.Count];
        for (var c = 0; c < choices.Count; c++)
        {
            var session = theme.TakeInput(slot, theme.OfferInput(slot, new SlotSession())!, choices[c])!;
            var random = new Random(seed);
            long staked = 0, won = 0;
            for (var i = 0; i < spins; i++)
            {
                staked += ThemeReturn.Bet * PayLines.Count;
                var spin = theme.Spin(slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
                won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(slot, spin.Session, ThemeReturn.Bet, random).Win : 0);
                var (win, after) = PlayOut(theme, slot, spin.Session with { BonusBets = [], HasBonus = false }, random);
                won += win;
                session = after;
            }

            returns[c] = (double)won / staked;
        }

        return returns;
    }

    private static (long Win, SlotSession After) PlayOut(ISlotThemeGame theme, SlotDefinition slot, SlotSession session, Random random)
    {
        long won = 0;
        while (session.FreeSpins > 0 && !theme.AwaitsInput(session))
        {
            var free = theme.Spin(slot, session, ThemeReturn.Bet, random);
            won += free.Win;
            session = free.Session;
        }

        return (won, session);
    }
}
