/*
 * Reports one level-up as a series of calls made in a fixed order from a single method. The level
 * and points come from the user model, while the slot and rewards come from the caller, so the
 * model must already hold the new level when the method runs.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Events;

/// <summary>The level-up report: the services' own level calls, "af_level_achieved", the per-level event up to 20 and the collect.</summary>
public sealed class LevelUpTracker
{
    public const int LastLevelWithOwnEvent = 20;

    public void LevelUpNotificationOpen(string slotName, long coinReward, string boosterReward, string boosterType)
    {
        if (AnalyticsSystem.Instance is not { } system || ModelContainer.Instance?.User is not { } user)
        {
            Log.Error("[LevelUpTracker] Caught exception, LevelUpPopupOpen tracker");
            return;
        }

        var level = user.Level.Value;
        var points = user.Points.Value.ToString(CultureInfo.InvariantCulture);
        system.LevelUp(level);
        system.TrackRichEvent("af_level_achieved", [new("af_level", level.ToString(CultureInfo.InvariantCulture)), new("af_score", points)]);
        Log.Info("[LevelUpTracker] Level Up : " + level.ToString(CultureInfo.InvariantCulture));
        // The limit is inclusive: level 20 sends "levelup_20", while level 21 skips this event and
        // still sends the collect below.
        if (level <= LastLevelWithOwnEvent)
        {
            system.LogEvent(string.Format(CultureInfo.InvariantCulture, "levelup_{0}", level), new TrackerParams().AddParam("score", points));
        }

        // The reward arrives as text; "5" gives 5, while null or non-numeric text leaves 0, so the
        // event is still sent.
        _ = int.TryParse(boosterReward, NumberStyles.Integer, CultureInfo.InvariantCulture, out var boosters);
        system.LogEvent("popup:level_up:collect", new TrackerParams()
            .AddParam("slot_name", slotName)
            .AddParam("user_level", level)
            .AddParam("coin_reward", coinReward)
            .AddParam("booster_reward", boosters)
            .AddParam("booster_type", boosterType)
            .AddParam("is_share", 0)
            .AddParam("new_bonus", 0));
    }
}
