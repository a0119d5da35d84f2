/*
 * Plays one bonus from the lobby to the collected win: it enters the machine, spins until the
 * drawer reports a bonus, taps the cells and returns to the reels. The expected prizes are read
 * from the server's record by the count of accepted taps, so taps and record entries must advance
 * together. The last multiplier and the coin sum are carried from tap to tap, because a prize
 * depends on whether the multiplier rose or held. Taps that must be refused are mixed in and
 * checked by their lack of effect on the steps left.
 */
using System.Globalization;
using SlotClient.Engine.Input;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Classic;

namespace SlotClient.Game.Tests.Slots.Themes.Classic;

/// <summary>The Classic machine entered from its lobby icon, its in-reel bonus landed by a spin and played by tapping closed cells.</summary>
public sealed class ClassicBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public ClassicBonusFromLobbyEndToEndTests()
        : base("classic-lobby-device")
    {
    }

    [Fact]
    public void ASpinClosesEveryCell_TapsOpenThemOnTheServersPicks_TheEndPopupShowsTheServersWin_AndCollectGivesTheReelsBack()
    {
        EnterTheMachine(ClassicTheme.SlotName);
        var slot = Assert.IsType<ClassicSlot>(Machine);
        var drawer = slot.ClassicGraphics!;
        PressSpin();
        RunUntil(() => drawer.IsBonusGame, 90);

        // A tap while the reels still turn does nothing.
        Assert.True(drawer.IsReelsRotating());
        // The count is taken before the refused taps as their baseline. Click returns true for a
        // refused tap as well, so only an unchanged StepsLeft shows that no pick was made.
        var picks = drawer.StepsLeft;
        Assert.True(Host.Click(ClassicArt.CellSpotName(0, 0)));
        Assert.Equal(picks, drawer.StepsLeft);
        RunUntil(() => !drawer.IsReelsRotating(), 30);

        // The game's panels make way while the bonus is played on the reels.
        Host.StepSeconds(1);
        Assert.False(GuiPanels.Instance!.GetBottomPanel()!.GameObject.ActiveSelf);
        Assert.False(GuiPanels.Instance.GetTopPanel()!.GameObject.ActiveSelf);
        var reels = Machine.ReelGroup!.ReelStripes;
        Assert.All(reels, r =>
        {
            for (var row = 0; row < 3; row++)
            {
                // The visible window is the three icons from IconsOffset on; the strip's other
                // icons are not checked.
                Assert.Equal(ClassicIcon.ClosedId, r.Icons[r.IconsOffset + row].IconId);
            }
        });

        // The quit confirmation holds the taps back.
        Host.PressKey(KeyCode.Escape);
        Host.StepSeconds(0.5);
        Assert.NotNull(ExitGamePopup.Instance);
        Assert.True(Host.Click(ClassicArt.CellSpotName(0, 0)));
        Assert.Equal(picks, drawer.StepsLeft);
        ExitGamePopup.Instance!.OnNoClick();
        RunUntil(() => ExitGamePopup.Instance is null, 10);

        var record = Models.Slot.BonusGame!.gamePlay!;
        var meter = drawer.Meter!;
        var previous = 0;
        var coins = 0L;
        var taps = 0;
        // The walk covers 5 reels of 3 rows, at most 15 cells, and leaves both loops as soon as
        // the drawer is finished, so a shorter record leaves the later cells untapped.
        for (var reel = 0; reel < 5 && !drawer.IsFinish; reel++)
        {
            for (var row = 0; row < 3 && !drawer.IsFinish; row++)
            {
                // Record entries belong to the order of the taps and not to cell positions: the
                // fourth accepted tap reads record[3] whichever cell it opens.
                var expected = (int)record[taps].multiplier;
                var playsBefore = Audio.Plays.Count;
                Assert.True(Host.Click(ClassicArt.CellSpotName(reel, row)));
                Host.Step(2);

                // Each pick sounds its prize: coins when the multiplier held, else its rise.
                var sound = "classic " + (expected == previous ? ClassicSlot.CoinsSound : ClassicSlot.MultiplierSound);
                Assert.Contains(Audio.Plays.Skip(playsBefore), play => play.ClipName == sound);

                // The same cell again is no pick.
                Assert.True(Host.Click(ClassicArt.CellSpotName(reel, row)));
                Host.Step(2);
                taps++;
                Assert.Equal(record.Count - taps, drawer.StepsLeft);
                Assert.Equal(expected, drawer.CurrentMultiplier);
                // Tap rows and icon indexes run in opposite directions: row 0 is the icon at
                // IconsOffset + 2 and row 2 the one at IconsOffset.
                var cell = reels[reel].Icons[reels[reel].IconsOffset + 2 - row];
                var opened = Assert.IsType<ClassicIcon>(cell);
                Assert.Equal(ClassicIcon.OpenedId, opened.IconId);
                Assert.True(opened.BonusIcon!.GameObject.ActiveSelf);
                // The sprite stands for the rise and not the new multiplier: going from x2 to x5
                // asks for the sprite of 3, and a held multiplier asks for that of 0.
                Assert.Same(opened.GetBonusSprite(expected - previous), opened.BonusIcon.Sprite);
                if (expected == previous)
                {
                    // A held multiplier pays half the total bet in whole coins, so a bet of 25
                    // would add 12. The sum runs on over later picks, and the meter must match it
                    // after each one.
                    coins += Models.Slot.TotalBet / 2;
                    Assert.True(opened.BonusGoldText!.GameObject.ActiveSelf);
                }

                Assert.Equal(coins, meter.Coins);
                Assert.Contains("x" + expected.ToString(CultureInfo.CurrentCulture), meter.MultiplierText!.Text, StringComparison.Ordinal);
                // Moved on only after the sound, sprite and coin checks, which compare the new
                // multiplier with the one before it.
                previous = expected;
                Host.StepSeconds(0.3);
            }
        }

        // The loops can also end by running out of cells, so this proves that the whole record was
        // played.
        Assert.Equal(record.Count, taps);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        var win = FinishBgAndFsPopup.Instance!.Info!.TotalWin;
        // The popup's total is recomputed from the record and the total bet. The check after it
        // rules out two zeros agreeing.
        Assert.Equal(ClassicGraphicsDrawer.BonusWin(Models.Slot.BonusGame, Models.Slot.TotalBet), win);
        Assert.True(win > 0);
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        // Waits for both conditions, since the bonus flag clearing does not by itself show that
        // the machine takes a spin again.
        RunUntil(() => !drawer.IsBonusGame && Machine.CanSpin(), 60);
        Assert.False(meter.GameObject.ActiveSelf);

        // The board goes with the bonus: the reels show their symbols again before any new spin.
        Assert.All(reels, r =>
        {
            for (var row = 0; row < 3; row++)
            {
                var cell = Assert.IsType<ClassicIcon>(r.Icons[r.IconsOffset + row]);
                Assert.NotEqual(ClassicIcon.ClosedId, cell.IconId);
                Assert.NotEqual(ClassicIcon.OpenedId, cell.IconId);
                Assert.False(cell.BonusIcon!.GameObject.ActiveSelf);
            }
        });
        Host.StepSeconds(3);
        Assert.True(GuiPanels.Instance.GetBottomPanel()!.GameObject.ActiveSelf);
        Assert.True(GuiPanels.Instance.GetTopPanel()!.GameObject.ActiveSelf);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
