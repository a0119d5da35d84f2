/*
 * Reports spins, paytable and booster actions as events, and the player's profile as a user
 * record. The events go through Send, which does nothing without an analytics system. A spin is
 * reported twice, at start and finish, and SpinParams gives both reports the same base keys.
 * SendCustomUserProperty bypasses Send and writes to the devtodev service directly.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Events;

/// <summary>Spins, the paytable, boosters, and the player's record at the analytics service.</summary>
public sealed class SlotTracker
{
    public void PaytableOpen(string slotName) => Send("paytable:open", new TrackerParams().AddParam("slot_name", slotName));

    public void PaytableSlide(string slotName, long page) => Send("paytable:slide", new TrackerParams().AddParam("slot_name", slotName).AddParam("paytable_page", page));

    public void BoostPanelOpen(string slotName) => Send("boost:open", new TrackerParams().AddParam("slot_name", slotName));

    /// <summary>
    /// The state picks the event's name and the number becomes text: booster 3 switched on sends
    /// "booster:activate" with "booster_type" set to "x3".
    /// </summary>
    public void BoosterToggle(string slotName, int boosternum, bool isOn) => Send("booster:" + (isOn ? "activate" : "deactivate"),
        new TrackerParams().AddParam("slot_name", slotName).AddParam("booster_type", "x" + boosternum.ToString(CultureInfo.InvariantCulture)));

    public void SpinStart(SpinReport spin) => Send("spin:start", SpinParams(spin));

    /// <summary>
    /// Adds the result to the start's parameters; SpinStart ignores the report's win and lightning
    /// fields.
    /// </summary>
    public void SpinStop(SpinReport spin)
    {
        var parameters = SpinParams(spin).AddParam("win", spin.Win);
        // The key appears only for lightning spins, so its absence means an ordinary one.
        if (spin.IsLightning)
        {
            parameters.AddParam("is_lightning", "True");
        }

        Send("spin:finish", parameters);
    }

    /// <summary>The player's record at devtodev; it is not held back for developer accounts.</summary>
    public static void SendCustomUserProperty()
    {
        // Both the analytics system and the user model are needed; if either is missing, the call
        // ends without sending or logging.
        if (AnalyticsSystem.Instance is not { } system || ModelContainer.Instance?.User is not { } user)
        {
            return;
        }

        system.DevToDev.SetUserData(
        [
            new("id", user.UserId.Value),
            new("type", user.LoginType.ToString()),
            new("split_id", user.UserSplit),
            new("balance", (double)user.Balance.Value),
            new("balance_paid", (double)user.BalancePaid),
            new("points", (double)user.Points.Value),
            new("level", user.Level.Value),
            new("paid", user.Paid),
            new("paid_count", user.PaidCount),
            new("login_count", user.LoginNumber.Value),
            new("premium_status", user.PremiumStatus.name),
            new("status_points", user.PremiumStatus.points),
            new("locale", user.Locale),
            new("updated_at", Time.UtcNow.UtcDateTime.ToString(CultureInfo.CurrentCulture)),
        ]);
    }

    /// <summary>
    /// The max-bet flag compares Bet, not TotalBet, with MaxBet: a Bet of 100 with a MaxBet of 100
    /// sets it, even if TotalBet is 2000.
    /// </summary>
    private static TrackerParams SpinParams(SpinReport spin) => new TrackerParams()
        .AddParam("slot_name", spin.SlotName)
        .AddFlag("is_autospin", spin.IsAutospin)
        .AddFlag("is_freespin", spin.IsFreeSpin)
        .AddParam("total_bet", spin.TotalBet)
        .AddFlag("is_maxbet", spin.Bet == spin.MaxBet)
        .AddParam("maxbet_size", spin.MaxBet)
        .AddParam("booster", spin.Booster);

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
