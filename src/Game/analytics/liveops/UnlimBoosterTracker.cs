namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>The unlimited-booster event: banner, activation, the booster taking the event's multiplier and its spins.</summary>
public sealed class UnlimBoosterTracker
{
    public void OnBannerClick() => Send("unlim_booster:banner:click");

    public void OnEventActivated() => Send("unlim_booster:event:activate");

    public void OnUnlimBoosterActivated() => Send("unlim_booster:booster:activate");

    public void OnSpin() => Send("unlim_booster:spin");

    private static void Send(string name) => AnalyticsSystem.Instance?.LogEvent(name, new TrackerParams());
}
