namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>How far a VIP machine's picture has been revealed by its download.</summary>
public enum IconShowState
{
    ShowBackground = 0,
    ShowMiddleImages = 1,
    ShowFirstImage = 2,
    None = 3,
}
