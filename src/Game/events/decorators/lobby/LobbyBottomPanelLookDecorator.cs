/*
 * Hands the panel's spawn list to DecoratorLooks, with Anchor as the callback that turns a piece's
 * anchor name into a transform.
 */
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;

namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>A lobby-bottom-panel leaf whose pieces come from <see cref="DecoratorLooks"/>.</summary>
public abstract class LobbyBottomPanelLookDecorator : LobbyBottomPanelBaseDecorator
{
    public override void FillWrappersParametersList() => DecoratorLooks.Fill(this, Anchor);

    /// <summary>
    /// Gives null when the panel, its centre content or the button is missing; unlisted names get
    /// the decorator's own transform.
    /// </summary>
    private Transform? Anchor(string name) => name switch
    {
        DecoratorLooks.CenterContent => GetLobbyPanel()?.GetCenterContent()?.Transform,
        DecoratorLooks.MissionButton => GetLobbyPanel()?.GetCenterContent()?.GetComponentInChildren<MissionButton>(true)?.Transform,
        _ => Transform,
    };
}
