namespace SlotClient.Game.Frame.Settings;

/// <summary>A text label with the name it is referred to by.</summary>
public sealed class ReferencedTextObject
{
    public TextLabel? Source { get; set; }

    public string ReferenceName { get; set; } = string.Empty;
}
