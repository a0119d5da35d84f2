using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>What every answer of a shift-reels machine must hold over a seeded run of paid spins.</summary>
internal static class ShiftedAnswers
{
    /// <summary>
    /// Every further step follows a winning one and brings a new first reel while the others move one place right;
    /// each winning shift pays its lines times <paramref name="multiplier"/> of its count; the steps add up to the win.
    /// Answers how many shifts and how many multiplied shifts the run saw.
    /// </summary>
    public static (int Shifts, int Multiplied) Check(ISlotThemeGame theme, SlotDefinition slot, Func<int, int> multiplier, int spins, int seed)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(multiplier);
        var table = PayTable.For(slot.Family);
        var random = new Random(seed);
        int shifts = 0, multiplied = 0;
        for (var i = 0; i < spins; i++)
        {
            var spin = theme.Spin(slot, new SlotSession(), ThemeReturn.Bet, random);
            var winning = 0;
            long sum = 0;
            for (var s = 0; s < spin.Steps.Count; s++)
            {
                var step = spin.Steps[s];
                sum += step.payout;
                if (s == 0)
                {
                    continue;
                }

                shifts++;
                Assert.NotEmpty(spin.Steps[s - 1].payLines!);
                for (var reel = 1; reel < PayLines.Reels; reel++)
                {
                    Assert.Equal(spin.Steps[s - 1].reels![reel - 1], step.reels![reel]);
                }

                var window = step.reels!.Select(r => r.ToArray()).ToArray();
                var plain = SpinEngine.Evaluate(table, window, ThemeReturn.Bet, PayLines.Count).Payout;
                var times = step.payLines!.Count > 0 ? multiplier(++winning) : 1;
                multiplied += times > 1 ? 1 : 0;
                Assert.Equal(plain * times, step.payout);
            }

            Assert.Equal(sum, spin.Win);
        }

        return (shifts, multiplied);
    }
}
