namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>The animation a multiplier cell plays while it wins: its multiplier and the template it is made from under the cell.</summary>
public sealed record MultiplierObject(int Multipler, Func<Transform?, GameObject> AnimObject);
