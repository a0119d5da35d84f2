namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>The experience-boost event: its popup's buttons and the spins on a high bet.</summary>
public sealed class BoostXpTracker
{
    public void ActivateBtnClicked() => Send("xp_boost:activate");

    public void CloseBtnClicked() => Send("xp_boost:close");

    public void SpinOnHighBet() => Send("xp_boost:spin");

    private static void Send(string name) => AnalyticsSystem.Instance?.LogEvent(name, new TrackerParams());
}
