namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>A fish of the chests game: a jellyfish, drifting slowly.</summary>
public sealed class Meduza : FishBase
{
    protected override void Init()
    {
        FishSpeed = 8f;
        AnimationSpeed = 0.5f;
    }
}
