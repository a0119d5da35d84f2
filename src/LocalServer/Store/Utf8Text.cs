namespace SlotClient.LocalServer.Store;

/// <summary>
/// A text already written as UTF-8, as SQLite keeps text: bound as it is, so a long text made before the write step
/// (a kept spin) is not turned into UTF-16 and back on the writer's thread. It is stored as text, like any string.
/// </summary>
internal sealed class Utf8Text(byte[] bytes)
{
    public byte[] Bytes { get; } = bytes;

    public override string ToString() => System.Text.Encoding.UTF8.GetString(Bytes);
}
