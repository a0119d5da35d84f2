namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>A banner column of the lobby strip: the column index it stands at and its banner group.</summary>
public readonly record struct BannerPosition(int Index, BannerGroup Group);
