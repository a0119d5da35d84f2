namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// What the free-spins announcement of the Elements machine needs: the popup's template, the element and what lights
/// its particles.
/// </summary>
public sealed record ElementsFreeSpinsData(Template? NotificationTemplate, ElementsState ElementsState, Action<ElementsState>? ParticleControllerAction);
