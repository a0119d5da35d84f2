using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Beerfest;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Beerfest;

/// <summary>
/// The Beerfest machine's real answers, except that the next spins can be scripted: a window, the glasses' levels the
/// answer sends, and the reels a second step turns wild. What is not scripted is the real machine's, continuing from
/// the levels the script left.
/// </summary>
internal sealed class BeerfestScriptedAnswers : ISlotThemeGame
{
    /// <summary>Three free-spin symbols.</summary>
    public static readonly int[][] FreeSpinWindow = [[5, ReelIcons.Scatter, 6], [7, ReelIcons.Scatter, 8], [9, 6, 7], [8, ReelIcons.Scatter, 9], [5, 6, 7]];

    /// <summary>A window that pays nothing.</summary>
    public static readonly int[][] Blank = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];

    private static readonly System.Text.Json.JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly BeerfestThemeGame _beerfest = new();
    private readonly Queue<Scripted> _script = new();

    public string SlotName => _beerfest.SlotName;

    /// <summary>A spin to come: its window, the levels sent (none: a record without levels), and the reels its second step turns wild (none: one step).</summary>
    public void Next(int[][] window, int[]? general, int[] freeSpins, params int[] wildReels)
    {
        lock (_script)
        {
            _script.Enqueue(new Scripted(window, general, freeSpins, wildReels));
        }
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        Scripted? next;
        lock (_script)
        {
            _script.TryDequeue(out next);
        }

        if (next is null)
        {
            return _beerfest.Spin(slot, session, betPerLine, random);
        }

        var wild = new bool[5];
        foreach (var reel in next.WildReels)
        {
            wild[reel] = true;
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), next.Window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, session.FreeSpins > 0, random, next.WildReels.Length > 0 ? new WildReels(wild) : null);
        var record = next.General is null ? new MechanicsMapper() : new MechanicsMapper { feeledReels = new FeeledReels { general = [.. next.General], freespins = [.. next.FreeSpins] } };
        return SpinOutcomes.From(spin, session, System.Text.Json.JsonSerializer.Serialize(record, StoredForm));
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _beerfest.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _beerfest.Mechanics(slot, session);

    private sealed record Scripted(int[][] Window, int[]? General, int[] FreeSpins, int[] WildReels);

    private sealed class WildReels(bool[] reels) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            if (stepIndex > 1)
            {
                return null;
            }

            var window = previous.Reels.Select(static reel => reel.ToArray()).ToArray();
            for (var reel = 0; reel < window.Length; reel++)
            {
                if (reels[reel])
                {
                    Array.Fill(window[reel], ReelIcons.Wild);
                }
            }

            return window;
        }
    }
}
