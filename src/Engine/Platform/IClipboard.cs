namespace SlotClient.Engine.Platform;

/// <summary>The text clipboard.</summary>
public interface IClipboard
{
    /// <summary>The copied text; empty when none.</summary>
    string Text { get; set; }
}
