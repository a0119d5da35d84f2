namespace SlotClient.Game.Frame.Settings;

/// <summary>Formats a win (shortened from a threshold the caller gives) and counts a win label up.</summary>
public static class WinFormatHelper
{
    /// <summary>The usual threshold from which callers shorten.</summary>
    public const long ShortenMinValue = 1000000;

    /// <summary>Format tag: count from 0 and never shorten.</summary>
    public const string FORMAT_HIGH_WIN = "HIGH";

    public const string FORMAT_BG = "BG";

    /// <summary>The short form when <paramref name="shorten"/> and the value reaches the threshold, else grouped digits.</summary>
    public static string Format(long value, bool shorten, long shortenMinValue) =>
        shorten && value >= shortenMinValue ? ConvertUtil.ConvertK(value) : ConvertUtil.ConvertN0(value);

    /// <summary>As the plain count-up; the "HIGH" format counts from 0 in grouped digits.</summary>
    public static void IncreaseValue(long value, long endValue, TextLabel? text, string? format, float duration, bool isConverK, bool hideZero)
    {
        if (format == FORMAT_HIGH_WIN)
        {
            value = 0;
            isConverK = false;
        }

        IncreaseValue(value, endValue, text, duration, isConverK, hideZero);
    }

    /// <summary>Counts the label up through the value-counter manager; without one, writes the end text at once.</summary>
    public static void IncreaseValue(long value, long endValue, TextLabel? text, float duration, bool isConverK, bool hideZero)
    {
        var manager = IncreaseValueManager.Instance;
        if (manager is not null)
        {
            manager.AddValue(value, endValue, text, duration, !isConverK, hideZero);
            return;
        }

        if (!EngineObject.IsAlive(text))
        {
            return;
        }

        // Without a counter there is no count from zero to show: a label asked to hide its zero start stays empty.
        text!.Text = hideZero && value == 0
            ? string.Empty
            : isConverK ? ConvertUtil.ConvertK(endValue) : ConvertUtil.ConvertN0(endValue);
    }
}
