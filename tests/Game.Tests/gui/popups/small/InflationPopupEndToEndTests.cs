/*
 * Levels a player up by spinning and checks what follows the collected level-up popup. Reaching
 * level 5 brings the inflation popup, whose button opens the shop, while reaching level 2 brings
 * the jackpot popup instead. Both tests share one helper that spins, checks that the level-up
 * stands alone and collects it.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.Small;

/// <summary>A level-up that makes the shop's coin packs grow is followed by the inflation popup, whose Go opens the shop.</summary>
public sealed class InflationPopupEndToEndTests : StartedGameTestBase
{
    public InflationPopupEndToEndTests()
        : base("e2e-device-inflation")
    {
        // xUnit builds the class anew for each test, so neither test starts with a value left
        // under this key.
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
    }

    [Fact]
    public void ALevelUpThatGrowsTheShop_ShowsTheInflationPopupAfterTheLevelUp_AndGoOpensTheShopOnItsCoins()
    {
        SpinToTheNextLevelAndCollect(5);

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
        SpinToTheNextLevelAndCollect(2);
        // Waiting for the popup that does follow level 2 gives the null check below a definite
        // moment to look.
        RunUntil(() => UnlockJackpotPopup.Instance is { IsActive: true }, 30);

        Assert.Null(InflationPopup.Instance);
    }

    // The level-up popup comes first, alone, and is collected.
    private void SpinToTheNextLevelAndCollect(int level)
    {
        SpinIntoTheLevelUpPopup(level);
        Assert.Null(InflationPopup.Instance);
        Click(LevelUpPopup.Instance!.CollectButton!.GameObject);
    }
}
