namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>The glow that lights the floor being played and goes out while the house moves.</summary>
public sealed class PigsFloorGradientController : Component
{
    private const float FadeSeconds = 1f;

    /// <summary>The floors' glows, floor 0 first.</summary>
    public List<FloorImages> Floors { get; } = [];

    /// <summary>Lights floor <paramref name="index"/>; an index the house has no floor for lights nothing.</summary>
    public void ChangeFloor(int index)
    {
        if (index >= 0 && index < Floors.Count)
        {
            SetActiveFloorImages(Floors[index], true);
        }
    }

    public void SwitchOffAllFloorImage()
    {
        foreach (var floor in Floors)
        {
            SetActiveFloorImages(floor, false);
        }
    }

    public void SetActiveFloorImages(FloorImages floor, bool isActive)
    {
        ArgumentNullException.ThrowIfNull(floor);
        foreach (var image in floor.Images)
        {
            image.TweenFade(isActive ? 1f : 0f, FadeSeconds).SetLink(this);
        }
    }
}
