using System.Text.Json;

namespace SlotClient.LocalServer.SlotGames.Oz;

/// <summary>
/// The Oz machine's answers. The player plays with a hero the server assigned (one of the symbols 1 to 4). Outside free
/// spins a reel whose three cells all show the hero locks and the other reels respin, as long as a step brings a newly
/// locked reel; the walk pays the window it ends on. Each locked reel counts towards free spins, which the server grants when
/// the count reaches the count needed; once they are played out the server assigns a new hero.
/// </summary>
internal sealed class OzThemeGame : SlotThemeGameBase, ISlotThemeGame
{
    /// <summary>The heroes the server assigns, by symbol id.</summary>
    public static readonly IReadOnlyList<int> Heroes = [1, 2, 3, 4];

    /// <summary>Locked reels counted for a run of free spins.</summary>
    public const int IconsNeeded = 6;

    /// <summary>Free spins a full count grants.</summary>
    public const int FreeSpinsGranted = 8;

    /// <summary>Chance that a paid spin lands one reel full of the hero; measured for a return of about 95 %.</summary>
    public const double LockChance = 0.003;

    /// <summary>Chance that a respin fills one more reel with the hero.</summary>
    public const double GrowChance = 0.1;

    /// <summary>Share of the catalogue's pick prize the book pays; measured with the lock walk for a return of about 95 %.</summary>
    public const double BookShare = 0.5;

    /// <summary>Steps of one spin at most, the first included.</summary>
    public const int MaxSteps = 6;

    public override string SlotName => "oz";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = State(session);
        if (session.FreeSpins > 0)
        {
            var free = SpinOutcomes.From(SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin: true, random), session, null);

            // The series is over: the next hero is the server's, never the one just played.
            if (free.Session.FreeSpins == 0)
            {
                state.freeSpinsIcon = NextHero(state.freeSpinsIcon, random);
            }

            return free with { Session = free.Session with { Extra = Text(state) } };
        }

        var drawn = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin: false, random);
        var window = Window(drawn.Steps[0]);
        var hero = state.freeSpinsIcon;
        if (random.NextDouble() < LockChance)
        {
            Fill(window, random.Next(window.Length), hero);
        }

        return Settle(slot, session, betPerLine, window, [.. drawn.Stops], new HeroLockWalk(hero), random);
    }

    /// <summary>
    /// A paid spin from its first window and its walk: the walk's last window pays, its locked reels count, and a full
    /// count grants free spins.
    /// </summary>
    public static SpinOutcome Settle(SlotDefinition slot, SlotSession session, long betPerLine, int[][] window, int[] stops, IRespinFeature walk, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = State(session);
        var spin = PaidOnItsLastStep(SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random, walk));
        var take = CountIntoMeter(ref state.iconsCount, HeroLockWalk.LockedReels(spin.Steps[^1].Reels, state.freeSpinsIcon), state.iconsNeeded, FreeSpinsGranted);
        var outcome = SpinOutcomes.From(spin, session, null);
        var next = take.Filled ? WithFreeSpinsWon(outcome.Session, FreeSpinsGranted) : outcome.Session;
        return outcome with { Session = next with { Extra = Text(state) }, Meters = take.Units > 0 ? [take] : [] };
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, (bets, spinRandom) => OzBonusRecord.Build((long)(bets * BookShare), spinRandom), fewestBets: 0);

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => State(session);

    // The free spins a full count grants play at the bets that filled it.
    protected override bool FeaturePlaysFreeSpins => true;

    protected override int FeatureSpinsLeft(SlotSession session) => session?.FreeSpins ?? 0;

    /// <summary>Fills one reel of the window with the hero.</summary>
    public static void Fill(int[][] window, int reel, int hero)
    {
        ArgumentNullException.ThrowIfNull(window);
        for (var row = 0; row < window[reel].Length; row++)
        {
            window[reel][row] = hero;
        }
    }

    /// <summary>A hero other than <paramref name="current"/>.</summary>
    public static int NextHero(int current, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var others = new List<int>(Heroes.Count);
        for (var i = 0; i < Heroes.Count; i++)
        {
            if (Heroes[i] != current)
            {
                others.Add(Heroes[i]);
            }
        }

        return others[random.Next(others.Count)];
    }

    /// <summary>The machine's record kept in the session: the hero and the count, with the count needed.</summary>
    public static MechanicsMapper State(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        MechanicsMapper? state = null;
        if (session.Extra is { Length: > 0 } text)
        {
            try
            {
                state = StoredRecord<MechanicsMapper>(text);
            }
            catch (JsonException)
            {
                state = null;
            }
        }

        state ??= new MechanicsMapper();
        state.iconsNeeded = IconsNeeded;
        state.iconsCount = Math.Clamp(state.iconsCount, 0, IconsNeeded);
        if (!Heroes.Contains(state.freeSpinsIcon))
        {
            state.freeSpinsIcon = Heroes[0];
        }

        return state;
    }

    /// <summary>A walk pays the window it ends on; the windows on the way are its staging and pay nothing.</summary>
    public static ReelSpin PaidOnItsLastStep(ReelSpin spin) => LastStepPays.Apply(spin);

    private static string Text(MechanicsMapper state) => StoredText(state);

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
