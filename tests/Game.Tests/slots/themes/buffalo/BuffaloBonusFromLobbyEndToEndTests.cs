using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Buffalo;
using SlotClient.Game.Slots.Themes.Buffalo.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Buffalo;

/// <summary>
/// The Buffalo machine entered from its lobby icon, its in-slot bonus landed by a spin: the reels, lines and panels
/// make way, the coins open in the queue's order until a kind is found three times with the server's prize, the card
/// shows the server's multiplier, the popup pays the server's amount and Collect puts the machine back.
/// </summary>
public sealed class BuffaloBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public BuffaloBonusFromLobbyEndToEndTests()
        : base("buffalo-lobby-device")
    {
    }

    [Fact]
    public void TheCoinsAndTheCard_ShowTheServersPrizeAndMultiplier_ThePopupPaysTheServersAmount_AndCollectGivesTheReelsBack()
    {
        EnterTheMachine(BuffaloTheme.SlotName);
        var slot = Assert.IsType<BuffaloSlot>(Machine);
        var stage = slot.ControllerBG!;
        var reels = Machine.ReelGroup!.ReelStripes;
        var reelY = reels[0].Transform.LocalPosition.Y;
        var header = Host.Find(BuffaloTheme.HeaderName)!;
        var headerY = header.Transform.LocalPosition.Y;
        var line = Host.Find(BuffaloTheme.LineName + "0")!;
        var lineAt = line.Transform.LocalPosition;
        Assert.False(stage.GameObject.ActiveSelf);
        PressSpin();
        RunUntil(() => stage.GameObject.ActiveSelf && stage.Step >= 5, 120);
        Host.StepSeconds(1.5);

        // The reels have rolled out of their window, the header lifted, the feathers crossed and the game's panels gone.
        Assert.All(reels, r => Assert.True(r.Transform.LocalPosition.Y < reelY - 10f));
        Assert.True(header.Transform.LocalPosition.Y > headerY + 3f);
        Assert.True(line.Transform.LocalPosition.X < lineAt.X - 5f);
        Assert.False(GuiPanels.Instance!.GetBottomPanel()!.GameObject.ActiveSelf);
        Assert.Equal(BuffaloBGController.CoinsCaption, stage.HeaderBGText!.Text);

        var record = Models.Slot.BonusGame!.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        var prize = (long)Math.Truncate(record[0].value * totalBet);
        Assert.Equal(prize, stage.WonPrice);

        // Each tap opens the next coin of the queue; the won kind is the first found three times, never before the fourth tap.
        var taps = 0;
        for (var i = 0; i < BuffaloBonusSceneBuilder.CoinCount && !KindComplete(stage); i++)
        {
            Assert.True(Host.Click(BuffaloBonusSceneBuilder.Coin(i)));
            Host.Step(2);

            // The same coin again is no tap.
            Assert.True(Host.Click(BuffaloBonusSceneBuilder.Coin(i)));
            taps++;
            Host.StepSeconds(0.5);
            var coin = stage.Coins[i];
            Assert.True(coin.Openned);
            Assert.True(coin.ShowsFace);
            Assert.Equal(coin.BullNum == stage.WonKind ? prize : coin.Price, coin.Price);
            var (one, two, three) = stage.Counts;
            Assert.Equal(taps, one + two + three);
            Assert.True(taps >= 4 || !KindComplete(stage));
        }

        // A tap after the kind is complete opens nothing more.
        var opened = stage.Coins.Count(c => c.Openned);
        Assert.True(Host.Click(BuffaloBonusSceneBuilder.Coin(BuffaloBonusSceneBuilder.CoinCount - 1)));
        Host.Step(2);
        Assert.Equal(opened, stage.Coins.Count(c => c.Openned));

        Assert.True(taps >= 4);
        var won = stage.Coins.Where(c => c.Openned && c.BullNum == stage.WonKind).ToList();
        Assert.Equal(3, won.Count);
        Assert.All(won, c => Assert.Equal(prize, c.Price));
        Assert.All(stage.Coins.Where(c => c.Openned && c.BullNum != stage.WonKind), c => Assert.Contains((double)c.Price / totalBet, record[0].list!));
        RunUntil(() => stage.Step >= 8, 10);
        Assert.True(stage.BullsBig[stage.WonKind - 1].ActiveSelf);

        // Every coin left closed shows what the queue held, fading.
        Host.StepSeconds(1.2);
        Assert.All(stage.Coins, c => Assert.True(c.Openned));
        RunUntil(() => stage.Step >= 13, 20);
        Host.StepSeconds(1.5);
        Assert.Contains(prize.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), stage.PrizeCountText!.Text, StringComparison.Ordinal);
        Assert.Equal(BuffaloBGController.CardsCaption, stage.HeaderBGText.Text);

        // One card: the server's multiplier; the four others, grey, the multipliers not won.
        Assert.True(Host.Click(BuffaloBonusSceneBuilder.Card(2)));
        Host.Step(2);
        Assert.True(Host.Click(BuffaloBonusSceneBuilder.Card(3)));
        RunUntil(() => stage.Step >= 17, 20);
        Assert.Equal(record[1].value, stage.Cards[2].Multiplier);
        Assert.False(stage.Cards[3].Openned);
        Host.StepSeconds(1);
        var others = stage.Cards.Where(c => !c.Openned).ToList();
        Assert.Equal(4, others.Count);
        Assert.All(others, c => Assert.True(c.ShowsGrey));
        Assert.Equal(record[1].list!.Take(4), others.Select(c => c.Multiplier));

        var total = (long)Math.Truncate(record[1].value * prize);
        Assert.Equal(total, stage.Total);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.Equal(total, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.True(FinishBgAndFsPopup.Instance.Info.GameInSlot);

        // Collect: the cards roll away, the lines, header and reels come back, the panels show and the reels are the player's.
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => !stage.GameObject.ActiveSelf && Machine.CanSpin(), 30);
        Assert.Equal(BuffaloTheme.SlotName, Host.ActiveSceneName);
        Assert.All(reels, r => Assert.Equal(reelY, r.Transform.LocalPosition.Y, 3));
        Assert.Equal(headerY, header.Transform.LocalPosition.Y, 3);
        Assert.Equal(lineAt.X, line.Transform.LocalPosition.X, 3);
        Host.StepSeconds(2);
        Assert.True(GuiPanels.Instance.GetBottomPanel()!.GameObject.ActiveSelf);
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }

    private static bool KindComplete(BuffaloBGController stage) => Math.Max(stage.Counts.Bull1, Math.Max(stage.Counts.Bull2, stage.Counts.Bull3)) >= 3;
}
