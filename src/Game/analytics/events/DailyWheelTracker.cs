/*
 * Each touch on the daily wheel becomes one named event through a shared sender; the public
 * methods differ only in the event name they pass.
 */
namespace SlotClient.Game.Analytics.Events;

/// <summary>The daily-bonus wheel's touches and buttons; every event tells whether the spin is the paid one.</summary>
public sealed class DailyWheelTracker
{
    public const string PaidSpinParamName = "paid_spin";

    public void OnWheelSpinStart(bool paidSpin) => TrackEvent("wheel:spin", paidSpin);

    public void OnBackButtonClick(bool paidSpin) => TrackEvent("wheel:back", paidSpin);

    public void OnSkipButtonClick(bool paidSpin) => TrackEvent("wheel:skip", paidSpin);

    public void OnCollectButtonClick(bool paidSpin) => TrackEvent("wheel:collect", paidSpin);

    public void OnShareButtonClick(bool paidSpin) => TrackEvent("wheel:share", paidSpin);

    /// <summary>
    /// The flag travels as text, so a paid spin is sent as paid_spin "True"; with no analytics
    /// system the touch is dropped without a log line.
    /// </summary>
    private static void TrackEvent(string eventName, bool paidSpin) =>
        AnalyticsSystem.Instance?.LogEvent(eventName, new TrackerParams().AddFlag(PaidSpinParamName, paidSpin));
}
