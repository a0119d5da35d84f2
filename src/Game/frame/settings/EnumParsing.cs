/*
 * Parses through Enum.Parse, so an unknown name throws while undefined numeric text passes.
 */
namespace SlotClient.Game.Frame.Settings;

/// <summary>Enumeration values by name.</summary>
public static class EnumParsing
{
    public static T Parse<T>(string text, bool ignoreCase = true)
        where T : struct, Enum => Enum.Parse<T>(text, ignoreCase);
}
