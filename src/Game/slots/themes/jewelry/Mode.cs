namespace SlotClient.Game.Slots.Themes.Jewelry;

/// <summary>One rotation mode of the Jewelry reels: per reel, whether it turns in reverse.</summary>
public readonly record struct Mode(IReadOnlyList<bool> ReelInvertList)
{
    /// <summary>Whether reel <paramref name="index"/> turns in reverse (false past the list's end).</summary>
    public bool this[int index] => ReelInvertList is { } list && index >= 0 && index < list.Count && list[index];
}
