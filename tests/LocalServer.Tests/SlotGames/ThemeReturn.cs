using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>A themed machine's return over a seeded run of paid spins, each with its free spins and bonus game.</summary>
internal static class ThemeReturn
{
    public const long Bet = 100;

    public static double Measure(ISlotThemeGame theme, string slotName, int spins = 100_000)
    {
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var random = new Random(20_240_601);
        var session = new SlotSession();
        long staked = 0, won = 0;
        for (var i = 0; i < spins; i++)
        {
            staked += Bet * PayLines.Count;
            var spin = theme.Spin(slot, session with { FreeSpins = 0, Extra = null }, Bet, random);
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
}
