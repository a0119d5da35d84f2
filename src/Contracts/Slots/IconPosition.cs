using System.Text.Json.Serialization;
using SlotClient.Contracts.Converters;

namespace SlotClient.Contracts.Slots;

/// <summary>A locked cell: reel and icon. On the wire a two-element array [reel, icon].</summary>
[JsonConverter(typeof(IconPositionConverter))]
public readonly record struct IconPosition(int ReelId, int IconId);
