namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>A fish of the chests game: a flock of small fish, swaying quickly.</summary>
public sealed class Flock : FishBase
{
    protected override void Init()
    {
        FishSpeed = 8f;
        AnimationSpeed = 1.5f;
    }
}
