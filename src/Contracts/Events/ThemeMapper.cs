/*
 * Carries one theme's data without logic; after a theme object is read, MappingRules empties any
 * text or target list still null.
 */
using SlotClient.Contracts.Slots;

namespace SlotClient.Contracts.Events;

/// <summary>One running live-ops theme.</summary>
public sealed class ThemeMapper
{
    public string name = string.Empty;

    public string type = string.Empty;

    public List<string>? target;

    public OptionsMapper? options;

    public int expireAt;

    public bool hasOffer;

    public string offerName = string.Empty;
}
