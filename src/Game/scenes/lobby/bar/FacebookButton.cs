using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>Connects to the social network, with the level's connect reward; shown while nobody is logged in.</summary>
public sealed class FacebookButton : ButtonAbstract
{
    /// <summary>The reward for connecting (set in the scene).</summary>
    public Text? ConnectedRewardValue { get; set; }

    public override bool IsButtonAvailable() => !LobbyBottomPanelLinks.SocialLoggedIn();

    /// <summary>The connect offer; connecting there switches the client to the social log-in.</summary>
    public override void Click() => PopupsManager.ShowPopup<FacebookConnectBigPopup>(null, addToQueue: false, addAfterCurrent: false);

    public override void UpdateButton()
    {
        base.UpdateButton();
        var level = ModelContainer.Instance?.User.ThisLevelInfo;
        if (ConnectedRewardValue is not null && level is not null)
        {
            ConnectedRewardValue.Value = ConvertUtil.ConvertN0(level.connectReward);
        }
    }
}
