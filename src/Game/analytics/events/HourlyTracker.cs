/*
 * Sends one event per collected hourly bonus, combining the caller's amount with level and balance
 * read from the user model at the time of the call.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Events;

/// <summary>The hourly bonus collected, with the player's level and balance.</summary>
public sealed class HourlyTracker
{
    public void HourlyCollected(int bonusAmount)
    {
        // Both the system and a user model are required; lacking either, only an error is logged.
        if (AnalyticsSystem.Instance is not { } system || ModelContainer.Instance?.User is not { } user)
        {
            Log.Error("[HourlyTracker] tracker exception");
            return;
        }

        system.LogEvent("btn:hourly_bonus:collect", new TrackerParams()
            .AddParam("bonus_amount", bonusAmount)
            .AddParam("level", user.Level.Value)
            .AddParam("bonus_number", 1)
            .AddParam("total_coins", user.Balance.Value));
    }
}
