using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>
/// One ordered Egypt cascade played as a player sees it: which cells each step explodes, and the respin multiplier
/// each step's win is shown with.
/// </summary>
public sealed class EgyptCascadeStepsEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 14;
    private static readonly EgyptChainAnswers Answers = new();

    public EgyptCascadeStepsEndToEndTests()
        : base(EgyptTheme.Definition(), Answers, "e2e-device-hash-egypt-steps")
    {
    }

    // Lines as (icons on the line, rows from the top reel by reel); a step may hold several.
    public static TheoryData<int[][][]> Chains => new()
    {
        { [[[3, 1, 1, 1, 2, 2]], [[5, 2, 2, 2, 2, 2]]] },
        { [[[3, 3, 3, 3, 1, 1], [4, 1, 2, 3, 3, 1]], [[2, 1, 1, 1, 1, 1]], [[5, 3, 2, 1, 2, 3]]] },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void EachCascadeStep_ExplodesTheCellsOfTheLinesOfTheStepBefore(int[][][] chain)
    {
        EnterAtLevel(Level);
        var steps = chain.Select(step => step.Select(Line).ToList()).ToList();
        Answers.CascadeNext(steps);
        var exploded = new List<string>();
        GameEvent? last = null;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is EgyptExplodePaylinesEvent explode && !ReferenceEquals(explode, last))
            {
                last = explode;
                exploded.Add(Cells(explode.IconsToExplode));
            }
        });

        // The last step wins nothing, so the cascade explodes once per winning step.
        Assert.Equal(steps.Select(Expected).ToList(), exploded);
        AssertGridIsTheServers();
    }

    [Fact]
    public void TheRespinMultiplier_GrowsByOneFromTheFourthWinningCascadeStep_AndStartsAgainAtOneNextSpin()
    {
        EnterAtLevel(Level);
        var line = new[] { 3, 2, 2, 2, 2, 2 };
        var shown = new List<int>();
        GameEvent? last = null;
        void Watch()
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is HighlightAllWinLines all && !ReferenceEquals(all, last))
            {
                last = all;
                shown.Add(all.CurrentMultiplier);
            }
        }

        Answers.CascadeNext([.. Enumerable.Range(0, 7).Select(_ => new List<Payline> { Line(line) })]);
        SpinToTheEnd(Watch);
        Assert.Equal([1, 1, 1, 1, 2, 3, 4], shown);

        shown.Clear();
        Answers.CascadeNext([[Line(line)], [Line(line)]]);
        SpinToTheEnd(Watch);
        Assert.Equal([1, 1], shown);
    }

    private static Payline Line(int[] line) =>
        new() { id = 1, icon = 3, iconsCount = line[0], multiplier = 1, positions = [.. line[1..]] };

    // The cells of a step's lines counted from the leftmost reel, each once, as "reel:row" sorted.
    private static string Expected(List<Payline> lines) =>
        string.Join(" ", lines.SelectMany(l => Enumerable.Range(0, l.iconsCount).Select(reel => reel + ":" + l.positions![reel])).Distinct().Order(StringComparer.Ordinal));

    private static string Cells(IReadOnlyList<int>[] rows) =>
        string.Join(" ", rows.SelectMany((reel, i) => reel.Select(row => i + ":" + row)).Order(StringComparer.Ordinal));
}
