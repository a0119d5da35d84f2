using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Wonderland;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Wonderland;

/// <summary>
/// The Wonderland machine against the local server: playing cards jump into the cups with the counter, the full row
/// starts free spins, and each free spin holds up the looking glass in the server's orientation while new wilds slide
/// out of it onto their cells.
/// </summary>
public sealed class WonderlandEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 50;
    private readonly WonderlandScriptedAnswers _answers;

    public WonderlandEndToEndTests()
        : this(new WonderlandScriptedAnswers())
    {
    }

    private WonderlandEndToEndTests(WonderlandScriptedAnswers answers)
        : base(WonderlandTheme.Definition(), answers, "e2e-device-hash-wonderland") => _answers = answers;

    private WonderlandSlot Wonderland => (WonderlandSlot)Machine;

    [Fact]
    public void TwoCardsWithNineCupsLit_BothJumpIntoTheLastCup_TheFullRowStartsFreeSpins_AndEachFreeSpinMirrorsItsWildOntoItsCell()
    {
        _answers.StartCount = 9;
        EnterAtLevel(Level);
        var cups = Wonderland.FreeSpinBarCups;
        Assert.Equal(WonderlandSlot.MaxCupAmount, cups.Count);
        Assert.Equal("9/10", Wonderland.FreeSpinBarCounter!.Text);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i < 9), cups.Select(c => c.ShowsLit));

        _answers.CollectNext();
        var counts = new List<string> { Wonderland.FreeSpinBarCounter.Text };
        var flights = 0;
        List<Cup> takenCups = [];
        var stagings = new List<WonderlandSpecialIconEvent>();
        var slidesInTheirColumn = true;
        var mirrorsShown = new List<Positioning>();
        var wildsLanded = 0;
        WonderlandSpecialIconEvent? running = null;
        var allLitBeforeFreeSpins = false;
        void Watch()
        {
            if (counts[^1] != Wonderland.FreeSpinBarCounter.Text)
            {
                counts.Add(Wonderland.FreeSpinBarCounter.Text);
            }

            var current = GameEventsSystem.Instance?.Get().CurrentEvent;
            if (current is WonderlandGeneralMechanicEvent cupEvent)
            {
                flights = Math.Max(flights, cupEvent.Flights);
                takenCups = [.. cupEvent.TakenCups];
            }

            allLitBeforeFreeSpins |= !GlobalSlotMachineState.IsFreeSpinActive.Value && cups.All(c => c.ShowsLit);
            if (current is WonderlandSpecialIconEvent staging)
            {
                if (!stagings.Contains(staging))
                {
                    stagings.Add(staging);
                    mirrorsShown.Add(Drawer.Mirror!.GameObject.ActiveSelf ? Drawer.Mirror.Positioning : Positioning.None);
                }

                running = staging;

                // A horizontal glass sends each new wild down its own column, from the glass's height.
                var slider = Drawer.MirrorWildsAnimation[0];
                if (slider.ActiveSelf && staging.WildsInStepTwo.Count > 0)
                {
                    slidesInTheirColumn &= MathF.Abs(slider.Transform.Position.X - staging.WildsInStepTwo[0].TargetPosition.X) < 0.01f;
                }
            }
            else if (running is not null)
            {
                // The staging is over: the new wild's cell shows the mirrored wild, under the paid lines.
                running = null;
                var reel = Machine.ReelGroup!.ReelStripes[1];
                wildsLanded += reel.Icons[2.ConvertIconNumber()].IconId == WonderlandSpecialIconEvent.MirrorWildId ? 1 : 0;
            }
        }

        PlayThroughTheFreeSpins(Watch);

        // Both cards took the last cup; landing in the same frame, the counter went 9, 10, 11 at once.
        Assert.Equal(2, flights);
        Assert.Equal([cups[^1], cups[^1]], takenCups);
        Assert.Equal(["9/10", "11/10"], counts.Take(2));
        Assert.True(allLitBeforeFreeSpins, "the last cup never lit");
        Assert.True(stagings.Count >= 3, "fewer than three mirrored free spins: " + stagings.Count);
        Assert.All(mirrorsShown, shown => Assert.Equal(Positioning.Horizontal, shown));
        Assert.True(slidesInTheirColumn, "a new wild left its column");
        Assert.Equal(stagings.Count, wildsLanded);

        // The free spins are over: the counter takes the server's count again and every cup is dark.
        Assert.Equal("0/10", Wonderland.FreeSpinBarCounter.Text);
        Assert.All(cups, c => Assert.False(c.ShowsLit));
        Assert.False(Drawer.Mirror!.GameObject.ActiveSelf);
        Host.StepSeconds(15);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AnOrientationTheGlassDoesNotKnow_ShowsNoGlass_YetTheStagingWaitsItsTime_AndTheNewWildStillLands()
    {
        Warnings.Expect("[WonderlandSpecialIconEvent] Unknown mirror orientation; no mirror is shown");
        _answers.StartCount = 9;
        _answers.Orientation = "Sideways";
        EnterAtLevel(Level);
        _answers.CollectNext();
        var glassSeen = false;
        var landed = 0;
        var frames = 0;
        WonderlandSpecialIconEvent? running = null;
        void Watch()
        {
            glassSeen |= Drawer.Mirror!.GameObject.ActiveSelf;
            if (GameEventsSystem.Instance?.Get().CurrentEvent is WonderlandSpecialIconEvent staging)
            {
                running = staging;
                frames++;
            }
            else if (running is not null)
            {
                running = null;
                // A glass the client does not know still leaves the server's window: its slanted reflection put the wild on reel 4's bottom row.
                landed += Machine.ReelGroup!.ReelStripes[3].Icons[2.ConvertIconNumber()].IconId == WonderlandSpecialIconEvent.MirrorWildId ? 1 : 0;
            }
        }

        PlayThroughTheFreeSpins(Watch);

        Assert.False(glassSeen);
        Assert.True(landed >= 3, "the new wilds did not land: " + landed);
        Assert.True(frames >= landed * 60 * 2, "the staging did not wait its time: " + frames + " frames");
    }

    // Spins as the player does, collects the free spins' end popup, and runs until the series is over; the watch looks at every frame.
    private void PlayThroughTheFreeSpins(Action watch)
    {
        void Frame()
        {
            FinishBgAndFsPopup.Instance?.OnCollectClick();
            watch();
        }

        SpinToTheEnd(Frame);
        RunUntil(
            () =>
            {
                Frame();
                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            600);
    }

    private WonderlandGraphicsDrawer Drawer => (WonderlandGraphicsDrawer)Machine.Drawer!;
}
