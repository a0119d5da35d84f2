namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>Where a banner kind goes: its group, and whether it also goes into its group's container.</summary>
public sealed record BannerInfo(BannerGroup Group, bool IsVissible);
