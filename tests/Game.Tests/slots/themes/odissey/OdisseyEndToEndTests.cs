using System.Globalization;
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Odissey;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Odissey;

namespace SlotClient.Game.Tests.Slots.Themes.Odissey;

/// <summary>The Odissey machine against the local server's Odissey answers: the fever panel, the full-reel wilds and the free-spin symbol pick.</summary>
public sealed class OdisseyEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 36;
    private readonly OdisseyScriptedAnswers _answers;

    public OdisseyEndToEndTests()
        : this(new OdisseyScriptedAnswers())
    {
    }

    private OdisseyEndToEndTests(OdisseyScriptedAnswers answers)
        : base(OdisseyTheme.Definition(), answers, "e2e-device-hash-odissey") => _answers = answers;

    private static OdisseyFeverVFXSystem Fever => OdisseyFeverVFXSystem.Instance!;

    private OdisseySlot Slot => (OdisseySlot)Machine;

    [Fact]
    public void MaxBetSpinsCountAtTheirStart_TheTargetBringsFeverSpins_WhichCountDownAndCloseThePanel()
    {
        _answers.StartWith(new MechanicsMapper { maxBetCount = OdisseyThemeGame.MaxBetNeeded - 2 });
        _answers.KeepFeaturesOut();
        EnterAtLevel(Level);

        // The guest was raised to the machine's level behind the client's back: it takes that level's bets, as a
        // level-up would give them, so its highest bet is the server's.
        Models.Slot.BetsList = [.. LocalServer.Rules.LevelTable.Get(Level).Bets];
        GiveCoins();
        var bets = Models.Slot.BetsList!;
        Assert.Equal((OdisseyThemeGame.MaxBetNeeded - 2).ToString(CultureInfo.InvariantCulture), Fever.MaxBetCount!.Value);
        Assert.Equal("/" + OdisseyThemeGame.MaxBetNeeded.ToString(CultureInfo.InvariantCulture), Fever.MaxBetCountMax!.Value);
        Assert.False(Fever.FeverSpinTab!.ActiveSelf);

        // A lower bet counts nothing, at its start or on the server.
        Models.Slot.Bet.Value = bets[0];
        SpinAndWatchTheStart(() => Assert.Equal((OdisseyThemeGame.MaxBetNeeded - 2).ToString(CultureInfo.InvariantCulture), Fever.MaxBetCount.Value));
        Assert.Equal(OdisseyThemeGame.MaxBetNeeded - 2, Models.Slot.Mechanics!.maxBetCount);

        // Two spins at the highest bet: each shows one more at its start; the second reaches the target.
        Models.Slot.Bet.Value = bets[^1];
        SpinAndWatchTheStart(() => Assert.Equal((OdisseyThemeGame.MaxBetNeeded - 1).ToString(CultureInfo.InvariantCulture), Fever.MaxBetCount.Value));
        SpinAndWatchTheStart(() => Assert.Equal(OdisseyThemeGame.MaxBetNeeded.ToString(CultureInfo.InvariantCulture), Fever.MaxBetCount.Value));
        Assert.Equal(OdisseyThemeGame.FeverSpins, Models.Slot.Mechanics!.feverSpinsCount);
        Assert.True(Fever.FeverSpinTab.ActiveSelf, "the fever tab did not open");
        Assert.Equal(OdisseyThemeGame.FeverSpins.ToString(CultureInfo.InvariantCulture), Fever.FeverSpinCount!.Value);

        // Each fever spin counts down at its start, whatever the bet; the last closes the tab shortly after.
        Models.Slot.Bet.Value = bets[0];
        for (var left = OdisseyThemeGame.FeverSpins - 1; left >= 0; left--)
        {
            var shown = left;
            SpinAndWatchTheStart(() => Assert.Equal(shown.ToString(CultureInfo.InvariantCulture), Fever.FeverSpinCount.Value));
            Assert.Equal(left, Models.Slot.Mechanics!.feverSpinsCount);
        }

        Host.StepSeconds(OdisseyFeverVFXSystem.DeactivateDelay + 2);
        Assert.False(Fever.FeverSpinTab.ActiveSelf, "the fever tab stayed open");
        Assert.Equal("0", Fever.MaxBetCount.Value);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AGrownAnswer_CoversExactlyItsWildReels_ThePresentationShowsTheFurtherStep_AndTheNextSpinHidesThem()
    {
        EnterAtLevel(Level);
        _answers.GrowWildsNext();
        SpinToTheEnd();
        var reels = Machine.ReelGroup!.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            Assert.Equal(OdisseyScriptedAnswers.GrownReels.Contains(r), ((OdisseyReelStripe)reels[r]).IsBigWild());
        }

        // The presentation's step is the grown one: its reels are all wild where the wilds grew, and it paid.
        var shown = Models.Slot.SpinSteps.GetCurrentSpin();
        Assert.All(OdisseyScriptedAnswers.GrownReels, r => Assert.All(shown.Reels[r], icon => Assert.Equal(0, icon)));
        Assert.True(shown.Payout > 0);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);

        var hidden = false;
        Machine.StartSpinClick(false);
        RunUntil(() =>
        {
            hidden |= reels.All(r => !((OdisseyReelStripe)r).IsBigWild());
            return hidden;
        }, 10);
    }

    [Fact]
    public void FreeSpinsBeginWithTheCardPick_TheTappedCardShowsTheServersSymbol_ItLocksInTheMiddle_AndNoSecondPickFollows()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        Machine.StartSpinClick(false);
        RunUntil(() => Slot.PickMechanic is { GameObject.ActiveSelf: true } && Host.Find(OdisseyArt.CardName(0)) is { ActiveInHierarchy: true }, 60);
        var pick = Slot.PickMechanic!;
        Assert.False(Models.Slot.SpinOverFlag);
        Assert.False(Machine.CanSpin());

        // A tap while the panel still comes in is ignored; once it rests the first tap counts.
        Assert.True(Host.Click(OdisseyArt.CardName(2)));
        Assert.False(pick.IsClicked);
        Host.StepSeconds(1);
        var info = pick.PickMechanicAnimator!.GetCurrentStateInfo(0);
        Assert.True(info.IsTag("Idle"), "state " + info.Tag + " " + pick.PickMechanicAnimator.HasController + " " + pick.PickMechanicAnimator.IsInTransition(0));
        Assert.True(Host.Click(OdisseyArt.CardName(2)));
        Assert.True(pick.IsClicked);
        var symbol = Models.Slot.Mechanics!.freeSpinsLockedIcon;
        Assert.Equal(symbol, pick.Icons[2].IconId);
        var shown = pick.Icons.Select(c => c.IconId).ToList();
        Assert.Equal(OdisseyArt.PickCards, shown.Distinct().Count());
        Assert.All(shown, id => Assert.InRange(id, 4, 9));

        RunUntil(() => !EngineObject.IsAlive(pick), 10);
        var middle = (LockIconReelStripe)Machine.ReelGroup!.ReelStripes[OdisseyPickMechanic.LockReel];
        Assert.True(middle.IsIconLocked(OdisseyPickMechanic.LockRow));
        Assert.Equal(symbol, middle.Icons[2].IconId);

        // The series plays out with the symbol held, without a second pick.
        var picks = 0;
        OdisseyPickMechanic? seen = null;
        RunUntil(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (Slot.PickMechanic is { } current && !ReferenceEquals(current, seen) && !ReferenceEquals(current, pick))
            {
                seen = current;
                picks++;
            }

            if (Machine.IsHighlightWinLinesEvent())
            {
                Machine.StopSpinClick();
            }

            return !GlobalSlotMachineState.IsFreeSpinActive.Value && Models.Slot.Freespins.Value == 0 && Machine.CanSpin();
        }, 400);
        Assert.Equal(0, picks);
        Assert.False(middle.IsIconLocked(OdisseyPickMechanic.LockRow));
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ASymbolOutsideTheCardsOwn_StillShowsOnTheTappedCard_AndTheOtherCardsDrawFromAllSix()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext(2);
        Machine.StartSpinClick(false);
        RunUntil(() => Slot.PickMechanic is { GameObject.ActiveSelf: true } && Host.Find(OdisseyArt.CardName(0)) is { ActiveInHierarchy: true }, 60);
        var pick = Slot.PickMechanic!;
        Host.StepSeconds(1);
        Assert.True(Host.Click(OdisseyArt.CardName(0)));
        Assert.Equal(2, pick.Icons[0].IconId);
        var others = pick.Icons.Skip(1).Select(c => c.IconId).ToList();
        Assert.Equal(OdisseyArt.PickCards - 1, others.Distinct().Count());
        Assert.All(others, id => Assert.InRange(id, 4, 9));
        RunUntil(() => !EngineObject.IsAlive(pick), 10);
        Assert.True(((LockIconReelStripe)Machine.ReelGroup!.ReelStripes[OdisseyPickMechanic.LockReel]).IsIconLocked(OdisseyPickMechanic.LockRow));
    }

    // Enough coins on the server for spins at the highest bet; the answers bring the balance to the client.
    private void GiveCoins() => Server.Store.WriteAsync(store => store.Execute("UPDATE players SET balance = 100000000000;")).GetAwaiter().GetResult();

    // Spins at the current bet, checks the panel once the reels start, and runs until the machine rests again.
    private void SpinAndWatchTheStart(Action atStart)
    {
        var started = false;
        SpinToTheEnd(() =>
        {
            if (!started && SlotBase.CurrentSpinAsyncEvent is { IsActive: true })
            {
                started = true;
                atStart();
            }
        });
        Assert.True(started, "the spin never started");
    }
}
