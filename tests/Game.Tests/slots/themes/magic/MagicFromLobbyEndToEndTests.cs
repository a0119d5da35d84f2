using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Slots.Themes.Magic;
using SlotClient.Game.Slots.Themes.Magic.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Magic;

/// <summary>The Magic machine from its lobby icon: its reels start one after another, a spin lands the key-and-chest game, the keys open chests and Collect returns to the reels with the server's balance.</summary>
public sealed class MagicFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public MagicFromLobbyEndToEndTests()
        : base("magic-lobby-device")
    {
    }

    [Fact]
    public void FromTheLobbyIcon_ASpinOpensTheChestGame_TheKeysOpenChests_AndCollectReturnsToTheReels()
    {
        EnterTheMachine(MagicTheme.SlotName);
        Assert.IsType<MagicSlot>(Machine);
        Assert.IsType<MagicReelGroup>(Machine.ReelGroup);
        Assert.NotNull(((MagicSlot)Machine).FreeSpinsMiniGamePopup);

        // The pay table opened from the menu shows the machine's own symbols page.
        Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject));
        Host.Step(10);
        Assert.True(Host.Click(MenuPanelGui.Instance!.PaytableButton!.GameObject));
        RunUntil(() => PaytablePopup.Instance is { IsActive: true }, 5);
        Host.Step(30);
        var showcase = PaytablePopup.Instance!.Pages[0].GetComponent<MagicPaytableShowcase>()!;
        var first = Models.Slot.Paytable!.Single(static r => r.icon == PaytableShowcase.IconOnLabel(0));
        Assert.Equal(MagicPaytableShowcase.MagicRowText(first), showcase.PaytableTextItem[0].Value);
        Assert.True(Host.ClickEach("CloseButton", 10));
        RunUntil(() => PaytablePopup.Instance is null && Machine.CanSpin(), 10);

        PressSpin();
        Host.StepSeconds(0.3);
        var reels = Machine.ReelGroup!.ReelStripes;
        Assert.True(reels[0].State != ReelStripeState.Idle, "the first reel did not start");
        Assert.Equal(ReelStripeState.Idle, reels[4].State);

        RunUntil(() => MagicBonusGameInstance() is { IsPicking: true }, 90);
        var stage = MagicBonusGameInstance()!;
        while (stage.IsPicking)
        {
            Assert.True(Host.Click(stage.Chests[0].GameObject));
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        var total = (long)(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet);
        Assert.Equal(total, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click("CollectButton"));
        RunUntil(() => Host.ActiveSceneName == MagicTheme.SlotName && Machine.CanSpin(), 60);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }

    private static MagicBonusGame? MagicBonusGameInstance() => BonusGameBase.Instance as MagicBonusGame;
}
