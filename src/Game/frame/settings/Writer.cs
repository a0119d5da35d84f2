namespace SlotClient.Game.Frame.Settings;

/// <summary>Small file writer.</summary>
public static class Writer
{
    /// <summary>Writes the value's text form (invariant culture) to the file, replacing it.</summary>
    public static void Write(object? value, string path) => File.WriteAllText(path, Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty);
}
