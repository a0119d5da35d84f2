/*
 * Spins the Zombie machine through scripted windows and checks held wilds, free spins and the reel
 * speed against the server's answers. Each test enters the machine first; those that need set
 * results then queue windows in ZombieScriptedAnswers, which hands them to paid spins in order,
 * while free spins draw their own. SpinToTheEnd runs a spin and can call back during it, which is
 * how states that are gone by the end of the spin are caught.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Zombie;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using Prefs = SlotClient.Engine.Preferences.Preferences;

namespace SlotClient.Game.Tests.Slots.Themes.Zombie;

/// <summary>The Zombie machine against the local server's Zombie answers, spun as a player would.</summary>
public sealed class ZombieEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 12;
    private const int CentreReel = 2;
    private readonly ZombieScriptedAnswers _answers;

    public ZombieEndToEndTests()
        : this(new ZombieScriptedAnswers())
    {
    }

    /// <summary>
    /// The same answers object goes to the base and into the field, so windows queued by a test
    /// reach the server that is answering. The public constructor exists to create that one
    /// instance.
    /// </summary>
    private ZombieEndToEndTests(ZombieScriptedAnswers answers)
        : base(ZombieTheme.Definition(), answers, "e2e-device-hash-zombie") => _answers = answers;

    private ZombieSlot Slot => (ZombieSlot)Machine;

    private ZombieReelStripe Centre => (ZombieReelStripe)Machine.ReelGroup!.ReelStripes[CentreReel];

    [Fact]
    public void AHeldWild_IsWornPerTheServersList_ShowsItsMultiplier_AndIsReleasedAfterItsLastUse()
    {
        EnterAtLevel(Level);
        // One window lands the wild and three win through it: the first two wear it to X2 and X3,
        // the third uses it up.
        _answers.PlayNext(ZombieScriptedAnswers.HoldWindow, ZombieScriptedAnswers.UseWindow, ZombieScriptedAnswers.UseWindow, ZombieScriptedAnswers.UseWindow);

        SpinToTheEnd();
        var held = Assert.Single(Centre.LockedIcons);
        var icon = Assert.IsType<ZombieIcon>(held.Value);
        // Rows count from zero here, so 1 is the middle row, where HoldWindow puts the wild.
        Assert.Equal(Centre.GetIconIndexForLocking(1), held.Key);
        Assert.Equal(0, icon.UsedCount);
        Assert.Equal(SlotBase.WildId, icon.IconId);
        Assert.False(icon.MultiplierLabel!.GameObject.ActiveSelf);

        // Each win through it wears it: 21 with X2, then 22 with X3; the wear shows once the shot has played.
        (int Icon, string Label)[] wear = [(ZombieIcon.WildSecondStateIconId, "X2"), (ZombieIcon.WildThirdStateIconId, "X3")];
        foreach (var (worn, label) in wear)
        {
            SpinToTheEnd();
            Host.StepSeconds(ZombieIcon.ShotSeconds + 0.2);
            // The held cell must stay the same object through the spins; a fresh icon with the
            // right look would not do.
            Assert.Same(icon, Assert.Single(Centre.LockedIcons).Value);
            Assert.Equal(worn, icon.IconId);
            Assert.True(icon.MultiplierLabel.GameObject.ActiveSelf);
            Assert.Equal(label, icon.MultiplierLabel.Text);
            Assert.True(icon.LockElement!.ActiveSelf);
            AssertHeldAsTheServerLists();
        }

        // The third use wears it out: the server no longer lists it and the cell goes back into the reel.
        SpinToTheEnd();
        Assert.Empty(Centre.LockedIcons);
        // A released icon goes back to -1, which sets it apart from a wild that is held but not
        // yet used, at 0.
        Assert.Equal(-1, icon.UsedCount);
        Assert.False(icon.MultiplierLabel.GameObject.ActiveSelf);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ASpinAtARaisedBet_LetsTheHeldWildsGoAsItStarts_AsTheServerDoes()
    {
        EnterAtLevel(Level);
        _answers.PlayNext(ZombieScriptedAnswers.HoldWindow, ZombieScriptedAnswers.UseWindow);
        SpinToTheEnd();
        Assert.Single(Centre.LockedIcons);

        Assert.True(Models.Slot.IncrementBet());
        // The null-coalescing assignment keeps only the first callback's value, so this tells
        // whether the wild was still locked as the spin began and ignores a later release.
        bool? lockedAtStart = null;
        SpinToTheEnd(() => lockedAtStart ??= Centre.LockedIcons.Count > 0);

        Assert.False(lockedAtStart);
        Assert.Empty(Centre.LockedIcons);
        Assert.Empty(Models.Slot.Mechanics!.wildList ?? []);
        AssertGridIsTheServers();
    }

    [Fact]
    public void FreeSpins_ReleaseTheHeldWilds_RunFastThenSlowUnderTheBeatingBlood_AndKeepTheirCount()
    {
        EnterAtLevel(Level);
        _answers.PlayNext(ZombieScriptedAnswers.HoldWindow, ZombieScriptedAnswers.ScatterWindow);
        SpinToTheEnd();
        Assert.Single(Centre.LockedIcons);

        var factors = new List<float>();
        var beating = false;
        var lockedInFreeSpins = false;
        var storedBehind = false;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            beating |= Slot.BloodController!.IsBeating && Slot.BloodController.Bloods.TrueForAll(static b => b.GameObject.ActiveSelf);
            // The count of played free spins must be above zero, so a wild still held while the
            // winning paid spin is being shown does not count.
            lockedInFreeSpins |= Models.Slot.FreespinsPlayed > 0 && Machine.ReelGroup!.ReelStripes.Any(static r => ((ZombieReelStripe)r).LockedIcons.Count > 0);
            // A factor is noted only while the reels run and only when it differs from the last
            // one, so the list holds the sequence of speeds and not one entry per callback.
            if (!Machine.IsSpinOver && (factors.Count == 0 || MathF.Abs(factors[^1] - Slot.LastSpeedFactor) > 1e-4f))
            {
                factors.Add(Slot.LastSpeedFactor);
            }

            // Once a spin is over, the stored count must not be ahead of the model's.
            storedBehind |= Machine.IsSpinOver && Prefs.GetInt(ZombieSlot.FreeSpinsPlayedKey) > Models.Slot.FreespinsPlayed;
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 240);

        Assert.True(beating, "the blood did not beat in free spins");
        Assert.False(lockedInFreeSpins, "a wild was held in free spins");
        Assert.False(storedBehind);
        // The paid spin that won them is still being shown when the series switches on: its factor of 1 goes first.
        factors = [.. factors.SkipWhile(static f => f == 1f)];
        Assert.True(factors.Count >= 2, "the reels did not slow down: " + string.Join(", ", factors));
        Assert.True(MathF.Abs(ZombieSlot.FreeSpinSpeedCoef - factors[0]) < 1e-3f, "the first free spin is not fast: " + string.Join(", ", factors));
        // Each new factor must be strictly lower, since the share of free spins still to come
        // shrinks as they are played.
        for (var i = 1; i < factors.Count; i++)
        {
            Assert.True(factors[i] < factors[i - 1], "the reels sped up again: " + string.Join(", ", factors));
        }

        Assert.All(Machine.ReelGroup!.ReelStripes, static r => Assert.Empty(((ZombieReelStripe)r).LockedIcons));
        Assert.False(Slot.BloodController!.IsBeating);
        // The beating stops with the series, but the blood objects are given time to go before
        // they are checked as hidden.
        Host.StepSeconds(5);
        Assert.All(Slot.BloodController.Bloods, static b => Assert.False(b.GameObject.ActiveSelf));
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// Motion is left / (played + left): 9 played and 1 left give 0.1. With 12 played and none left
    /// it is 1/13, as if one were still to come, so the speed stays above zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1f)]
    [InlineData(9, 1, 0.1f)]
    [InlineData(5, 5, 0.5f)]
    [InlineData(0, 0, 1f)]
    [InlineData(-3, 0, 1f)]
    [InlineData(12, 0, 1f / 13)]
    public void TheFreeSpinSlowDown_FollowsPlayedAndLeft_AndNeverStopsTheReels(int played, int left, float motion)
    {
        EnterAtLevel(Level);
        Models.Slot.FreespinsPlayed = played;
        Models.Slot.Freespins.Value = left;
        Slot.ApplySpinSlow(true);
        // With no spins at all, or a negative sum, the factor is a plain 1 without
        // FreeSpinSpeedCoef; otherwise the coefficient scales the motion.
        var expected = played + left <= 0 ? 1f : ZombieSlot.FreeSpinSpeedCoef * motion;
        Assert.Equal(expected, Slot.LastSpeedFactor, 3);
        Assert.Equal(Centre.StartSpeed * expected, Centre.Speed, 3);
        Assert.True(float.IsFinite(Centre.Speed) && Centre.Speed > 0f);
        // Switching the slowdown off must restore the start speed in full, whatever factor was
        // applied before.
        Slot.ApplySpinSlow(false);
        Assert.Equal(Centre.StartSpeed, Centre.Speed, 3);
    }

    [Fact]
    public void TheStoredFreeSpinCount_IsNeverBelowZero()
    {
        EnterAtLevel(Level);
        // A negative count is stored or read back as 0, while a valid one such as 6 comes back
        // unchanged.
        ZombieSlot.SaveFreeSpinPlayedCount(-4);
        Assert.Equal(0, ZombieSlot.GetFreeSpinsPlayedCount());
        ZombieSlot.SaveFreeSpinPlayedCount(6);
        Assert.Equal(6, ZombieSlot.GetFreeSpinsPlayedCount());
    }

    // Every held cell is one the server's list names, wearing what the list says.
    private void AssertHeldAsTheServerLists()
    {
        var wilds = Models.Slot.Mechanics!.wildList!;
        foreach (var reel in Machine.ReelGroup!.ReelStripes.Cast<ZombieReelStripe>())
        {
            foreach (var (key, cell) in reel.LockedIcons)
            {
                // The server's lineId counts from 1 and the reel's rows from 0, hence the minus
                // one. Single also fails if two list entries name the same cell.
                var wild = Assert.Single(wilds, w => w.reelId == reel.ReelId && reel.GetIconIndexForLocking(w.lineId - 1) == key);
                Assert.Equal(wild.usedCount, ((ZombieIcon)cell).UsedCount);
                Assert.Equal(wild.multiplier, ((ZombieIcon)cell).WildMultiplier);
            }
        }
    }
}
