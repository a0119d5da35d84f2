namespace SlotClient.Game.Scenes.Lobby.Jackpots;

/// <summary>The pot name pictures of one language.</summary>
public sealed record LocalizedJackpotLabel(LanguageId LocalizationId, IReadOnlyList<JackpotLabelSprite> JackpotLabelSpriteList);
