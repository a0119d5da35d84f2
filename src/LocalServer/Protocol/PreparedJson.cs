using System.Text.Json;

namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// A record's JSON written once and kept, for a section that is the same in every answer that shows it (a level's
/// section): an answer written from records writes these bytes where it would write the record, byte for byte the same.
/// </summary>
internal sealed class PreparedJson
{
    private PreparedJson(byte[] utf8) => Utf8 = utf8;

    public byte[] Utf8 { get; }

    /// <summary>The record as <see cref="Envelope.WriteSuccess"/> writes it: the answer records' options, a writer's defaults.</summary>
    public static PreparedJson Of(object record)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(1024);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            AnswerRecordsJson.Write(writer, record);
        }

        return new PreparedJson(buffer.WrittenSpan.ToArray());
    }
}
