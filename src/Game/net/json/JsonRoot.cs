namespace SlotClient.Game.Net.Json;

/// <summary>The top object of a written document; it never has a key.</summary>
public sealed class JsonRoot : JsonClass
{
    public override string ToString() => JsonText.Write(WriteValue);
}
