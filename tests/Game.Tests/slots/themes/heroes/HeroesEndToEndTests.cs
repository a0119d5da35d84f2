/*
 * Runs the Heroes machine against the local server, with scripted answers deciding what the next
 * paid spin brings. One test follows power icons into the bar and then power spins with their
 * badges; the other goes through the choice of hero and the free spins that follow. Much of what
 * is checked shows only while an event runs, so callbacks watch the spin and keep what they saw
 * for the asserts afterwards. A script must be set before the spin it is meant for.
 */
using System.Globalization;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Heroes;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Heroes;

/// <summary>The Heroes machine against the local server: bolts on power icons and the bar, power spins' badges, the choice of hero and its wild cells.</summary>
public sealed class HeroesEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 20;
    private readonly HeroesScriptedAnswers _answers;

    /// <summary>
    /// The answers are created here so that the same object reaches both the server in the base
    /// class and the field the tests script through.
    /// </summary>
    public HeroesEndToEndTests()
        : this(new HeroesScriptedAnswers())
    {
    }

    private HeroesEndToEndTests(HeroesScriptedAnswers answers)
        : base(HeroesTheme.Definition(), answers, "e2e-device-hash-heroes") => _answers = answers;

    private HeroesSlot Heroes => (HeroesSlot)Machine;

    [Fact]
    public void BoltsStrikeThePowerIcons_TheBarTakesTheServersCount_AndPowerSpinsShowTheirBadges()
    {
        EnterAtLevel(Level);
        var bar = Heroes.BarController!;
        Assert.Equal("<#FBF337FF>Power icons</color> 0/" + Needed, bar.Text);

        // A target of 0 draws the bar empty, or full once something is counted.
        bar.SerProgress(0f / 0);
        Assert.Equal(0f, bar.Progress);
        // Float division by zero does not throw: 0f / 0 is NaN and 3f / 0 is positive infinity,
        // and the bar has to turn both into a progress from 0 to 1.
        bar.SerProgress(3f / 0);
        Assert.Equal(1f, bar.Progress);

        _answers.PowerIconsNext(3);
        var struck = 0;
        var bolts = 0;
        // The bolts are gone once the spin is over, so the callback keeps the highest counts seen
        // while the lighting event was current.
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is PowerupIconLightingEvent lighting)
            {
                struck = Math.Max(struck, lighting.StruckIcons.Count);
                bolts = Math.Max(bolts, Heroes.PowerUpController!.Lightings.Count(l => l.IsShow));
            }
        });
        Assert.Equal(3, struck);
        Assert.Equal(3, bolts);
        Assert.All(Heroes.PowerUpController!.Lightings, l => Assert.False(l.IsShow));
        Assert.Equal(3, Models.Slot.Mechanics!.specialCount);
        Assert.Equal("<#FBF337FF>Power icons</color> 3/" + Needed, bar.Text);
        Assert.Equal(3f / Needed, bar.Progress, 4);
        Assert.True(bar.IsProgressLineShown);

        // The spin that grants the power spins is not one itself, so the bar still reads 2 after
        // it; the next spin takes the first and leaves 1.
        _answers.PowerSpinsNext(2);
        SpinToTheEnd();
        Assert.True(Heroes.IsPowerSpins);
        Assert.Equal("<#FBF337FF>Power spins</color> 2", bar.Text);
        Assert.False(bar.IsProgressLineShown);
        Assert.True(Heroes.SpecialLighting!.ActiveSelf);

        var countedDown = false;
        var badgesChecked = false;
        // The |= keeps a match seen at any moment, since the text is sampled repeatedly and only
        // has to show 1 once.
        SpinToTheEnd(() =>
        {
            countedDown |= bar.Text == "<#FBF337FF>Power spins</color> 1";
            if (GameEventsSystem.Instance!.Get().CurrentEvent is ShowMultipliersEvent)
            {
                badgesChecked = true;
                AssertBadgesMatchTheIcons();
            }
        });
        Assert.True(countedDown, "the bar did not count the power spin just started");
        Assert.True(badgesChecked, "no badges after a power spin");
        AssertBadgesMatchTheIcons();
        Assert.Equal(1, Models.Slot.Mechanics!.powerSpins);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void TheChoiceOfHeroShowsTheServersOffers_SendsTheHero_AndEveryFreeSpinFramesThatHerosCells()
    {
        EnterAtLevel(Level);
        var popup = Heroes.FreespinsPopUp!;
        _answers.FreeSpinsNext(10);
        // The run stops at the popup, because the machine cannot spin again until a hero is
        // chosen.
        Machine.StartSpinClick(false);
        RunUntil(() => popup.IsShow, 60);
        var offer = Models.Slot.Mechanics!.freeSpinsCount!;
        foreach (var hero in popup.HeroItems)
        {
            Assert.Equal(offer[hero.Id], hero.SpinCountValue);
            Assert.Equal(offer[hero.Id].ToString(CultureInfo.InvariantCulture), hero.SpinCount!.Value);
        }

        Assert.False(Heroes.BarController!.GameObject.ActiveSelf);
        // The model holds 99 while the choice is pending; the chosen hero's offered count replaces
        // it once the answer is in.
        Assert.Equal(99, Models.Slot.Freespins.Value);
        Assert.False(Machine.CanSpin());

        // A tap on the shade beside the heroes chooses nothing.
        Assert.True(Host.Click("HeroesFreeSpinPopUp/Title"));
        Host.StepSeconds(0.5);
        Assert.True(popup.IsShow);

        // One choice is on its way at a time: a second tap before the answer sends nothing the server would refuse.
        var refused = 0;
        var messages = new List<string>();
        void Refused(ServerErrorNotice notice) { refused++; messages.Add(notice.Message); }
        ConnectionEvents.ServerError += Refused;
        // The first tap goes to hero 2, so the spin count, the user input and the framed icons
        // below must all belong to 2 although hero 1 is tapped straight after.
        Assert.True(Host.Click(HeroesTheme.HeroItemPrefix + "2"));
        Assert.True(popup.IsChoiceOnItsWay);
        Assert.True(Host.Click(HeroesTheme.HeroItemPrefix + "1"));

        // The busy overlay takes that tap; a tap that reached another hero all the same would send nothing either.
        popup.HeroItems[0].SendSpinCountRequest();
        RunUntil(() => !popup.IsShow, 20);
        Assert.Equal(offer["2"], Models.Slot.Freespins.Value);
        Assert.Equal(2, Models.Slot.Mechanics!.userInput);
        Host.StepSeconds(1);
        // The handler comes off before the free spins start, so only refusals around the choice
        // are counted.
        ConnectionEvents.ServerError -= Refused;
        Assert.True(refused == 0, string.Join(" | ", messages));

        var framedSpins = 0;
        var framedRight = true;
        ChangeHeroToWildEvent? seen = null;
        // The callback is both player and end condition: it collects the finish popup, cuts short
        // the win lines and inspects the wild events until the series is over.
        RunUntil(
            () =>
            {
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                // An event stays current over several polls, so comparing it with the last one
                // seen counts it once.
                if (GameEventsSystem.Instance!.Get().CurrentEvent is ChangeHeroToWildEvent wild && wild != seen)
                {
                    seen = wild;
                    framedSpins++;
                    // The count is tested first because All is true for an empty list, and &= lets
                    // one wrong event spoil the result for good.
                    framedRight &= wild.FramedIcons.Count > 0 && wild.FramedIcons.All(icon => icon.IconId == 2 && icon.IsWildShown);
                }

                // Requiring a framed spin stops the wait from ending before the series has got
                // under way.
                return framedSpins > 0 && !GlobalSlotMachineState.IsFreeSpinActive.Value && Models.Slot.Freespins.Value == 0 && Machine.CanSpin();
            },
            240);
        Assert.True(framedRight, "a framed cell was not the chosen hero's");
        Assert.True(Heroes.BarController.GameObject.ActiveSelf);
        Assert.Equal(2, Heroes.UserInput);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private static int Needed => LocalServer.SlotGames.Heroes.HeroesThemeGame.PowerIconsNeeded;

    private void AssertBadgesMatchTheIcons()
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            for (var i = reel.IconsOffset; i < reel.IconsOffset + 3; i++)
            {
                var icon = (HeroesIcon)reel.Icons[i];
                // Comparing with the condition checks both directions: ids 1 to 3 must show X2,
                // the wild must show X3, and other icons must show neither.
                Assert.Equal(icon.IconId is >= 1 and <= 3, icon.X2!.ActiveSelf);
                Assert.Equal(icon.IconId == IconIds.WILD_ICON, icon.X3!.ActiveSelf);
            }
        }
    }
}
