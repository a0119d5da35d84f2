/*
 * Drives the beer machine with scripted spins and checks what the reels show against the levels
 * the server sent. Each test queues answers with Next, one per spin and in order, then plays them
 * with SpinToTheEnd; once the queue is empty the real machine answers. States that last only part
 * of a spin, such as a full glass, are caught by callbacks while the spin runs. Balances are
 * compared with the server's own store after a short wait.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Beerfest;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Beerfest;

/// <summary>The Beerfest machine against the local server: the glasses follow the server's levels, a full glass turns its reel into a big wild, and free spins keep it.</summary>
public sealed class BeerfestEndToEndTests : CascadeThemeServerTestBase
{
    /// <summary>
    /// Free-spin levels for spins that leave those glasses empty.
    /// </summary>
    private static readonly int[] Empty = [0, 0, 0, 0, 0];
    private readonly BeerfestScriptedAnswers _answers;
    private readonly Engine.Audio.RecordingAudioDevice _audio = new();

    /// <summary>
    /// Chains to the private constructor so that one and the same answers object reaches both the
    /// base class and the field the tests script through.
    /// </summary>
    public BeerfestEndToEndTests()
        : this(new BeerfestScriptedAnswers())
    {
    }

    private BeerfestEndToEndTests(BeerfestScriptedAnswers answers)
        : base(BeerfestTheme.Definition(), answers, "e2e-device-hash-beerfest")
    {
        _answers = answers;
        Host.Headless!.Audio = _audio;
    }

    /// <summary>
    /// Builds a new list on each call, but the stripes in it are the live ones, so a list taken
    /// early still shows later levels.
    /// </summary>
    private List<BeerfestReelStripe> Reels => [.. Machine.ReelGroup!.ReelStripes.Cast<BeerfestReelStripe>()];

    [Fact]
    public void TheGlassesRiseToTheServersLevels_AFullOneTurnsItsReelIntoABigWild_AndTheNextSpinEmptiesIt()
    {
        EnterAtLevel(30);
        var reels = Reels;
        Assert.All(reels, static r => Assert.Equal(0, r.LastBeerLevel));

        // A jump of two levels shows its bubbles at once; a step of one lets them grow.
        var before = reels.Select(static r => r.PreSimulated).ToList();
        _answers.Next(BeerfestScriptedAnswers.Blank, [1, 2, 0, 0, 0], Empty);
        SpinToTheEnd();
        Assert.Equal([1, 2, 0, 0, 0], reels.Select(static r => r.LastBeerLevel));
        for (var r = 0; r < 5; r++)
        {
            // The beer's height must match the border its stripe gives for that level, to three
            // decimals.
            Assert.Equal(reels[r].GetBorderForStep(reels[r].LastBeerLevel), reels[r].BeerReel!.LocalPosition.Y, 3);
        }

        // Reel 0 rose by one level and must not have pre-simulated its bubbles; reel 1 went from 0
        // to 2 and did so once.
        Assert.Equal(before[0], reels[0].PreSimulated);
        Assert.Equal(before[1] + 1, reels[1].PreSimulated);

        // The second glass overflows: the server sends it empty again with a second step in which its reel is wild.
        // The falling level shows full first, whatever turns the reel wild after it.
        var sawFull = false;
        // Starts at the level before the spin and gains an entry only when the level changes, so
        // it holds the sequence without repeats.
        var levels = new List<int> { reels[1].LastBeerLevel };
        // The trailing 1 is a zero-based reel index: the second step fills that reel with wilds.
        // The level sent for it is already 0.
        _answers.Next(BeerfestScriptedAnswers.Blank, [1, 0, 0, 0, 0], Empty, 1);
        SpinToTheEnd(() =>
        {
            // Full and wild together is a passing state, so it is latched once seen.
            sawFull |= reels[1].LastBeerLevel == BeerfestReelStripe.MaxBeerSlice && reels[1].IsActiveWildObject();
            if (reels[1].LastBeerLevel != levels[^1])
            {
                levels.Add(reels[1].LastBeerLevel);
            }
        });
        Assert.True(sawFull, "the overflowing glass never showed full with its big wild");
        // Only the first two entries are compared: the glass must go from 2 to full before
        // anything else, and whatever follows is left open.
        Assert.Equal([2, BeerfestReelStripe.MaxBeerSlice], levels.Take(2));
        Assert.True(reels[1].IsActiveWildObject());
        Assert.All(reels[1].Icons, static cell =>
        {
            // The cells keep wild ids under the big picture but are faded out, so the symbols do
            // not show through it.
            Assert.Equal(SlotBase.WildId, cell.IconId);
            Assert.True(cell.Renderer!.Color.A < 0.05f, "a cell under the big wild is not faded");
        });
        Assert.False(reels[0].IsActiveWildObject());
        Assert.Contains(_audio.Plays, static play => play.ClipName == "beerfest " + BeerfestSlot.PourSound);
        Assert.Contains(_audio.Plays, static play => play.ClipName == "beerfest " + BeerfestSlot.WildSound);
        Assert.DoesNotContain(Logs.Lines, static line => line.Contains("[Sound]", StringComparison.Ordinal));
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(StoredBalance(), Models.User.Balance.Value);

        // The next paid spin takes the big wild away and empties its glass.
        _answers.Next(BeerfestScriptedAnswers.Blank, [1, 0, 0, 0, 0], Empty);
        SpinToTheEnd();
        Assert.False(reels[1].IsActiveWildObject());
        Assert.Equal(0, reels[1].LastBeerLevel);
        Assert.All(reels[1].Icons, static cell => Assert.True(cell.Renderer!.Color.A > 0.95f, "a cell stayed faded"));
    }

    [Fact]
    public void AnAnswerWithoutLevels_LeavesTheGlassesAsTheyAre()
    {
        EnterAtLevel(30);
        _answers.Next(BeerfestScriptedAnswers.Blank, [2, 1, 0, 1, 2], Empty);
        SpinToTheEnd();
        // Null levels produce a record without any glass data, which must not be read as five
        // empty glasses.
        _answers.Next(BeerfestScriptedAnswers.Blank, null, Empty);
        SpinToTheEnd();
        Assert.Equal([2, 1, 0, 1, 2], Reels.Select(static r => r.LastBeerLevel));
        Assert.True(Machine.CanSpin());
    }

    [Fact]
    public void FreeSpinsSwitchToTheirOwnGlasses_AWildReelStaysForEveryFreeSpin_AndTheEndBringsThePaidLevelsBack()
    {
        EnterAtLevel(30);
        var reels = Reels;
        _answers.Next(BeerfestScriptedAnswers.Blank, [1, 2, 1, 0, 0], Empty);
        SpinToTheEnd();
        // This window has scatters on reels 0, 1 and 3 and starts the free spins.
        _answers.Next(BeerfestScriptedAnswers.FreeSpinWindow, [1, 2, 1, 0, 0], Empty);
        // The first free spin sends level 3 for the free-spin glass of reel 2 and turns that reel
        // wild. The queue is then empty, so the real machine plays the rest of the series.
        _answers.Next(BeerfestScriptedAnswers.Blank, [1, 2, 1, 0, 0], [0, 0, 3, 0, 0], 2);
        var freeSpinsSeen = 0;
        var wildKept = true;
        void CheckWild()
        {
            // Skips paid spins, including the one that started the series, as its reel is not wild
            // yet.
            if (!GlobalSlotMachineState.IsFreeSpinActive.Value || Machine.IsLastSpinPayed)
            {
                return;
            }

            freeSpinsSeen++;
            wildKept &= reels[2].IsActiveWildObject();
        }

        SlotActions.FinishSpin += CheckWild;
        try
        {
            SpinToTheEnd(() =>
            {
                // The callback can run many times while the popup is open; the closing check keeps
                // it from collecting twice.
                if (FinishBgAndFsPopup.Instance is { IsClosing: false } finish)
                {
                    finish.OnCollectClick();
                }
            });
            RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 240);
        }
        finally
        {
            // The hook is static and would outlive this test, so it is removed even when an
            // assertion fails.
            SlotActions.FinishSpin -= CheckWild;
        }

        // The wild flag starts out true and would pass with no free spin seen, so the count has to
        // back it up.
        Assert.True(freeSpinsSeen > 2, "no series of free spins played");
        Assert.True(wildKept, "the wild reel went during the free spins");
        Host.StepSeconds(1);
        Assert.False(reels[2].IsActiveWildObject());
        // Compared with the general levels of the latest mechanics, which belong to paid spins,
        // not with the free-spin ones.
        Assert.Equal(Models.Slot.Mechanics!.feeledReels!.general, reels.Select(static r => r.LastBeerLevel));
        Host.StepSeconds(3);
        Assert.Equal(StoredBalance(), Models.User.Balance.Value);
    }

    /// <summary>
    /// Reads the balance from the server's store, so the client's figures are checked against a
    /// source they do not write themselves.
    /// </summary>
    private long StoredBalance() =>
        Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
}
