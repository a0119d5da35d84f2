/*
 * Follows one winning spin from the button click to the end of its line cycle. The scripted game
 * fixes the win, and the test then compares two balances: Balance, which takes the server's result
 * at once, and CachedBalance, which the top panel shows and which catches up as coins land. The
 * coins fly along a path from the win label to the balance's coin, and the path's flying and
 * arrived counts tell how far the burst has come.
 */
using System.Numerics;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Flights;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Slots;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>A paying spin of the plain machine, started with the spin button: the win flies into the balance by itself.</summary>
public sealed class WinCoinsFlyEndToEndTests : SlotEventsTestBase
{
    public WinCoinsFlyEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-coins-fly")
    {
    }

    [Fact]
    public void AfterAWin_CoinsFlyFromTheWinLabelToTheBalance_AndTheShownBalanceReachesTheServersWithoutATap()
    {
        LogIn();
        EnterSlot();
        Assert.True(Host.RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10));
        Host.StepSeconds(1);
        var path = GameCanvas.Instance!.GetCoinsFlyPath()!.GetComponent<BaseFlyObject>()!.GetPath()!;
        var bottom = BottomPanelGui.Instance!;
        var top = TopPanelGui.Instance!;
        Assert.Same(bottom.WinLabel!.GameObject, path.Waypoints[0].AnchorObject);
        Assert.Same(top.CoinObject, path.Waypoints[^1].AnchorObject);

        var before = Models.User.Balance.Value;
        var bet = Models.Slot.TotalBet;
        var win = bet * 3;
        // Must precede the click, as it sets what the next spin pays: three times the total bet.
        // With a bet of 30 the balance ends at before - 30 + 90.
        Game.WinNext(3);
        Assert.True(Host.Click(bottom.SpinButton!.GameObject));
        RunUntil(() => Models.User.Balance.Value == before - bet + win, 30);
        // The server's balance already holds the win, while the shown one has only lost the bet;
        // the difference is left for the coins to bring.
        Assert.Equal(before - bet, Models.User.CachedBalance.Value);

        // The coins leave the win label once the win is counted; the balance counts while they land.
        RunUntil(() => path.FlyingCount > 0, 10);
        var start = bottom.WinLabel.Transform.Position;
        var nearStart = 0;
        foreach (var coin in path.GetComponentsInChildren<FlyingCoin>())
        {
            // Compares X and Y only, leaving depth out. One coin within 80 units is enough, since
            // others may already be further along.
            if (Vector2.Distance(new Vector2(coin.Transform.Position.X, coin.Transform.Position.Y), new Vector2(start.X, start.Y)) < 80f)
            {
                nearStart++;
            }
        }

        Assert.True(nearStart > 0, "a coin sets off at the win label");
        var seenBetween = false;
        RunUntil(
            () =>
            {
                var shown = Models.User.CachedBalance.Value;
                // Sampled on each poll and kept once true. The bounds are strict, so a balance
                // that jumped straight from the old value to the new one would fail the check
                // below.
                seenBetween |= shown > before - bet && shown < before - bet + win;
                return path.ArrivedCount >= SlotCoinsFlyTemplate.CoinsPerWin && shown == before - bet + win;
            },
            8);
        Assert.True(seenBetween, "the balance counted up while the coins landed");
        Assert.Equal(ConvertUtil.ConvertN0(before - bet + win), top.CoinsLabel!.Value);
        // The machine is still showing its winning lines, so the balance got there without the
        // player ending the spin.
        Assert.False(Machine.IsSpinOver, "no tap has ended the line cycle");
        Assert.Equal(0, path.FlyingCount);

        // Ending the cycle ends the win: the balance stays at the server's and no second burst flies.
        var arrived = path.ArrivedCount;
        Machine.StopSpinClick();
        RunUntil(() => Machine.IsSpinOver, 10);
        // Leaves time for a second burst to fly and land, which would raise ArrivedCount above the
        // number just saved.
        Host.StepSeconds(4);
        Assert.Equal(arrived, path.ArrivedCount);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }
}
