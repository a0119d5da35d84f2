namespace SlotClient.Art.Bundles;

/// <summary>
/// What one live-ops event's bundle holds and how its pieces look: the holiday's palette, the motif its pictures show,
/// the title its banner and skins carry, the names of the assets its decorators ask for, and its banner's line.
/// </summary>
public sealed record EventLook(string Key, string Title, string Motif, ArtColor Back, ArtColor Accent, string[] Assets, string Line = EventLook.ShopLine)
{
    /// <summary>The line of a boost-shop banner.</summary>
    public const string ShopLine = "x2 COINS IN THE SHOP";
}
