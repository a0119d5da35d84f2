namespace SlotClient.Engine.Platform;

/// <summary>A clipboard kept inside the application (enough for copying a code into a field of the game).</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string _text = string.Empty;

    public string Text
    {
        get => Volatile.Read(ref _text);
        set => Volatile.Write(ref _text, value ?? string.Empty);
    }
}
