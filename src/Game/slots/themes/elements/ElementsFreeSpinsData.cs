namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>What the free-spins announcement of the Elements machine shows: the element and what lights its particles.</summary>
public sealed record ElementsFreeSpinsData(ElementsState ElementsState, Action<ElementsState>? ParticleControllerAction);
