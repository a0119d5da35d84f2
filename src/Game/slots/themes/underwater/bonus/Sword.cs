namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>A fish of the chests game: a swordfish.</summary>
public sealed class Sword : FishBase
{
    protected override void Init()
    {
        FishSpeed = 8f;
        AnimationSpeed = 1f;
    }
}
