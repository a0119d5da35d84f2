namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>One group of the tutorial's arrows.</summary>
public sealed class SwipeContainer
{
    public List<Image> Images { get; } = [];
}
