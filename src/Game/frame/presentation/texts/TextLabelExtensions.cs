namespace SlotClient.Game.Frame.Presentation.Texts;

/// <summary>Counting number labels up to a value.</summary>
public static class TextLabelExtensions
{
    /// <summary>Counts the label from one value to another over some seconds (through the value counter); none without it.</summary>
    public static IncreaseValue? AddValue(this TextLabel text, long value, long endValue, float duration, bool isConvertToN0, bool hideZero) =>
        IncreaseValueManager.Instance?.AddValue(value, endValue, text, duration, isConvertToN0, hideZero);
}
