using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Football;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Football;

/// <summary>The Football machine against the local server: tall wilds completed beyond the window and animated through their centre, and the free spins' multiplier reel.</summary>
public sealed class FootballEndToEndTests : CascadeThemeServerTestBase
{
    // Reel 1 shows its wild in the top two rows (the centre in the top row), reel 2 in the top row alone (the centre
    // above the window), reel 3 in the bottom two rows (the centre in the bottom row). The middle line is four 1s
    // through reel 1's and reel 3's outer parts.
    private static readonly int[][] TallWilds = [[5, 1, 6], [0, 0, 6], [0, 1, 8], [6, 0, 0], [9, 7, 9]];

    // The first free spin: four 1s along the middle row, then the multipliers x3, x4 and x5 down the last reel.
    private static readonly int[][] FourOnesAndMultipliers = [[5, 1, 6], [7, 1, 8], [6, 1, 5], [8, 1, 7], [33, 34, 35]];

    private readonly FootballScriptedAnswers _answers;

    public FootballEndToEndTests()
        : this(new FootballScriptedAnswers())
    {
    }

    private FootballEndToEndTests(FootballScriptedAnswers answers)
        : base(FootballTheme.Definition(), answers, "e2e-device-hash-football")
    {
        _answers = answers;
    }

    [Fact]
    public void TallWilds_AreCompletedBeyondTheWindow_AndAWinOnTheirOuterPartsAnimatesTheirCentres()
    {
        EnterAtLevel(30);
        var reels = Machine.ReelGroup!.ReelStripes;
        var offset = reels[0].IconsOffset;
        _answers.LandNext(TallWilds);
        var centresAnimated = new HashSet<int>();
        var outerPartAnimated = false;
        var checkedParts = false;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is not HighlightAllWinLines)
            {
                return;
            }

            if (!checkedParts)
            {
                checkedParts = true;

                // Reel 1: bottom part in the middle row, centre in the top row, top part just above the window.
                AssertPart(reels[1], offset + 1, BigIconPosition.Bottom);
                AssertPart(reels[1], offset + 2, BigIconPosition.Center);
                AssertPart(reels[1], offset + 3, BigIconPosition.Top);

                // Reel 2: the wild is completed by the two cells above the window.
                Assert.Equal([0, 0, 0], new[] { offset + 2, offset + 3, offset + 4 }.Select(c => Cell(reels[2], c).IconId));
                AssertPart(reels[2], offset + 3, BigIconPosition.Center);

                // Reel 3: top part in the middle row, centre in the bottom row, bottom part just below the window.
                AssertPart(reels[3], offset - 1, BigIconPosition.Bottom);
                AssertPart(reels[3], offset, BigIconPosition.Center);
                AssertPart(reels[3], offset + 1, BigIconPosition.Top);
            }

            // Reel 2's centre lies above the window: the win on its top row plays there.
            int[] centres = [-1, offset + 2, offset + 3, offset];
            for (var r = 1; r <= 3; r++)
            {
                centresAnimated.UnionWith(Cell(reels[r], centres[r]).IsAnimating ? [r] : []);
            }

            outerPartAnimated |= Cell(reels[1], offset + 1).IsAnimating || Cell(reels[3], offset + 1).IsAnimating || Cell(reels[2], offset + 2).IsAnimating;
        });

        Assert.True(checkedParts, "the win was shown");
        Assert.Equal([1, 2, 3], centresAnimated.Order());
        Assert.False(outerPartAnimated, "an outer part of a tall wild played a picture of its own");
        AssertGridIsTheServers();
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpins_TurnTheLastReelIntoTheMultiplierReel_AFourSymbolLineLightsItsMultiplier_AndTheSeriesEndRestoresTheReel()
    {
        EnterAtLevel(30);
        var slot = (FootballSlot)Machine;
        var last = slot.MultiplierReelStripe!;
        Assert.Same(Machine.ReelGroup!.ReelStripes[^1], last);
        _answers.WinFreeSpinsNext(FourOnesAndMultipliers);
        var multiplierReelEvents = 0;
        GameEvent? seen = null;
        var multiplierLit = false;
        var footballHighlights = 0;
        var outsideRange = 0;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            var current = GameEventsSystem.Instance!.Get().CurrentEvent;
            if (!ReferenceEquals(current, seen))
            {
                seen = current;
                multiplierReelEvents += current is MultiplierReelEvent ? 1 : 0;
                footballHighlights += current is FootballHighlightAllWinLines or FootballHighlightWinLines ? 1 : 0;
            }

            if (GlobalSlotMachineState.IsFreeSpinActive.Value && multiplierReelEvents > 0 && last.State == ReelStripeState.Idle && current is not MultiplierReelEvent)
            {
                for (var row = 0; row < 3; row++)
                {
                    outsideRange += Cell(last, last.IconsOffset + row).IconId is >= 31 and <= 35 ? 0 : 1;
                }
            }

            // x4 stands in the middle row, the row of the four 1s.
            if (current is FootballHighlightAllWinLines or FootballHighlightWinLines && Cell(last, last.IconsOffset + 1) is FootballIcon { IconId: 34 } x4)
            {
                multiplierLit |= x4.MultiplierAnimation is not null;
            }
        });

        Assert.Equal(1, multiplierReelEvents);
        Assert.True(footballHighlights > 0, "free-spin wins use the Football highlights");
        Assert.True(multiplierLit, "the x4 cell of the four 1s played its multiplier animation");
        Assert.Equal(0, outsideRange);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        Assert.False(last.IsMultiplierReel);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private static Icon Cell(ReelStripe reel, int number) => reel.Icons.First(i => i.Number == number);

    private static void AssertPart(ReelStripe reel, int number, BigIconPosition part)
    {
        var cell = Assert.IsType<FootballIcon>(Cell(reel, number));
        Assert.Equal(0, cell.IconId);
        Assert.True(cell.IsBigIcon, $"cell {number} of reel {reel.ReelId} is part of the tall wild");
        Assert.Equal(part, cell.BigIconPosition);
    }
}
