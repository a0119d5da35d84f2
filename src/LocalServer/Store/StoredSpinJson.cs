using System.Text.Json.Serialization;
using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The parts of a kept spin written before its write step (the player's view, the steps, the quests), written by code generated at
/// build time with the kept spins' own settings (every public field too), so the kept text is the same as before.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerView))]
[JsonSerializable(typeof(List<SpinResult>))]
[JsonSerializable(typeof(List<Contracts.Events.QuestMapper>))]
internal sealed partial class StoredSpinJson : JsonSerializerContext;
