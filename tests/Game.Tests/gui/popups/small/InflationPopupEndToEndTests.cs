using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Gui.Popups.Small;

/// <summary>A level-up that makes the shop's coin packs grow is followed by the inflation popup, whose Go opens the shop.</summary>
public sealed class InflationPopupEndToEndTests : StartedGameTestBase
{
    public InflationPopupEndToEndTests()
        : base("e2e-device-inflation")
    {
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
    }

    [Fact]
    public void ALevelUpThatGrowsTheShop_ShowsTheInflationPopupAfterTheLevelUp_AndGoOpensTheShopOnItsCoins()
    {
        EnterSlotFromLobby();
        SetLevelOnServer(5, LevelTable.Get(6).Points - 1);
        Game.WinNext(0);

        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => LevelUpPopup.Instance is { IsActive: true }, 30);
        Assert.Null(InflationPopup.Instance);
        Host.StepSeconds(0.5);
        Click(LevelUpPopup.Instance!.CollectButton!.GameObject);

        RunUntil(() => InflationPopup.Instance is { IsActive: true }, 30);
        Assert.Equal(0, Models.Notifications.ShopIncrease);
        Host.StepSeconds(0.5);
        Click(InflationPopup.Instance!.GoButton!.GameObject);

        RunUntil(() => ShopPopup.Instance is { IsActive: true } && !EngineObject.IsAlive(InflationPopup.Instance), 20);
        Assert.Equal(0, ShopPopup.Instance!.GetActiveTab());
    }

    [Fact]
    public void ALevelUpThatLeavesTheShop_ShowsNoInflationPopup()
    {
        EnterSlotFromLobby();
        SetLevelOnServer(2, LevelTable.Get(3).Points - 1);
        Game.WinNext(0);

        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => LevelUpPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        Click(LevelUpPopup.Instance!.CollectButton!.GameObject);
        RunUntil(() => UnlockJackpotPopup.Instance is { IsActive: true }, 30);

        Assert.Null(InflationPopup.Instance);
    }
}
