using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>A themed machine's return over a seeded run of paid spins, each with its free spins and bonus game played out.</summary>
internal static class ThemeReturn
{
    /// <summary>The bet of the usual measure: 100 a line over 100,000 spins from one seed.</summary>
    public const long Bet = 100;

    public static double Measure(ISlotThemeGame theme, string slotName) => Measure(theme, slotName, Bet, 100_000, 20_240_601);

    public static double Measure(ISlotThemeGame theme, string slotName, long bet, int spins, int seed)
    {
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var random = new Random(seed);
        var session = new SlotSession();
        long staked = 0, won = 0;
        for (var i = 0; i < spins; i++)
        {
            staked += bet * PayLines.Count;
            var spin = theme.Spin(slot, session with { FreeSpins = 0, Extra = null }, bet, random);
            won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(slot, spin.Session, bet, random).Win : 0);
            session = spin.Session;
            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(slot, session, bet, random);
                won += free.Win;
                session = free.Session;
            }
        }

        return (double)won / staked;
    }

    /// <summary>
    /// The usual measure for a machine whose record runs on from spin to spin (a collection, a contest): each paid spin
    /// starts from the session the one before left, from <paramref name="start"/> on.
    /// </summary>
    public static double MeasureKeepingRecord(ISlotThemeGame theme, string slotName, SlotSession start)
    {
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var random = new Random(20_240_601);
        var session = start;
        long staked = 0, won = 0;
        for (var i = 0; i < 100_000; i++)
        {
            staked += Bet * PayLines.Count;
            var spin = theme.Spin(slot, session with { FreeSpins = 0 }, Bet, random);
            won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(slot, spin.Session, Bet, random).Win : 0);
            session = spin.Session;
            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(slot, session, Bet, random);
                won += free.Win;
                session = free.Session;
            }
        }

        return (double)won / staked;
    }

    /// <summary>
    /// The measure for a machine whose free spins wait for the player's choice: whenever one is pending,
    /// <paramref name="choice"/> is taken before its free spins play out.
    /// </summary>
    public static double MeasureChoosing(ISlotThemeGame theme, SlotDefinition slot, string choice, int spins, int seed)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var random = new Random(seed);
        var session = new SlotSession();
        long staked = 0, won = 0;
        for (var i = 0; i < spins; i++)
        {
            staked += Bet * PayLines.Count;
            var spin = theme.Spin(slot, session, Bet, random);
            won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(slot, spin.Session, Bet, random).Win : 0);
            session = spin.Session with { BonusBets = [], HasBonus = false };
            if (theme.AwaitsInput(session))
            {
                session = theme.TakeInput(slot, session, choice)!;
            }

            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(slot, session, Bet, random);
                won += free.Win;
                session = free.Session;
            }
        }

        return (double)won / staked;
    }
}
