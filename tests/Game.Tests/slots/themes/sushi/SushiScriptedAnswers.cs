using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Sushi;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Sushi;

/// <summary>Sushi's answers, told to land wilds in the middle row of reels 3 and 4 next, to win free spins next, or a bonus game with a given record.</summary>
internal sealed class SushiScriptedAnswers : ISlotThemeGame
{
    /// <summary>Wilds in the middle of reels 3 and 4, nothing else that pays.</summary>
    public static readonly int[][] WildWindow = [[6, 5, 7], [8, 9, 6], [5, ReelIcons.Wild, 7], [1, ReelIcons.Wild, 3], [4, 1, 2]];

    private readonly SushiThemeGame _sushi = new();
    private volatile int[][]? _next;

    public string SlotName => _sushi.SlotName;

    /// <summary>The next bonus record in place of the machine's; its credit is what its tables add up to.</summary>
    public BonusGameMapper? NextRecord { get; set; }

    public void WildsNext() => _next = WildWindow;

    public void WinFreeSpinsNext() => _next = ScriptedWindows.FreeSpins;

    public void WinBonusNext() => _next = ScriptedWindows.Bonus;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 || _next is not { } window)
        {
            return _sushi.Spin(slot, session, betPerLine, random);
        }

        _next = null;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);

        // The wilds of reels 2 to 5 are left to wander, as the machine leaves them.
        var wander = new SushiWilds { bet = betPerLine };
        for (var reel = 1; reel < PayLines.Reels && spin.FreeSpinsWon == 0; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild)
                {
                    wander.wander.Add(new IconPosition(reel - 1, row));
                }
            }
        }

        var extra = wander.wander.Count > 0 ? System.Text.Json.JsonSerializer.Serialize(wander, new System.Text.Json.JsonSerializerOptions { IncludeFields = true }) : null;
        return SpinOutcomes.From(spin, session, extra);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _sushi.PlayBonusGame(slot, session, betPerLine, random);
        if (NextRecord is not { } record)
        {
            return outcome;
        }

        NextRecord = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        return outcome with { Game = record, Win = (long)Math.Round(record.multiplier * totalBet) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _sushi.Mechanics(slot, session);
}
