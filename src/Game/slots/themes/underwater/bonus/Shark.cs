namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>A fish of the chests game: a shark.</summary>
public sealed class Shark : FishBase
{
    protected override void Init()
    {
        FishSpeed = 8f;
        AnimationSpeed = 0.75f;
    }
}
