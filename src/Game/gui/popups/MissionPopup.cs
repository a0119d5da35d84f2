using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The daily missions: each mission of the server's pack with its progress.</summary>
public sealed class MissionPopup : Popup<MissionPopup>
{
    /// <summary>Where a mission's title names its goal.</summary>
    public const string CountPlaceholder = "$count$";

    /// <summary>Where the missions are listed (set in the template).</summary>
    public RectTransform? ListArea { get; set; }

    /// <summary>Shows the daily missions, queued.</summary>
    public static void ShowDailyMissionPopup()
    {
        Log.Info("[MissionPopup] Daily missions opened");
        PopupsManager.ShowPopup<MissionPopup>(null, addToQueue: true, addAfterCurrent: false);
    }

    protected override void Start()
    {
        base.Start();
        FillMissions();

        // The pack of the day comes with its own request; the rows follow its answer.
        var request = new SendQueueRequest<MissionListRequest>(new MissionListRequest(), isShareReq: false, mustBeOne: true);
        request.Finish += () =>
        {
            if (this)
            {
                FillMissions();
            }
        };
    }

    private void FillMissions()
    {
        var missions = ModelContainer.Instance?.MissionsPack.MissionList;
        var lines = new List<string>();
        for (var i = 0; missions is not null && i < missions.Count; i++)
        {
            var mission = missions[i];
            // The server's titles carry the mission's goal as "$count$".
            var title = (mission.title.Length > 0 ? mission.title : mission.type)
                .Replace(CountPlaceholder, ConvertUtil.ConvertN0(mission.objective), StringComparison.Ordinal);
            lines.Add(mission.completed
                ? PopupTexts.Format(nameof(MissionPopup), "Done", "{0}: done", title)
                : PopupTexts.Format(nameof(MissionPopup), "Progress", "{0}: {1} / {2}", title, ConvertUtil.ConvertN0(mission.progress), ConvertUtil.ConvertN0(mission.objective)));
        }

        PopupListHelper.Fill(
            ListArea,
            lines,
            PopupTexts.Get(nameof(MissionPopup), "Empty", "No missions right now. Come back later!"),
            PopupTexts.Get(nameof(InboxEmptyPopup), "More", "… and {0} more"));
    }
}
