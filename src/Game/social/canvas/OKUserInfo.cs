namespace SlotClient.Game.Social.Canvas;

/// <summary>An OK user as the OK system keeps him.</summary>
public sealed record OKUserInfo(string id, string first_name, string last_name, string pic50x50);
