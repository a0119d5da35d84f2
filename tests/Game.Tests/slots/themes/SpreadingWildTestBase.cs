using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Themes;

/// <summary>
/// A spreading-wild machine against the local server: one old wild in the middle of reel 1 catches the cell below it
/// and the one to its right in the second step; a new wild on the far reel has no old wild near it.
/// </summary>
public abstract class SpreadingWildTestBase : CascadeThemeServerTestBase
{
    /// <summary>The first window: one wild in the middle of reel 1.</summary>
    protected static readonly int[][] First = [[5, 6, 7], [8, 0, 9], [5, 6, 7], [8, 9, 5], [6, 7, 8]];

    /// <summary>The second: the wild caught reel 1's bottom and reel 2's middle; reel 4's top turned wild out of reach.</summary>
    protected static readonly int[][] Second = [[5, 6, 7], [8, 0, 0], [5, 0, 7], [8, 9, 5], [0, 7, 8]];

    private readonly SpreadingWildScriptedAnswers _answers;

    private protected SpreadingWildTestBase(SlotThemeDefinition theme, ISlotThemeGame answers, string deviceHash)
        : this(theme, new SpreadingWildScriptedAnswers(answers), deviceHash)
    {
    }

    private SpreadingWildTestBase(SlotThemeDefinition theme, SpreadingWildScriptedAnswers answers, string deviceHash)
        : base(theme, answers, deviceHash) => _answers = answers;

    /// <summary>The visible cell of a reel and row (0 the top).</summary>
    protected Icon Cell(int reel, int row)
    {
        var stripe = Machine.ReelGroup!.ReelStripes[reel];
        return stripe.Icons[stripe.IconsOffset + 2 - row];
    }

    /// <summary>
    /// Spins the two steps through and samples the caught cell of reel 2 at <paramref name="sampleSeconds"/> after the
    /// spread began; also tells whether a tentacle showed and what the unreachable cell showed while the spread ran.
    /// </summary>
    protected (float[] Scales, bool TentacleShown, int FarCellDuringSpread) SpreadAndSample(int level, params double[] sampleSeconds)
    {
        EnterAtLevel(level);
        _answers.LandNext(First, Second);
        var scales = new float[sampleSeconds.Length];
        var tentacleShown = false;
        var farCell = -1;
        double? started = null;
        var elapsed = 0.0;
        var next = 0;
        SpinToTheEnd(() =>
        {
            elapsed += Host.FrameSeconds;
            var running = IsSpreading();
            if (running && started is null && Cell(2, 1).IconId == 0)
            {
                started = elapsed;
            }

            if (started is not { } begin)
            {
                return;
            }

            tentacleShown |= AnyTentacleShown();
            if (running && farCell < 0)
            {
                farCell = Cell(4, 0).IconId;
            }

            while (next < sampleSeconds.Length && elapsed - begin >= sampleSeconds[next])
            {
                scales[next++] = Cell(2, 1).Transform.LocalScale.X;
            }
        });

        Assert.NotNull(started);
        return (scales, tentacleShown, farCell);
    }

    private static bool IsSpreading() => GameEventsSystem.Instance?.Get().CurrentEvent?.GetType().Name.StartsWith("ParasiteEvent", StringComparison.Ordinal) ?? false;

    private static bool AnyTentacleShown()
    {
        if ((GraphicsDrawerBase.Current as ParasiteGraphicsDrawer)?.ParasiteTentacleController is not { } pool)
        {
            return false;
        }

        return (pool.SideTentacles?.Any(t => t.GameObject.ActiveSelf) ?? false) || (pool.DiagonalTentacles?.Any(t => t.GameObject.ActiveSelf) ?? false);
    }
}
