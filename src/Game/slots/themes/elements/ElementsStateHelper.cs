using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>The free-spins element as the server holds it now; the client never caches it.</summary>
public static class ElementsStateHelper
{
    /// <summary>Earth, water, fire or wind by the mechanics record's "elementsFreespinType"; Normal for none or any other text.</summary>
    public static ElementsState GetElementsState() => FromType(ModelContainer.Instance?.Slot.Mechanics?.elementsFreespinType);

    /// <summary>The element a record's type names.</summary>
    public static ElementsState FromType(string? type) => type switch
    {
        "terra" => ElementsState.Earth,
        "water" => ElementsState.Water,
        "fire" => ElementsState.Fire,
        "wind" => ElementsState.Wind,
        _ => ElementsState.Normal,
    };
}
