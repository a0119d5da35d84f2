using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>A spin that reaches a new level: the level-up popup with the level's rewards, then the feature it opened.</summary>
public sealed class LevelUpEndToEndTests : StartedGameTestBase
{
    public LevelUpEndToEndTests()
        : base("e2e-device-level-up")
    {
        // The highest hourly bonus announced so far is the device's own memory; this device has announced none.
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
    }

    [Fact]
    public void ASpinThatReachesLevelThree_ShowsTheLevelUpPopupWithItsRewards_ThenTheJackpotUnlock()
    {
        EnterSlotFromLobby();
        SetLevelOnServer(2, LevelTable.Get(3).Points - 1);
        Game.WinNext(0);

        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => LevelUpPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        var popup = LevelUpPopup.Instance!;
        Assert.Equal("3", popup.LevelNum!.Value);
        // Each number says what it is: the coins, and the status points added.
        Assert.Equal(SlotClient.Game.Frame.Settings.ConvertUtil.ConvertN0(LevelTable.Get(3).RewardCoins) + " COINS", popup.RewardSum!.Value);
        Assert.True(popup.RewardSum.GameObject.ActiveSelf);
        Assert.True(popup.Boosters!.GameObject.ActiveSelf);
        Assert.Equal(LevelTable.RewardBoosters.ToString(System.Globalization.CultureInfo.CurrentCulture), popup.Boosters.Value!.Value);
        Assert.True(popup.Bonus!.GameObject.ActiveSelf);
        Assert.Equal("+ 3 STATUS POINTS", popup.AmountSP!.Value);

        var balance = Models.User.Balance.Value;
        Click(Host.Find("Window/Content/CollectButton") ?? popup.CollectButton!.GameObject);
        RunUntil(() => !EngineObject.IsAlive(LevelUpPopup.Instance), 5);

        // The coins the level brought roll into the shown balance after the popup has gone.
        RunUntil(() => Models.User.CachedBalance.Value == balance, 10);

        // Level three opens the jackpot: its unlock popup follows at the next quiet moment of the slot.
        RunUntil(() => UnlockJackpotPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click("GoButton"), "the unlock popup's go button takes a click");
        RunUntil(() => !EngineObject.IsAlive(UnlockJackpotPopup.Instance) && !PopupsManager.IsPopupShown, 5);
    }
}
