using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>What every answer of a falling-row machine must hold over a seeded run of paid spins.</summary>
internal static class DroppedRowAnswers
{
    /// <summary>
    /// Every further step follows a winning one and is the previous window one row down under a new top row. Answers
    /// how many rows the run dropped and the most steps one answer held.
    /// </summary>
    public static (int Drops, int LongestAnswer) Check(ISlotThemeGame theme, SlotDefinition slot, int spins, int seed)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var random = new Random(seed);
        int drops = 0, longest = 0;
        for (var i = 0; i < spins; i++)
        {
            var spin = theme.Spin(slot, new SlotSession(), ThemeReturn.Bet, random);
            longest = Math.Max(longest, spin.Steps.Count);
            for (var s = 1; s < spin.Steps.Count; s++)
            {
                drops++;
                Assert.NotEmpty(spin.Steps[s - 1].payLines!);
                for (var reel = 0; reel < PayLines.Reels; reel++)
                {
                    Assert.Equal(spin.Steps[s - 1].reels![reel].Take(2), spin.Steps[s].reels![reel].Skip(1));
                }
            }
        }

        return (drops, longest);
    }
}
