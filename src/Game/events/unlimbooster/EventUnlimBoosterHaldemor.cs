/*
 * Swaps only the bottom panel and lobby banner decorators of EventUnlimBooster; ShowPopup is
 * inherited, so the offer is still UnlimBoosterPopup.
 */
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The haldemor unlimited boosters: the same rules, its own carousel page.</summary>
public sealed class EventUnlimBoosterHaldemor : EventUnlimBooster
{
    public override SlotBottomPanelUnlimBoosterDecorator AddAndReturnSlotBottomPanelUnlimBoosterDecorator(Gui.Panels.Bottom.BottomPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        // The base listens on the returned component for spawned copies, so return the one added
        // to this panel.
        return panel.GameObject.AddComponent<SlotBottomPanelHaldemorUnlimBoosterDecorator>();
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerUnlimBoosterHaldemorDecorator>(bannerNode);
}
