namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// A slot's display name and lobby picture as the popups show them. The lobby paints the pictures and names the
/// slots; it fills these hooks at start-up, so the popups need not know how.
/// </summary>
public static class SlotPictures
{
    /// <summary>The slot's name as the player reads it.</summary>
    public static Func<string, string>? DisplayNameSource { get; set; }

    /// <summary>Puts the slot's picture under a parent and returns it; null where the slot has none.</summary>
    public static Func<string, Transform, Component?>? PictureSource { get; set; }

    /// <summary>The slot's name as the player reads it; the slot's own name while no source is set.</summary>
    public static string DisplayName(string slotName) => DisplayNameSource?.Invoke(slotName) ?? slotName;

    /// <summary>Puts the slot's picture under the parent; null while no source is set or the slot has none.</summary>
    public static Component? ShowPicture(string slotName, Transform parent)
    {
        if (PictureSource is null)
        {
            Log.Warning("[SlotPictures] No picture source for " + slotName);
            return null;
        }

        return PictureSource(slotName, parent);
    }
}
