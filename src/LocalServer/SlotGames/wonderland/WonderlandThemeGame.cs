using System.Text.Json;

namespace SlotClient.LocalServer.SlotGames.Wonderland;

/// <summary>
/// The Wonderland machine's answers. A paid spin may show collect symbols (icon 10, a playing card) on card cells; each
/// fills one of the ten cups, and a full row of cups grants free spins and starts empty again. A free spin with a wild
/// may hold up the looking glass: its first step is the drawn window, paying nothing, its second the window with the
/// mirrored wilds added, which pays; the record names the mirror's orientation. The bonus game is the rose garden of
/// <see cref="WonderlandBonusRecord"/>.
/// </summary>
internal sealed class WonderlandThemeGame : SlotThemeGameBase
{
    /// <summary>The collect symbol's id.</summary>
    public const int CollectIcon = 10;

    /// <summary>Collect symbols a row of cups holds.</summary>
    public const int IconsNeeded = 10;

    /// <summary>Free spins a full row of cups grants.</summary>
    public const int FreeSpinsGranted = 8;

    /// <summary>Chance that a paid spin shows a collect symbol (a second one with the same chance again); measured for about 95 %.</summary>
    public const double CollectChance = 0.03;

    /// <summary>Chance that a free spin with a wild holds up the mirror.</summary>
    public const double MirrorChance = 0.04;

    /// <summary>Share of the catalogue's bonus prize the garden aims at; measured for about 95 %.</summary>
    public const double GardenShare = 0.5;

    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    public override string SlotName => "wonderland";

    protected override IRespinFeature? Respins => null;

    public override SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);
        var state = State(session);
        state.mirrorUsed = string.Empty;
        var freeSpin = session.FreeSpins > 0;
        var drawn = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin, random);
        var window = Window(drawn.Steps[0]);
        var table = PayTable.For(slot.Family);
        if (freeSpin)
        {
            return FreeSpin(slot, session, betPerLine, random, state, drawn, window, table);
        }

        var collected = PlaceCollectSymbols(window, random);
        var spin = collected > 0 ? SpinEngine.Resolve(slot, table, window, [.. drawn.Stops], betPerLine, PayLines.Count, 1, freeSpin: false, random) : drawn;
        state.iconsCount += collected;
        var outcome = SpinOutcomes.From(spin, session, null);
        var next = outcome.Session;
        if (state.iconsCount >= IconsNeeded)
        {
            state.iconsCount = 0;
            next = next with { FreeSpins = next.FreeSpins + FreeSpinsGranted, FreeSpinsTotal = next.FreeSpinsTotal + FreeSpinsGranted };
        }

        return outcome with { Session = next with { Extra = Text(state) } };
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var halfBets = Math.Max(1L, (long)Math.Round(2.0 * drawn.Win / totalBet * GardenShare));
        var game = WonderlandBonusRecord.Build(halfBets, totalBet, random);
        return drawn with { Game = game, Win = WonderlandBonusRecord.Total(game, totalBet) };
    }

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => State(session);

    /// <summary>The machine's record kept in the session: the cups filled, the cups needed and the last spin's mirror.</summary>
    public static MechanicsMapper State(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        MechanicsMapper? state = null;
        if (session.Extra is { Length: > 0 } text)
        {
            try
            {
                state = JsonSerializer.Deserialize<MechanicsMapper>(text, StoredForm);
            }
            catch (JsonException)
            {
                state = null;
            }
        }

        state ??= new MechanicsMapper();
        state.iconsNeeded = IconsNeeded;
        state.iconsCount = Math.Clamp(state.iconsCount, 0, IconsNeeded);
        state.mirrorUsed ??= string.Empty;
        return state;
    }

    /// <summary>Puts up to two collect symbols on card cells of the window; answers how many.</summary>
    public static int PlaceCollectSymbols(int[][] window, Random random)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(random);
        var placed = 0;
        while (placed < 2 && random.NextDouble() < CollectChance)
        {
            var reel = random.Next(window.Length);
            var row = random.Next(window[reel].Length);
            if (ReelSymbols.CardIndex(window[reel][row]) < 0)
            {
                break;
            }

            window[reel][row] = CollectIcon;
            placed++;
        }

        return placed;
    }

    private static SpinOutcome FreeSpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random, MechanicsMapper state, ReelSpin drawn, int[][] window, PayTable table)
    {
        var hasWild = false;
        foreach (var reel in window)
        {
            hasWild |= Array.IndexOf(reel, ReelIcons.Wild) >= 0;
        }

        if (!hasWild || random.NextDouble() >= MirrorChance)
        {
            return SpinOutcomes.From(drawn, session, Text(state));
        }

        var orientation = WonderlandMirror.Orientations[random.Next(WonderlandMirror.Orientations.Count)];
        var (mirrored, added) = WonderlandMirror.Reflect(window, orientation);
        if (added == 0)
        {
            return SpinOutcomes.From(drawn, session, Text(state));
        }

        state.mirrorUsed = orientation;
        var spin = SpinEngine.Resolve(slot, table, mirrored, [.. drawn.Stops], betPerLine, PayLines.Count, 1, freeSpin: true, random);
        var outcome = SpinOutcomes.From(spin, session, Text(state));

        // The drawn window comes first and pays nothing; the mirrored one pays.
        outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists(drawn.Steps[0].Reels), payout = 0, payLines = [] });
        return outcome;
    }

    private static string Text(MechanicsMapper state) => JsonSerializer.Serialize(state, StoredForm);

    private static int[][] Window(SpinStep step)
    {
        var window = new int[step.Reels.Count][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            window[reel] = [.. step.Reels[reel]];
        }

        return window;
    }
}
