using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Per-slot extras the frame needs: the slots that keep a state of their own beyond the common slot state.</summary>
public static class AdditionalSlotMethods
{
    public const string OzSlot = "oz";
    public const string NinjaSlot = "ninja";

    /// <summary>The slots with an extra state request.</summary>
    public static readonly IReadOnlyList<string> SlotList = [OzSlot, NinjaSlot];

    /// <summary>The extra state request of a slot's scene load; null for every slot without one.</summary>
    public static LoadRequest? GetAdditionalRequest(string? slotName) => slotName switch
    {
        OzSlot => SceneRequests.Queued(static () => new OzStateRequest()),
        NinjaSlot => SceneRequests.Queued(static () => new NinjaStateRequest()),
        _ => null,
    };
}
