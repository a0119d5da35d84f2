namespace SlotClient.Game.Slots.Themes.Kitchen.Bonus;

/// <summary>A vegetable that can be thrown: what flies across the table and the mark it leaves when cut.</summary>
/// <param name="FlyObject">Makes the flying vegetable under the given parent.</param>
/// <param name="HitObject">Makes its hit mark under the given spot.</param>
public sealed record Vegetable(Func<Transform, GameObject> FlyObject, Func<Transform, VegetableHit> HitObject);
