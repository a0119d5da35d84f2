namespace SlotClient.Art.Bundles;

/// <summary>
/// What one live-ops event's bundle holds and how its pieces look: the holiday's palette, the motif its pictures show,
/// the title its banner and skins carry, and the names of the assets its decorators ask for.
/// </summary>
public sealed record EventLook(string Key, string Title, string Motif, ArtColor Back, ArtColor Accent, string[] Assets);
