using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics;

/// <summary>The parameters every purchase report shares: when (twice, as the reports have always read it), how long the session has run, the balance and who.</summary>
public static class CommonTrackingParameters
{
    /// <summary>The user's id goes as a 64-bit number: the server's ids outgrow 32 bits.</summary>
    public static TrackerParams GetCommonParameters()
    {
        var parameters = new TrackerParams()
            .AddParam("event_time", Time.UtcNow.UtcDateTime.ToString(CultureInfo.CurrentCulture))
            .AddParam("time_string", Time.UtcNow.UtcDateTime.ToString(CultureInfo.CurrentCulture))
            .AddParam("session_time", Time.RealtimeSinceStartup);
        if (TrackerHelper.HasUserInfo())
        {
            var user = ModelContainer.Instance!.User;
            return parameters.AddParam("balance", user.Balance.Value).AddParam("user_id", user.UserId.Value);
        }

        return parameters.AddParam("balance", 0).AddParam("user_id", 0);
    }
}
