namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>A fish of the chests game: a turtle, paddling slowly.</summary>
public sealed class Turtle : FishBase
{
    protected override void Init()
    {
        FishSpeed = 8f;
        AnimationSpeed = 0.2f;
    }
}
