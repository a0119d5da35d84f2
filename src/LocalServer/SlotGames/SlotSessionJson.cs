using System.Text.Json.Serialization;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A slot session's stored JSON, read and written by code generated at build time with the serialiser's default
/// settings, the ones it was always stored with, so the text is the same as before and every stored session reads.
/// </summary>
[JsonSerializable(typeof(SlotSession))]
internal sealed partial class SlotSessionJson : JsonSerializerContext;
