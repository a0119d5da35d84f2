using System.Text.Json;
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Wonderland;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Wonderland;

/// <summary>
/// Wonderland's answers, told to start with some cups filled, to land collect symbols on the next paid spin, to hold
/// up the looking glass in every free spin, or to win the rose garden (a fixed record, or a damaged one).
/// </summary>
internal sealed class WonderlandScriptedAnswers : ISlotThemeGame
{
    /// <summary>The collect spin: two playing cards on a window that pays nothing.</summary>
    public static readonly int[][] CollectWindow = [[10, 5, 6], [7, 8, 9], [6, 5, 7], [8, 9, 10], [5, 6, 7]];

    /// <summary>Every free spin: one wild at the top of reel 2; the glass adds its mirror cells.</summary>
    public static readonly int[][] FreeSpinWindow = [[5, 6, 7], [0, 8, 9], [6, 7, 5], [8, 9, 6], [7, 5, 8]];

    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly WonderlandThemeGame _wonderland = new();
    private volatile bool _collectNext;
    private volatile bool _bonusNext;

    public string SlotName => _wonderland.SlotName;

    /// <summary>Cups filled before the first spin.</summary>
    public int StartCount { get; set; }

    /// <summary>The glass's orientation in every free spin, as the server names it (any case).</summary>
    public string Orientation { get; set; } = "horizontal";

    /// <summary>The garden's steps' multipliers, or null for the machine's own record.</summary>
    public double[]? BonusMultipliers { get; set; }

    /// <summary>How the next garden record is damaged: "no steps", "more picks than roses", "a negative multiplier", or null.</summary>
    public string? DamageBonusRecord { get; set; }

    /// <summary>The next paid spin lands two collect symbols.</summary>
    public void CollectNext() => _collectNext = true;

    /// <summary>The next paid spin wins the garden.</summary>
    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        session = WithStart(session);
        if (session.FreeSpins > 0)
        {
            return WonderlandThemeGame.MirroredFreeSpin(slot, session, betPerLine, Copy(FreeSpinWindow), [0, 0, 0, 0, 0], Orientation, random);
        }

        var window = _collectNext ? CollectWindow : _bonusNext ? BonusWindow : null;
        _collectNext = _bonusNext = false;
        return window is null
            ? _wonderland.Spin(slot, session, betPerLine, random)
            : WonderlandThemeGame.PaidSpin(slot, session, betPerLine, Copy(window), [0, 0, 0, 0, 0], random);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _wonderland.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        if (BonusMultipliers is { } multipliers)
        {
            var game = new BonusGameMapper { gamePlay = [.. multipliers.Select(m => new BonusGameplay { multiplier = m, list = [] })] };
            game.multiplier = (double)WonderlandBonusRecord.Total(game, totalBet) / totalBet;
            outcome = outcome with { Game = game, Win = WonderlandBonusRecord.Total(game, totalBet) };
        }

        var plays = outcome.Game.gamePlay!;
        switch (DamageBonusRecord)
        {
            case "no steps":
                plays.Clear();
                break;
            case "more picks than roses":
                while (plays.Count <= 12)
                {
                    plays.Add(new BonusGameplay { multiplier = 0, list = [] });
                }

                break;
            case "a negative multiplier":
                plays[0].multiplier = -1;
                break;
        }

        DamageBonusRecord = null;
        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _wonderland.Mechanics(slot, WithStart(session));

    private SlotSession WithStart(SlotSession session) =>
        session.Extra is null && StartCount > 0
            ? session with { Extra = JsonSerializer.Serialize(new MechanicsMapper { iconsCount = StartCount, iconsNeeded = WonderlandThemeGame.IconsNeeded }, StoredForm) }
            : session;

    private static int[][] Copy(int[][] window) => [.. window.Select(reel => (int[])reel.Clone())];
}
