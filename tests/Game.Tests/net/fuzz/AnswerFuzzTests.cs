using System.Diagnostics;
using System.Globalization;
using CsCheck;
using SlotClient.Engine.Logging;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Slots.Engine.Machine;
using Xunit.Abstractions;

namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>
/// Damaged server answers through the request layer and the model container, as the running game hands them over, with
/// a slot scene and its panels alive. Each case: the valid answer, its damaged copy, the valid answer again. Property:
/// every damaged answer that is still a JSON object gets its typed form (a value of the wrong kind costs only its own
/// field), no frame fails, no frame takes longer than <see cref="FrameBound"/>, and the valid answer after the damaged
/// one leaves exactly the state the valid answer left before it. The run's <see cref="AnswerFuzzTally"/> is written to
/// the test output. An ordinary run takes the fixed cases and the cases that once failed, so its result depends on
/// the code alone; fresh random cases run only when asked for (<see cref="CasesVariable"/>).
/// </summary>
public sealed class AnswerFuzzTests : TransportTestBase
{
    /// <summary>A long run: this many fresh random cases in place of the fixed ones; a failure prints its case's seed.</summary>
    public const string CasesVariable = "ANSWER_FUZZ_CASES";

    /// <summary>The seed of one case (as a failure printed it): that case alone, in place of the fixed ones.</summary>
    public const string SeedVariable = "ANSWER_FUZZ_SEED";

    /// <summary>The fixed cases of every ordinary run, each from its own seed, so a commit always gives the same result.</summary>
    public const int FixedCases = 3000;

    // Where the fixed cases' seeds come from, one after another.
    private const uint FixedStream = 46;
    private const ulong FixedSeed = 20261228;

    private const string SlotName = "pharaoh";
    private const string DeviceHash = "answer-fuzz-device";
    private static readonly TimeSpan FrameBound = TimeSpan.FromMilliseconds(250);

    private static readonly (string Name, Func<Action<string>> Handler)[] Seeds =
    [
        (AnswerSeeds.Reception, () => new ReceptionRequest("1.0.0", LoginType.Guest, DeviceHash).ResultHandler),
        (AnswerSeeds.Authorisation, () => new AuthRequest(DeviceHash, LoginType.Guest, null).ResultHandler),
        (AnswerSeeds.SlotList, () => new SlotListRequest().ResultHandler),
        (AnswerSeeds.SlotState, () => new SlotGetStateRequest(SlotName).ResultHandler),
        (AnswerSeeds.Spin, () => new SpinRequest(SlotName, 100, 0).ResultHandler),
        (AnswerSeeds.BonusInfo, () => new BonusInfoRequest().ResultHandler),
        (AnswerSeeds.Offers, () => new UserOfferListRequest().ResultHandler),
        (AnswerSeeds.Showcase, () => new ShowcaseRequest().ResultHandler),
        (AnswerSeeds.Jackpot, () => new JackpotRequest().ResultHandler),
        (AnswerSeeds.Tournaments, () => new TournamentRequest().ResultHandler),
    ];

    private readonly string[] _texts = Array.ConvertAll(Seeds, seed => AnswerSeeds.Load(seed.Name));
    private readonly ITestOutputHelper _output;
    private readonly AnswerFuzzTally _tally = new();

    public AnswerFuzzTests(ITestOutputHelper output)
    {
        _output = output;
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(Host.Runtime.Scenes);
        GlobalSlotMachineState.Reset();
        for (var i = 0; i < Seeds.Length; i++)
        {
            HandleInFrame(i, _texts[i]);
        }

        Host.Runtime.Scenes.LoadScene(SlotName);
        Assert.True(Host.RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10), "the slot's panels came on");

        // The clock stands still from here: a state that differs can only come from the answers.
        Host.FrameSeconds = 0;
    }

    /// <summary>The seed answers and the mutations done to one of them.</summary>
    private static Gen<(int Seed, AnswerMutation[] Mutations)> Cases { get; } =
        Gen.Select(
            Gen.Int[0, Seeds.Length - 1],
            Gen.Select(Gen.Int[0, Enum.GetValues<MutationKind>().Length - 1], Gen.Int[0, 1 << 20], Gen.Int[0, 1 << 16])
                .Select((kind, pick, parameter) => new AnswerMutation((MutationKind)kind, pick, parameter))
                .Array[1, 4]);

    /// <summary>
    /// Seeds of cases that once failed, each a regression case of every run, with what it found. A failure of the
    /// fixed or of a long run prints its case's seed ("Set seed: …"); it belongs here once the fault is mended.
    /// </summary>
    public static TheoryData<string> FailedSeeds { get; } = new()
    {
        // A log-in answer whose "time" is repeated with 2^63-1: the server clock's offset took it after the models,
        // and the valid log-in answer after it counted its bonus timers on that clock.
        "eiLJALdYhyo1",
    };

    [Fact]
    public void NoDamagedAnswerFailsAFrameSlowsItOrLeavesAStateTheNextAnswerCannotRepair()
    {
        var seed = Environment.GetEnvironmentVariable(SeedVariable);
        if (!string.IsNullOrEmpty(seed))
        {
            Run(() => Case(seed));
        }
        else if (FreshCases() is { } fresh)
        {
            Run(() => Cases.Sample(Check, iter: fresh, threads: 1, print: Describe));
        }
        else
        {
            Run(() =>
            {
                foreach (var fixedSeed in FixedSeeds(FixedCases))
                {
                    Case(fixedSeed);
                }
            });
        }
    }

    [Theory]
    [MemberData(nameof(FailedSeeds))]
    public void ACaseThatOnceFailedPasses(string seed) => Run(() => Case(seed));

    /// <summary>The seeds of the fixed cases: the same every run.</summary>
    public static IEnumerable<string> FixedSeeds(int count)
    {
        var source = new PCG(FixedStream, FixedSeed);
        for (var i = 0; i < count; i++)
        {
            yield return new PCG(source.Next(), source.Next64()).ToString();
        }
    }

    /// <summary>The one case a seed gives; a failure names the seed.</summary>
    private void Case(string seed) => Cases.Sample(Check, seed: seed, iter: 1, threads: 1, print: Describe);

    /// <summary>Runs the cases with the answers' log lines counted instead of kept, then checks the run as a whole.</summary>
    private void Run(Action cases)
    {
        var failures = Host.Runtime.FailureCount;

        // The answers are logged as in the game, but not kept: a long run would hold every line in memory.
        Log.RemoveSink(Logs);
        Log.AddSink(_tally);
        try
        {
            cases();
        }
        finally
        {
            Log.RemoveSink(_tally);
            Log.AddSink(Logs);
            _output.WriteLine(_tally.ToString());
        }

        Assert.Equal(failures, Host.Runtime.FailureCount);
        Assert.Equal(0, _tally.Refused);
    }

    [Theory]
    [InlineData(AnswerSeeds.Reception)]
    [InlineData(AnswerSeeds.Authorisation)]
    [InlineData(AnswerSeeds.SlotList)]
    [InlineData(AnswerSeeds.SlotState)]
    [InlineData(AnswerSeeds.Spin)]
    [InlineData(AnswerSeeds.BonusInfo)]
    [InlineData(AnswerSeeds.Offers)]
    [InlineData(AnswerSeeds.Showcase)]
    [InlineData(AnswerSeeds.Jackpot)]
    [InlineData(AnswerSeeds.Tournaments)]
    public void EveryRecordedAnswerIsReadAndRepeatingItChangesNothing(string name)
    {
        var seed = Array.FindIndex(Seeds, s => s.Name == name);
        HandleInFrame(seed, _texts[seed]);
        var once = ModelSnapshot.Take(Models);

        HandleInFrame(seed, _texts[seed]);

        Assert.DoesNotContain(Logs.Lines, line => line.Contains("cannot be read", StringComparison.Ordinal));
        Assert.Equal(once, ModelSnapshot.Take(Models));
    }

    private void Check((int Seed, AnswerMutation[] Mutations) sample)
    {
        var (seed, mutations) = sample;
        var damaged = AnswerMutation.Apply(_texts[seed], mutations);
        var read = _tally.Count(damaged);
        if (read.Raw.IsObject && read.Typed is null)
        {
            throw new InvalidOperationException("A JSON object got no typed form: " + read.Error);
        }

        var failures = Host.Runtime.FailureCount;
        HandleInFrame(seed, _texts[seed]);
        var repaired = ModelSnapshot.Take(Models);

        var slowest = HandleInFrame(seed, damaged);
        slowest = Max(slowest, TimedFrame());
        HandleInFrame(seed, _texts[seed]);

        if (Host.Runtime.FailureCount != failures)
        {
            throw new InvalidOperationException("A frame failed: " + Host.Runtime.LastFailure);
        }

        if (slowest > FrameBound)
        {
            throw new TimeoutException(string.Create(CultureInfo.InvariantCulture, $"A frame took {slowest.TotalMilliseconds:0} ms"));
        }

        var after = ModelSnapshot.Take(Models);
        if (after != repaired)
        {
            throw new InvalidOperationException("The valid answer did not repair the state: " + ModelSnapshot.FirstDifference(repaired, after));
        }
    }

    /// <summary>Hands the text to a new request of the seed's kind inside a frame, as the transport does; the frame's wall time.</summary>
    private TimeSpan HandleInFrame(int seed, string text)
    {
        var handler = Seeds[seed].Handler();
        Host.Runtime.Dispatcher.Post(() => handler(text));
        return TimedFrame();
    }

    private TimeSpan TimedFrame()
    {
        var watch = Stopwatch.StartNew();
        Host.Step();
        return watch.Elapsed;
    }

    private string Describe((int Seed, AnswerMutation[] Mutations) sample)
    {
        var damaged = AnswerMutation.Apply(_texts[sample.Seed], sample.Mutations);
        return Seeds[sample.Seed].Name + " " + string.Join(", ", sample.Mutations) + ": " + (damaged.Length > 1500 ? damaged[..1500] + "…" : damaged);
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    private static int? FreshCases() =>
        int.TryParse(Environment.GetEnvironmentVariable(CasesVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var cases) && cases > 0
            ? cases
            : null;
}
