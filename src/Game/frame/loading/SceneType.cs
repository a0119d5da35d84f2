namespace SlotClient.Game.Frame.Loading;

/// <summary>The kinds of scene, by which the shared panel templates are chosen.</summary>
public enum SceneType
{
    Login = 0,
    Lobby = 1,
    VipLobby = 2,
    DailyBonus = 3,
    Lottery = 4,
    CommonSlot = 5,
    LightningSlot = 6,
    VipSlot = 7,
    BonusScene = 8,
}
