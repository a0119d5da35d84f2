using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// The new-year lobby: snowfall over the background, a garland on the top panel and a skin on the bottom panel. The
/// decorators stay with their hosts, so the event keeps the latest copy of each and takes them away when it ends.
/// </summary>
public sealed class EventNewYearLobby : HolidayEventBase
{
    private GameObject? _topPanelBodyskin;
    private GameObject? _lobbyContentParticle;
    private GameObject? _bottomPanelBodyskin;
    private Action<string, GameObject>? _topHandler;
    private Action<string, GameObject>? _contentHandler;
    private Action<string, GameObject>? _bottomHandler;

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBottomPanel(LobbyBottomPanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        _bottomHandler ??= (_, copy) => _bottomPanelBodyskin = copy;
        return Subscribed(panel.GameObject.AddComponent<LobbyBottomPanelNewYearLobbyDecorator>(), _bottomHandler);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        _topHandler ??= (_, copy) => _topPanelBodyskin = copy;
        return Subscribed(panel.GameObject.AddComponent<TopPanelNewYearLobbyDecorator>(), _topHandler);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyContent(LobbyContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        base.AddAndReturnDecoratorToLobbyContent(content);
        _contentHandler ??= (_, copy) => _lobbyContentParticle = copy;
        return Subscribed(content.GameObject.AddComponent<LobbyContentNewYearLobbyDecorator>(), _contentHandler);
    }

    protected override void ReleaseResources()
    {
        DestroyCopy(ref _topPanelBodyskin);
        DestroyCopy(ref _lobbyContentParticle);
        DestroyCopy(ref _bottomPanelBodyskin);
    }
}
