using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>Writes a live-ops theme's duration into a label whose template text is the format.</summary>
public static class DurationLabel
{
    /// <summary>
    /// {0} (and {1} when asked) become the theme's duration; the text stays as it is without the label, the theme or
    /// a format its text can hold.
    /// </summary>
    public static void Write(Text? label, string themeName, bool repeatDuration)
    {
        if (label is null || ModelContainer.Instance?.Theme.GetThemeByName(themeName) is not { } theme)
        {
            return;
        }

        Write(label, repeatDuration ? [theme.Duration, theme.Duration] : [theme.Duration]);
    }

    /// <summary>The label's own text as the format of the arguments; a text that is no such format stays.</summary>
    public static void Write(Text label, object[] arguments)
    {
        ArgumentNullException.ThrowIfNull(label);
        try
        {
            label.Value = string.Format(CultureInfo.CurrentCulture, label.Value, arguments);
        }
        catch (FormatException)
        {
        }
    }
}
