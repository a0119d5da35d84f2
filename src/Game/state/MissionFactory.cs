/*
 * Maps a mission's type string to a delegate in a table built once, and each successful lookup
 * creates a new mission object. Several types share one class, so the delegate passes the type on
 * and the object can still tell "send_gift" from "request_gift".
 */
namespace SlotClient.Game.State;

/// <summary>Turns a mission's type into the object that knows where its "Go" leads.</summary>
public static class MissionFactory
{
    private static readonly Dictionary<string, Func<string, string, MissionModelAbstract>> Missions = Build();

    /// <summary>The mission object; none, with an error logged, for an absent or unknown type.</summary>
    public static MissionModelAbstract? GetInstance(string? type, string? subject)
    {
        if (type is not null && Missions.TryGetValue(type, out var create))
        {
            // The mission classes read Subject.Length, so a null subject must become an empty
            // string here.
            return create(type, subject ?? string.Empty);
        }

        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Mission Factory: not correct mission. Type: {0} Subject: {1}", type, subject));
        return null;
    }

    private static Dictionary<string, Func<string, string, MissionModelAbstract>> Build()
    {
        // Matching is case-sensitive: "Spins" finds nothing and ends in the error log. The
        // capacity of 16 fits the types below: 8 + 1 + 1 + 3 + 2 + 1.
        var map = new Dictionary<string, Func<string, string, MissionModelAbstract>>(16, StringComparer.Ordinal);
        foreach (var type in new[] { "big_win", "bonus_game", "booster", "free_spins", "max_bet", "spins", "collect_icon", "finish_quest" })
        {
            map[type] = static (t, s) => new MissionSlot(t, s);
        }

        map["spins_vip"] = static (t, s) => new MissionVipSlot(t, s);
        map["mini_game"] = static (t, s) => new MissionBonusScene(t, s);
        foreach (var type in new[] { "connect", "send_gift", "request_gift" })
        {
            map[type] = static (t, s) => new MissionSocial(t, s);
        }

        map["short_tournament"] = static (t, s) => new MissionTournament(t, s);
        map["tournament"] = static (t, s) => new MissionTournament(t, s);
        map["payment"] = static (t, s) => new MissionPayment(t, s);
        return map;
    }
}
