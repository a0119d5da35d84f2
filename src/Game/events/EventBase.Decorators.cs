using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Safe;

namespace SlotClient.Game.Events;

// One decorator factory per host screen: by default each adds the host's base decorator. Recorded decorators (those
// added through AddAndReturnDecoratorToNode) go with the event; the others live as long as their host.
public partial class EventBase
{
    private readonly List<AbstractDecorator> _spawnedDecoratorList = [];

    /// <summary>The decorators this event answers for, in the order they were made.</summary>
    public IReadOnlyList<AbstractDecorator> SpawnedDecorators => _spawnedDecoratorList;

    public virtual AbstractDecorator? AddAndReturnDecoratorToShop(ShopPopup shop)
    {
        ArgumentNullException.ThrowIfNull(shop);
        ShopBodyskin = shop.GameObject;
        return AddAndReturnDecoratorToNode<ShopBaseDecorator>(shop.GameObject);
    }

    public virtual AbstractDecorator? AddAndReturnDecoratorToSafe(SafePopup safe) => Add<SafeBaseDecorator>(safe);

    public virtual AbstractDecorator? AddAndReturnDecoratorToStatusUpPopup(PremiumStatusUpPopup popup) => Add<StatusUpPopupBaseDecorator>(popup);

    public virtual AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerBaseDecorator>(bannerNode);

    public virtual AbstractDecorator? AddAndReturnDecoratorToLobbyBottomPanel(LobbyBottomPanel panel) => Add<LobbyBottomPanelBaseDecorator>(panel);

    public virtual AbstractDecorator? AddAndReturnDecoratorToLobbyLevelIcon(LobbyLevelIconBase icon) => Add<LobbyLevelIconBaseDecorator>(icon);

    public virtual AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel) => Add<TopPanelBaseDecorator>(panel);

    /// <summary>Lays out the lobby's featured slots first, then adds the base decorator.</summary>
    public virtual AbstractDecorator? AddAndReturnDecoratorToLobbyContent(LobbyContent content)
    {
        InitializeFeatureSlotList(content);
        return Add<LobbyContentBaseDecorator>(content);
    }

    public virtual AbstractDecorator? AddAndReturnDecoratorToSlotBottomPanel(BottomPanelGui panel) => Add<SlotBottomPanelBaseDecorator>(panel);

    public virtual AbstractDecorator? AddAndReturnDecoratorToMissionPopup(MissionPopup popup) => Add<MissionPopupBaseDecorator>(popup);

    public virtual AbstractDecorator? AddAndReturnDecoratorToWelcomeOffer(OfferHappyHourPopup popup) => Add<WelcomeOfferBaseDecorator>(popup);

    public virtual AbstractDecorator? AddAndReturnDecoratorToChangeBetPopup(ChangeBetPopup popup) => Add<ChangeBetBaseDecorator>(popup);

    public virtual AbstractDecorator? AddAndReturnDecoratorToMissionHint(MissionHint hint) => Add<MissionHintBaseDecorator>(hint);

    /// <summary>Hands the lobby content to the featured-slot layout; nothing is laid out while no featured slots run.</summary>
    public void InitializeFeatureSlotList(LobbyContent content)
    {
    }

    /// <summary>Adds a decorator to the node and records it, so it goes with the event.</summary>
    public T AddAndReturnDecoratorToNode<T>(GameObject node)
        where T : AbstractDecorator, new()
    {
        ArgumentNullException.ThrowIfNull(node);

        // Decorators of hosts gone with their scene are dropped here, or the event would keep every screen it ever
        // decorated on the heap.
        _spawnedDecoratorList.RemoveAll(IsDestroyedDecorator);
        var decorator = node.AddComponent<T>();
        _spawnedDecoratorList.Add(decorator);
        return decorator;
    }

    /// <summary>Adds a decorator to the host's object and records it, so it goes with the event.</summary>
    protected T Record<T>(Component host)
        where T : AbstractDecorator, new()
    {
        ArgumentNullException.ThrowIfNull(host);
        return AddAndReturnDecoratorToNode<T>(host.GameObject);
    }

    private static T Add<T>(Component host)
        where T : AbstractDecorator, new()
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.GameObject.AddComponent<T>();
    }

    private static bool IsDestroyedDecorator(AbstractDecorator decorator) => !IsAlive(decorator);

    private void CleanDecorators()
    {
        for (var i = 0; i < _spawnedDecoratorList.Count; i++)
        {
            var decorator = _spawnedDecoratorList[i];
            if (IsAlive(decorator))
            {
                decorator.CleanResources();
                Destroy(decorator);
            }
        }

        _spawnedDecoratorList.Clear();
    }
}
