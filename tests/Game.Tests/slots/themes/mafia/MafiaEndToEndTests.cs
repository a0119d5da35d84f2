/*
 * Drives the Mafia machine through whole spins against the local server and checks cells, bar,
 * stored holes and balance. MafiaCannedAnswers supplies the window for the next paid spin, so a
 * test calls NextWindow after entering the machine and before SpinToTheEnd. The callback given to
 * SpinToTheEnd samples passing states during the spin into local flags and lists, which are
 * asserted afterwards. The stored-hole tests write the preference before entering instead, since
 * the machine shows or drops the holes as it starts.
 */
using System.Globalization;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Mafia;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Mafia;
using Prefs = SlotClient.Engine.Preferences.Preferences;

namespace SlotClient.Game.Tests.Slots.Themes.Mafia;

/// <summary>The Mafia machine against the local server: its wild spins' shots and kept wild holes, the collection with its flights, the sheriff's free spins.</summary>
public sealed class MafiaEndToEndTests : CascadeThemeServerTestBase
{
    // The middle row pays 3, 3, then the shot at (2, 1) and the 3 after it; the shot at (4, 2) lands where no line pays.
    private static readonly int[][] WildSpinWindow = [[5, 3, 6], [7, 3, 8], [9, 4, 5], [6, 3, 7], [8, 9, 5]];

    // Three wilds spread so that none of them pays with its neighbours.
    private static readonly int[][] CollectingWindow = [[ReelIcons.Wild, 5, 6], [7, 8, 9], [5, ReelIcons.Wild, 7], [8, 9, 6], [5, 6, ReelIcons.Wild]];

    /// <summary>
    /// The same object that the base class received as the theme's game, so a window queued here is
    /// what the next paid spin lands.
    /// </summary>
    private readonly MafiaCannedAnswers _answers;
    private readonly Engine.Audio.RecordingAudioDevice _audio = new();

    /// <summary>
    /// Chains to the private constructor so that one MafiaCannedAnswers can be both handed to the
    /// base class and kept in the field.
    /// </summary>
    public MafiaEndToEndTests()
        : this(new MafiaCannedAnswers())
    {
    }

    private MafiaEndToEndTests(MafiaCannedAnswers answers)
        : base(MafiaTheme.Definition(), answers, "e2e-device-hash-mafia")
    {
        _answers = answers;
        // Replaces the headless host's audio with a recorder, from which the shot sounds are
        // counted by clip name.
        Host.Headless!.Audio = _audio;
    }

    private MafiaSlot Mafia => (MafiaSlot)Machine;

    [Fact]
    public void AWildSpinShootsItsCellsOneByOne_HolesOnPayingLinesTurnWild_AndTheHolesAreBackAfterLeavingTheMachine()
    {
        EnterAtLevel(20);
        // Removes any stored holes first, so that the ones found later can only come from this
        // spin.
        Prefs.DeleteKey(MafiaStoredHoles.MafiaStepWithHolesSaveKey);
        // With shots the answer has two steps: the window as given, then a copy with wilds at
        // these reel and row pairs. The record also carries two wild spins left, the "2" read from
        // the bar further down.
        _answers.NextWindow(WildSpinWindow, new IconPosition(2, 1), new IconPosition(4, 2));
        var shotsSeen = new List<int>();
        var before = Models.User.Balance.Value;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance?.Get().CurrentEvent is MafiaRichIconWildTextEvent shots)
            {
                // Counts both kinds of hole, since a hole on a paying line turns into a wild hole
                // and would otherwise drop out of the count.
                shotsSeen.Add(shots.IconsToShot.Count(static icon => icon.IconId == MafiaIcon.Hole || icon.IconId == MafiaIcon.WildHole));
            }
        });

        // The holes went in one at a time, and each shot banged.
        Assert.Contains(1, shotsSeen);
        // A sample of 1 followed by a maximum of 2 shows the shots arriving apart; two holes
        // placed together would never give the 1.
        Assert.Equal(2, shotsSeen.Max());
        Assert.Equal(2, _audio.Plays.Count(static play => play.ClipName == "mafia shot"));

        // The paying hole is a wild hole with its caption, the other stays a hole; the holes are stored.
        Assert.Equal(MafiaIcon.WildHole, Cell(2, 1).IconId);
        Assert.True(Cell(2, 1).WildText!.ActiveSelf);
        Assert.Equal(MafiaIcon.Hole, Cell(4, 2).IconId);
        Assert.True(Cell(4, 2).Holes!.ActiveSelf);
        Assert.Equal([(4, 2)], MafiaSlot.WildSpinResult.Holes);
        Assert.Equal([(2, 1)], MafiaSlot.WildSpinResult.Wilds);
        Assert.NotEmpty(Prefs.GetString(MafiaStoredHoles.MafiaStepWithHolesSaveKey));

        // The wild spins left are in front with the wild-spin music; the balance is the server's.
        Assert.True(Mafia.BarController!.IsWildSpinsInFront);
        Assert.Equal("2", Mafia.BarController.WildSpinsLeft!.Text);
        Assert.Same(Mafia.WildSpinMusic, SlotMusicController.Instance!.BackgroundMusic);
        Host.StepSeconds(3);
        // The spin costs one total bet, so a balance above the old one less that bet means the
        // line through the wild hole was paid.
        Assert.True(Models.User.Balance.Value > before - Models.Slot.TotalBet);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);

        // Out of the machine and back: the same holes on the same cells.
        Host.Runtime.Scenes.LoadScene("pharaoh");
        Host.Step(2);
        var stateDone = false;
        // The machine's state is fetched and awaited before its scene is loaded again, so the load
        // starts only after the server has answered.
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(ThemeName), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        Host.Runtime.Scenes.LoadScene(ThemeName);
        Host.Step(3);
        Assert.Equal(MafiaIcon.WildHole, Cell(2, 1).IconId);
        Assert.Equal(MafiaIcon.Hole, Cell(4, 2).IconId);

        // The next spin without shots forgets them.
        _answers.NextWindow(CollectingWindow);
        // No shots are passed this time, so the answer has a single step and the stored holes must
        // be cleared by the end of the spin.
        SpinToTheEnd();
        Assert.Empty(Prefs.GetString(MafiaStoredHoles.MafiaStepWithHolesSaveKey));
    }

    [Fact]
    public void EveryWildOfAOneStepSpinFliesAPlusOne_AndTheBarShowsTheServersCountsWhenTheyHaveLanded()
    {
        EnterAtLevel(20);
        var bar = Mafia.BarController!;
        Assert.False(bar.IsWildSpinsInFront);
        Assert.Equal("0/" + MafiaThemeGame.IconsNeeded.ToString(CultureInfo.InvariantCulture), bar.WildsNeeded!.Text);
        _answers.NextWindow(CollectingWindow);
        // Starts true and can only be turned false, so it would also hold if the bar never reached
        // 3; the check of the bar's final text rules that out.
        var landedBeforeTheBar = true;
        SpinToTheEnd(() =>
        {
            if (bar.WildsNeeded!.Text.StartsWith("3/", StringComparison.Ordinal))
            {
                // In each sample where the bar already reads 3, all three flights must have
                // started and no PlusOne may be left in the scene.
                landedBeforeTheBar &= Mafia.PlusOnesFlown == 3 && Host.FindComponent<PlusOne>() is null;
            }
        });

        Assert.Equal(3, Mafia.PlusOnesFlown);
        Assert.True(landedBeforeTheBar, "the bar changed before the flights had landed");
        Assert.Equal("3/" + MafiaThemeGame.IconsNeeded.ToString(CultureInfo.InvariantCulture), bar.WildsNeeded.Text);
        Assert.Equal(3f / MafiaThemeGame.IconsNeeded, bar.Progress, 4);
        // The fill is drawn by scaling the image along X, so its scale has to equal the progress
        // fraction, here 3 divided by IconsNeeded.
        Assert.Equal(bar.Progress, bar.ProgressImage!.LocalScale.X, 4);
        Assert.False(bar.IsWildSpinsInFront);
    }

    [Fact]
    public void EachPlusOneFadesInAsItLeavesItsCell_BothOfItsLabelsTogether_AndFliesOnAtFullGold()
    {
        EnterAtLevel(20);
        _answers.NextWindow(CollectingWindow);
        // One list of alphas per flyer, in the order sampled, so that each flight's fade can be
        // judged by itself.
        var alphas = new Dictionary<PlusOne, List<float>>();
        var labelsApart = false;
        var stillFadingAfterItsTime = false;
        SpinToTheEnd(() =>
        {
            // Samples with no flyer, or with a flyer whose Label is null, are skipped and add
            // nothing to the lists.
            if (Host.FindComponent<PlusOne>() is not { Label: { } label } flyer)
            {
                return;
            }

            if (!alphas.TryGetValue(flyer, out var seen))
            {
                alphas[flyer] = seen = [];
            }

            seen.Add(label.Color.A);
            labelsApart |= flyer.GameObject.GetComponentsInChildren<Engine.Rendering.TextLabel>(includeInactive: true).Any(other => other.Color.A != label.Color.A);
            // The number of samples times the frame time stands for the flyer's age. Once that
            // passes the fade time by more than 0.1 seconds, the tween component must be gone from
            // the label.
            stillFadingAfterItsTime |= seen.Count * Engine.Timing.Time.DeltaTime > PlusOne.FadeInSeconds + 0.1f && label.GameObject.GetComponent<TextAlphaTween>() is not null;
        });

        Assert.NotEmpty(alphas);
        foreach (var seen in alphas.Values)
        {
            Assert.True(seen[0] < 0.5f, "a +1 appeared at alpha " + seen[0].ToString(CultureInfo.InvariantCulture));
            // A list equal to its own sorted copy never falls; equal neighbours are allowed, so
            // the alpha may rest at 1 for the remainder of the flight.
            Assert.Equal(seen.Order(), seen);
            Assert.Equal(1f, seen[^1]);
        }

        Assert.False(labelsApart, "the +1 over the reel window faded apart from its twin");
        Assert.False(stillFadingAfterItsTime);
    }

    [Fact]
    public void FreeSpinsBringTheSheriffToTheMiddleCell_TheServersCellsLockUnderHim_AndTheSeriesEndReleasesAll()
    {
        EnterAtLevel(20);
        var bar = Mafia.BarController!;
        var mismatches = 0;
        var freeSpinsChecked = 0;
        var sheriffHeld = false;
        var barHidden = true;
        // Runs at the end of each spin, but passes over the paid one and anything outside the free
        // spins. It compares the cells the server lists as locked with the reels and counts those
        // not locked; with no mechanics in the answer the list is empty and only the spin is
        // counted.
        void CheckLocks()
        {
            if (Machine.IsLastSpinPayed || !GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            freeSpinsChecked++;
            foreach (var cell in Models.Slot.Mechanics?.lockedIcons ?? [])
            {
                mismatches += ((LockIconReelStripe)Machine.ReelGroup!.ReelStripes[cell.ReelId]).IsIconLocked(cell.IconId) ? 0 : 1;
            }
        }

        SlotActions.FinishSpin += CheckLocks;
        try
        {
            _answers.NextWindow(MafiaCannedAnswers.FreeSpinWindow);
            SpinToTheEnd(() =>
            {
                // The closing popup is collected from inside the callback, as the series would
                // otherwise stay waiting for the player's click.
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
                {
                    return;
                }

                // The bar must be hidden in each sample taken during free spins, while the sheriff
                // needs to be found held in only one of them.
                barHidden &= !bar.Panels!.ActiveSelf;
                var centre = (LockIconReelStripe)Machine.ReelGroup!.ReelStripes[2];
                sheriffHeld |= centre.LockedIcons.TryGetValue(2, out var held) && held.IconId == MafiaIcon.Scatter2;
            });
            // Waits until the free-spin flag is clear and the machine accepts a new spin, because
            // the locks and the bar are checked in their state after the series.
            RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 120);
        }
        finally
        {
            // SlotActions outlives the test, so the handler is taken off even when an assertion
            // throws; left on, it would go on running in later tests.
            SlotActions.FinishSpin -= CheckLocks;
        }

        Assert.True(sheriffHeld, "the sheriff was not held on the centre reel's middle cell");
        Assert.True(barHidden, "the bar showed during free spins");
        // Without this, zero mismatches could simply mean that the check never ran on a free spin.
        Assert.True(freeSpinsChecked > 1, "no free spin ended");
        Assert.Equal(0, mismatches);
        Assert.All(Machine.ReelGroup!.ReelStripes, r => Assert.Empty(((LockIconReelStripe)r).LockedIcons));
        Assert.True(bar.Panels!.ActiveSelf, "the bar did not come back after the free spins");
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// The cases break the form one way each: no JSON, an array, a missing part, a reel of 5 or -1,
    /// a position of 5, an icon of 0, and a number in place of text. The pair of entries shows that
    /// the stored text is dropped as a whole, even though its first entry has the usual form.
    /// </summary>
    [Theory]
    [InlineData("not a stored text")]
    [InlineData("[\"1|3|20\"]")]
    [InlineData("{\"3\":\"1|3\"}")]
    [InlineData("{\"3\":\"5|3|20\"}")]
    [InlineData("{\"3\":\"-1|3|20\"}")]
    [InlineData("{\"3\":\"1|5|20\"}")]
    [InlineData("{\"3\":\"1|3|0\"}")]
    [InlineData("{\"3\":\"1|3|22\",\"4\":\"1|2|21\"}")]
    [InlineData("{\"3\":7}")]
    public void StoredHolesThatDoNotFitTheReels_AreDeletedAndIgnored_AndTheMachineStartsOnTheServersReels(string stored)
    {
        Warnings.Expect("[MafiaStoredHoles] The stored holes do not fit the reels; they are dropped");
        LogInAsGuest(DeviceHash);
        // The text has to be in place before EnterAtLevel, as it is read while the machine starts.
        Prefs.SetString(MafiaStoredHoles.MafiaStepWithHolesSaveKey, stored);
        EnterAtLevel(20);
        Assert.False(Prefs.HasKey(MafiaStoredHoles.MafiaStepWithHolesSaveKey));
        // Exactly one line, so the text is refused once and not read again later in the start.
        Assert.Single(Logs.Lines, static line => line.Contains("[MafiaStoredHoles]", StringComparison.Ordinal));
        for (var reel = 0; reel < 5; reel++)
        {
            for (var row = 0; row < 3; row++)
            {
                Assert.DoesNotContain(Cell(reel, row).IconId, MafiaTheme.OwnIcons);
            }
        }

        Assert.True(Machine.CanSpin());
    }

    [Fact]
    public void StoredHolesThatFitTheReels_AreShownOnTheirCells()
    {
        LogInAsGuest(DeviceHash);
        // Each value is reel, position and icon. Positions count against the rows: 0|3|20 is reel
        // 0, row 0 with a hole, and 1|2|22 is reel 1, row 1 with a wild hole.
        Prefs.SetString(MafiaStoredHoles.MafiaStepWithHolesSaveKey, "{\"3\":\"0|3|20\",\"7\":\"1|2|22\"}");
        EnterAtLevel(20);
        Assert.Equal(MafiaIcon.Hole, Cell(0, 0).IconId);
        Assert.Equal(MafiaIcon.WildHole, Cell(1, 1).IconId);
        Assert.True(Cell(1, 1).WildText!.ActiveSelf);
    }

    /// <summary>
    /// Icons run opposite to the rows, so row 0 is at IconsOffset + 2 and row 2 at IconsOffset. The
    /// machine is looked up on each call because leaving and re-entering the scene replaces it.
    /// </summary>
    private MafiaIcon Cell(int reel, int row)
    {
        var stripe = SlotBase.Instance!.ReelGroup!.ReelStripes[reel];
        return (MafiaIcon)stripe.Icons[stripe.IconsOffset + 2 - row];
    }
}
