namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>The status-boost event: its popup's buttons, the status-up it brings and entering the status's VIP slot.</summary>
public sealed class StatusBoostTracker
{
    public void GreatBtnClicked() => Send("status_boost:great", new TrackerParams());

    public void CloseBtnClicked() => Send("status_boost:close", new TrackerParams());

    public void OnStatusUp() => Send("status_boost:status_up", new TrackerParams());

    public void OnVipSlotEnter(string slotName) => Send("status_boost:vip_slot_enter", new TrackerParams().AddParam("slotname", slotName));

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
