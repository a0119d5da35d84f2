/*
 * Checks how a reel with a tall symbol, three cells high, carries a cut symbol on beyond the
 * window, nudges it into view and decides between finalising and respinning. Several tests bring
 * reel 0 to rest through Land and then read its cells by index, where cells 2 to 4 are the window
 * and those around them are hidden. Mind the row order: Land takes the bottom row first, while a
 * SpinStep's columns start at the top.
 */
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

public sealed class FullBodyReelStripeTests : ThemeTestBase
{
    /// <summary>
    /// A const because InlineData takes only constants; the expected queues below write the same id
    /// as 9.
    /// </summary>
    private const int T = FullBodyTestTheme.TallId;

    public FullBodyReelStripeTests()
        : base(FullBodyTestTheme.Definition())
    {
    }

    private FullBodyGenericReelStripe<FullBodyIcon> Reel0 => Reel<FullBodyGenericReelStripe<FullBodyIcon>>(0);

    // "r" is a random id of 1 to 8 (never the wild).
    [Theory]
    [InlineData(T, 3, 5, "9 9 9 3 5 r r")]
    [InlineData(T, T, T, "r r 9 9 9 r r")]
    [InlineData(2, T, T, "r r 2 9 9 9 r")]
    [InlineData(T, T, 2, "r 9 9 9 2 r r")]
    [InlineData(1, 2, T, "r r 1 2 9 9 9")]
    public void ATallResultAtTheWindowsEdgeContinuesBeyondIt(int top, int middle, int bottom, string expected)
    {
        // Seven ids are queued: two hidden ones, the three rows in argument order, then two more
        // hidden ones. With T, 3, 5 only the symbol's last cell shows, so both ids before it are 9
        // as well; with 2, T, T two cells show, so a single 9 follows and the last id is random.
        Reel0.LoadIcons(top, middle, bottom);
        var queued = Reel0.IconsToLoad.ToArray();
        var pattern = expected.Split(' ');
        Assert.Equal(pattern.Length, queued.Length);
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] == "r")
            {
                Assert.InRange(queued[i], 1, 8);
            }
            else
            {
                Assert.Equal(int.Parse(pattern[i], System.Globalization.CultureInfo.InvariantCulture), queued[i]);
            }
        }
    }

    [Fact]
    public void APartlyShownTallSymbol_IsNudgedFullyIntoView_WithItsSound()
    {
        Land(T, 3, 5);
        var parts = Reel0.Icons.Take(3).Select(c => ((FullBodyIcon)c).BigIconPosition).ToArray();
        // The symbol lies on cells 0 to 2, so its true centre, cell 1, is hidden. Cell 2, the one
        // in the window, is marked as a centre too, because a top part would be blank.
        Assert.Equal([BigIconPosition.Bottom, BigIconPosition.Center, BigIconPosition.Center], parts);
        Assert.False(((FullBodyIcon)Reel0.Icons[2]).IsBigIcon, "at rest the cut symbol's visible cell shows its face");

        // The nudge takes the cells as the parts of one tall symbol again.
        Reel0.ShowBigIcon();
        parts = Reel0.Icons.Take(3).Select(c => ((FullBodyIcon)c).BigIconPosition).ToArray();
        Assert.Equal([BigIconPosition.Bottom, BigIconPosition.Center, BigIconPosition.Top], parts);
        // The symbol has to go from cells 0 to 2 to cells 2 to 4, which gives direction 1; a reel
        // with nothing to nudge keeps 0.
        Assert.Equal(1, Reel0.RespinDirection);
        Host.StepSeconds(3);

        Assert.Equal(ReelStripeState.Idle, Reel0.State);
        Assert.Equal([T, T, T], new[] { Reel0.Icons[2].IconId, Reel0.Icons[3].IconId, Reel0.Icons[4].IconId });
        Assert.Equal(BigIconPosition.Center, ((FullBodyIcon)Reel0.Icons[3]).BigIconPosition);
        // Hidden cells are checked too: the nudge may leave no cell off its resting height.
        for (var i = 0; i < Reel0.Icons.Count; i++)
        {
            Assert.Equal(Reel0.GetInitIconPosition(i), Reel0.Icons[i].Transform.LocalPosition.Y, 3);
        }

        // The sound is observed through the log, where a line naming icon_respin stands for it.
        Assert.Contains(Logs.Lines, l => l.Contains("icon_respin", StringComparison.Ordinal));
    }

    [Fact]
    public void ACentredTallSymbol_PlaysNoSound_AndSettlesBackOntoItsGrid()
    {
        // T lands on the middle row, cell 3, whose resting height is 0, so it must be there again
        // once the reel is idle.
        Land(1, T, 2);
        Reel0.ShowBigIcon();
        Host.StepSeconds(1);
        Assert.Equal(ReelStripeState.Idle, Reel0.State);
        Assert.Equal(T, Reel0.Icons[3].IconId);
        Assert.Equal(0f, Reel0.Icons[3].Transform.LocalPosition.Y, 3);
        Assert.DoesNotContain(Logs.Lines, l => l.Contains("icon_respin", StringComparison.Ordinal));
    }

    [Fact]
    public void AReelFullOfTheTallSymbol_DoesNotNudge()
    {
        // The hidden cells become T as well, so no shift could show more of the symbol. The checks
        // follow ShowBigIcon without a host step, so the reel must not even start to move.
        foreach (var cell in Reel0.Icons)
        {
            cell.SetIcon(T);
        }

        Reel0.ShowBigIcon();
        Assert.Equal(0, Reel0.RespinDirection);
        Assert.Equal(ReelStripeState.Idle, Reel0.State);
    }

    [Fact]
    public void OnlyTheCentreCellDrawsTheTallPicture_AndTheWindowsCellOfACutSymbolItsFace()
    {
        Land(T, 3, 5);
        var cells = Reel0.Icons.Take(3).Cast<FullBodyIcon>().ToArray();
        Assert.Null(cells[0].Renderer!.Sprite);
        Assert.NotNull(cells[1].Renderer!.Sprite);
        // The ratio tells the tall picture, over 2.5 times as high as it is wide, from an ordinary
        // symbol's picture.
        Assert.True(cells[1].Renderer!.Sprite!.WorldSize.Y > 2.5f * cells[1].Renderer!.Sprite!.WorldSize.X);

        // The centre lies outside the window, so the window's cell shows the symbol's own picture, not an empty band.
        Assert.Same(cells[2].Sprites![T], cells[2].Renderer!.Sprite);
    }

    [Theory]
    [InlineData(T, 3, 5, 0)]
    [InlineData(1, 2, T, 2)]
    public void OnEntry_ATallSymbolCutByTheWindow_ShowsItsFaceInTheCellThatShows(int bottom, int middle, int top, int shownRow)
    {
        // Puts an ordinary id everywhere first, so that a T found below comes from ShowIcons and
        // not from the reel's earlier state.
        foreach (var other in Reel0.Icons)
        {
            other.SetIcon(1);
        }

        Reel0.ShowIcons(bottom, middle, top);
        var cell = (FullBodyIcon)Reel0.Icons[Reel0.IconsOffset + shownRow];
        Assert.Equal(T, cell.IconId);
        Assert.NotNull(cell.Renderer!.Sprite);

        // Its own face, or the tall picture's centre when the hidden cells the reel drew beside it continue it.
        if (cell.IsBigIcon)
        {
            Assert.Equal(BigIconPosition.Center, cell.BigIconPosition);
        }
        else
        {
            Assert.Same(cell.Sprites![T], cell.Renderer.Sprite);
        }
    }

    // Reel 0's column in the step, rows from the top; tall ids 9 (and 10 where given).
    [Theory]
    [InlineData(new[] { 9, 9, 9 }, new[] { 9 }, false, false)]
    [InlineData(new[] { 9, 9, 3 }, new[] { 9 }, true, true)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 9 }, false, true)]
    [InlineData(new[] { 9, 9, 9 }, new[] { 9, 10 }, false, true)]
    public void AReelIsFinalisedWhenItsTallSymbolShowsPartly_AndRespunUnlessItIsFullOfIt(int[] column, int[] tallIds, bool finalise, bool respin)
    {
        var step = new SlotClient.Game.Net.Models.SpinSteps.SpinStep { Reels = [[.. column], [1, 2, 3], [1, 2, 3], [1, 2, 3], [1, 2, 3]] };
        // The event is built but not run: only its two questions are asked, so one step can serve
        // as both the current and the previous one.
        var respinEvent = new FullBobyWildGenericReelRespinEvent<FullBodyGenericReelStripe<FullBodyIcon>, FullBodyIcon>(Group, step, step, [.. tallIds]);
        Assert.Equal(finalise, respinEvent.NeedFinalizeSpin(Reel0, step));
        // Read this by its result: true means the reel respins. A column full of 9 gives false
        // while 9 is the only tall id, but true once 10 is listed as well.
        Assert.Equal(respin, respinEvent.HaveFullWild(Reel0));
    }

    [Fact]
    public void TheRespinEvent_NudgesAPartlyShownTallSymbol_BeforeAnyRespin()
    {
        Land(T, 3, 5);
        // The column [5, 3, T], from the top, is the same picture as Land(T, 3, 5), from the
        // bottom, so the previous step agrees with what the reel shows.
        var previous = new SlotClient.Game.Net.Models.SpinSteps.SpinStep { Reels = [[5, 3, T], [1, 2, 3], [1, 2, 3], [1, 2, 3], [1, 2, 3]] };
        var current = new SlotClient.Game.Net.Models.SpinSteps.SpinStep { Reels = [[T, T, T], [1, 2, 3], [1, 2, 3], [1, 2, 3], [1, 2, 3]] };
        RunEvent(new FullBobyWildGenericReelRespinEvent<FullBodyGenericReelStripe<FullBodyIcon>, FullBodyIcon>(Group, current, previous, [T]));
        Assert.Equal([T, T, T], new[] { Reel0.Icons[2].IconId, Reel0.Icons[3].IconId, Reel0.Icons[4].IconId });
        Assert.Equal(ReelStripeState.Idle, Reel0.State);
    }

    // The reel spins and lands on the rows, given as the drawer gives them (bottom row first).
    private void Land(int bottomRow, int middleRow, int topRow)
    {
        // The rows are queued after the spin starts and before the reel is told to stop. The final
        // check keeps a test from reading cells that are still moving.
        Reel0.StartSpin(false);
        Reel0.LoadIcons(bottomRow, middleRow, topRow);
        Reel0.StopSpin();
        Host.StepSeconds(3);
        Assert.Equal(ReelStripeState.Idle, Reel0.State);
    }
}
