/*
 * Lands a scripted window with an x3 wild in the middle of the second reel and follows that reel
 * from its start to its stop. The badge must stay hidden while the reel spins and show only after
 * the activation delay, and the spin must have a winning line. The test then lets the win
 * presentation finish and compares the grid and the balance with the server's.
 */
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Clovane;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Clovane;

/// <summary>The Clovane machine against the local server: a marked wild shows its badge half a second after its reel stops, and its line pays as the server says.</summary>
public sealed class ClovaneEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 52;
    private readonly ClovaneScriptedAnswers _answers;

    public ClovaneEndToEndTests()
        : this(new ClovaneScriptedAnswers())
    {
    }

    private ClovaneEndToEndTests(ClovaneScriptedAnswers answers)
        : base(ClovaneTheme.Definition(), answers, "e2e-device-hash-clovane") => _answers = answers;

    [Fact]
    public void AnX3Wild_ShowsTheWildsPictureAndItsBadgeOnceItsReelStops_NoBadgeWhileTurning_AndTheBalanceIsTheServers()
    {
        EnterAtLevel(Level);
        // Index 1 is the reel that carries the marked wild in the scripted window.
        var reel = Machine.ReelGroup!.ReelStripes[1];
        _answers.MarkedWildNext();
        Machine.StartSpinClick(false);
        var badgeWhileTurning = false;
        var turned = false;
        RunUntil(
            () =>
            {
                turned |= reel.State != ReelStripeState.Idle;
                badgeWhileTurning |= reel.State == ReelStripeState.Spinning && reel.Icons.Any(i => ((ClovaneIcon)i).X3!.ActiveSelf || ((ClovaneIcon)i).X2!.ActiveSelf);
                // An idle reel alone proves nothing, because it is idle before the spin as well.
                // The wait therefore needs the reel to have moved first, and the current answer to
                // hold the x3 wild in its middle row; the count checks keep the indexing in range.
                return turned && reel.State == ReelStripeState.Idle && Models.Slot.SpinSteps.GetCurrentSpin().Reels is { Count: > 1 } reels && reels[1].Count > 1 && reels[1][1] == ClovaneIcon.WildX3;
            },
            30);
        // The middle of the three visible cells, which is the same icon whichever end the rows are
        // counted from.
        var cell = (ClovaneIcon)reel.Icons[reel.IconsOffset + 1];
        Assert.Equal(ClovaneIcon.WildX3, cell.IconId);
        Host.StepSeconds(ClovaneIcon.ActivateDelay + 0.1);
        Assert.True(cell.X3!.ActiveSelf);
        Assert.False(cell.X2!.ActiveSelf);
        // The cell keeps the first of its sprites, so the x3 shows only through the badge object.
        Assert.Same(cell.Sprites![0], cell.Renderer!.Sprite);
        Assert.False(badgeWhileTurning);
        Assert.NotEmpty(Models.Slot.SpinSteps.GetCurrentSpin().Paylines);

        RunUntil(
            () =>
            {
                if (Machine.IsHighlightWinLinesEvent())
                {
                    // Pressing stop while the win lines are highlighted moves the presentation on,
                    // so that the machine can take a spin again.
                    Machine.StopSpinClick();
                }

                return Machine.IsSpinOver && Machine.CanSpin();
            },
            60);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
