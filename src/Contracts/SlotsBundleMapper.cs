/*
 * Groups bundle lists for VersionControlMapper.slots; each stays null until it is filled.
 */
namespace SlotClient.Contracts;

/// <summary>Slot bundles by category.</summary>
public sealed class SlotsBundleMapper
{
    public List<BundleMapper>? common;

    public List<BundleMapper>? lightning;

    public List<BundleMapper>? vip;
}
