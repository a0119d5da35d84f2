using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Events;

/// <summary>
/// The daily missions: the popup's go and collect, the mission hint's opening and show button. Every event starts
/// with the player's level; the hint tells "true" when no mission row is shown and "false" when one is.
/// </summary>
public sealed class MissionTracker
{
    public void PopupGoButtonClick(MissionMapper mission) => Send("mission:popup:go", WithMission(mission));

    public void PopupCollectExtraBonusClick() => Send("mission:popup:collect", Defaults());

    public void HintOpened() => Send("mission:hint:open", Defaults().AddParam("missionUpdated", "true"));

    public void HintOpened(MissionMapper mission) => Send("mission:hint:open", WithMission(mission).AddParam("missionUpdated", "false"));

    public void HintShowButtonClick() => Send("mission:hint:show", Defaults().AddParam("missionUpdated", "true"));

    public void HintShowButtonClick(MissionMapper mission) => Send("mission:hint:show", WithMission(mission).AddParam("missionUpdated", "false"));

    private static TrackerParams Defaults() => new TrackerParams().AddParam("user_level", ModelContainer.Instance?.User.Level.Value ?? 0);

    private static TrackerParams WithMission(MissionMapper mission) => Defaults()
        .AddParam("missionType", mission?.type)
        .AddParam("missionSubject", mission?.subject);

    private static void Send(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[MissionTracker] tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
