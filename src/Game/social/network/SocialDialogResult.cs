namespace SlotClient.Game.Social.Network;

/// <summary>The end of an invite or share dialog: cancelled, failed with an error text, or done (with the chosen recipients).</summary>
public sealed record SocialDialogResult(bool Cancelled, string Error, IReadOnlyList<string> Recipients);
