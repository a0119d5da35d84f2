/*
 * Keeps two separate bundle lists, either of which may be null.
 */
namespace SlotClient.Contracts.Shop;

/// <summary>Offer bundles.</summary>
public sealed class OffersBundleMapper
{
    public List<BundleMapper>? common;

    public List<BundleMapper>? events;
}
