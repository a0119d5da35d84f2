namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>The Elements machine's free-spins element; arrays per element are ordered earth, water, fire, wind at index value − 1.</summary>
public enum ElementsState
{
    Normal = 0,
    Earth = 1,
    Water = 2,
    Fire = 3,
    Wind = 4,
}
