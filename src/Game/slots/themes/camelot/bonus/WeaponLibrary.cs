namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The fort's weapons by id: 0 the arrows, 1 the catapult, 2 the oil.</summary>
public sealed class WeaponLibrary : Component
{
    /// <summary>The weapons, index = id.</summary>
    public List<WeaponItem> Items { get; } = [];

    /// <summary>The weapon of <paramref name="id"/>, or null outside the list.</summary>
    public WeaponItem? GetInfoById(int id) => id >= 0 && id < Items.Count ? Items[id] : null;
}
