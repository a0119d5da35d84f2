namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>A banner waiting for the container of its group.</summary>
public readonly record struct SpawnInfo(BannerGroup Group, string AssetName, string BundleName);
