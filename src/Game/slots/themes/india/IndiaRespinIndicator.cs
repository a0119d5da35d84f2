namespace SlotClient.Game.Slots.Themes.India;

/// <summary>One lamp of the India indicator row, with its label.</summary>
public sealed class IndiaRespinIndicator : Component
{
    private TextLabel? _label;

    /// <summary>The lamp's label text.</summary>
    public string Text => Label?.Text ?? string.Empty;

    private TextLabel? Label => _label ??= GetComponentInChildren<TextLabel>();

    /// <summary>Sets the lamp's label.</summary>
    public void SetText(string text)
    {
        if (Label is { } label)
        {
            label.Text = text;
        }
    }
}
