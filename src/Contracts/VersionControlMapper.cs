using SlotClient.Contracts.Shop;

namespace SlotClient.Contracts;

/// <summary>The bundle server's version list.</summary>
public sealed class VersionControlMapper
{
    /// <summary>Update time of any bundle the list does not name.</summary>
    public int _default;

    public SlotsBundleMapper? slots;

    public OffersBundleMapper? offers;

    public List<BundleMapper>? minigame;

    public List<BundleMapper>? events;

    public List<BundleMapper>? resources;
}
