namespace SlotClient.Game.Social.Network;

/// <summary>A Graph answer: the raw JSON text, or an error text.</summary>
public sealed record SocialGraphResult(string RawResult, string Error);
