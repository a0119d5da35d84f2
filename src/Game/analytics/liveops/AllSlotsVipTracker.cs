using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>The all-VIP-slots event: its banner, its popup's go-to-lobby and the spins in VIP slots.</summary>
public sealed class AllSlotsVipTracker
{
    public void ClickOnBanner() => Send("all_slots_vip:banner", new TrackerParams());

    public void ClickOnPopup() => Send("all_slots_vip:popup", new TrackerParams());

    public void OnSpin(bool isFeatureSlot) => Send("all_slots_vip:spin", new TrackerParams()
        .AddFlag("isFeature", isFeatureSlot)
        .AddParam("slot", ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty));

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
