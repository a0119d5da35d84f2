/*
 * Swaps the popup, bottom panel decorator and lobby banner decorator of EventUnlimBooster for its
 * own, while activation, timer and cleanup stay in the base.
 */
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The chinese new year unlimited boosters: the same rules, its own popup and carousel page.</summary>
public sealed class EventChineseNewYearUnlimBooster : EventUnlimBooster
{
    public override void ShowPopup() => PopupsManager.ShowPopup<ChineseNewYearUnlimBoosterPopup>(null, true, false);

    /// <summary>
    /// The base calls this only while the boost runs, then keeps the result and subscribes to its
    /// EventObjectSpawned, so it must not be null.
    /// </summary>
    public override SlotBottomPanelUnlimBoosterDecorator AddAndReturnSlotBottomPanelUnlimBoosterDecorator(Gui.Panels.Bottom.BottomPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return panel.GameObject.AddComponent<SlotBottomPanelChineseNewYearUnlimBoosterDecorator>();
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerChineseNewYearUnlimBoosterDecorator>(bannerNode);
}
