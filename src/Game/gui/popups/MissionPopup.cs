using SlotClient.Engine.Logging;
using System.Globalization;
using System.Text;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The daily missions: each mission's progress, the time left, and the pack's reward once every mission is done.</summary>
public sealed class MissionPopup : Popup<MissionPopup>
{
    /// <summary>Shows the daily missions, queued.</summary>
    public static void ShowDailyMissionPopup()
    {
        Log.Info("[MissionPopup] Daily missions opened");
        PopupsManager.ShowPopup<MissionPopup>(null, addToQueue: true, addAfterCurrent: false);
    }

    public Text? MissionsLabel { get; set; }

    public Text? TimerLabel { get; set; }

    public Button? CollectButton { get; set; }

    /// <summary>The collect button: the server pays the pack's reward once; the shown balance follows its answer.</summary>
    public void OnCollectClick()
    {
        RewardCollected?.Invoke();
        var request = new SendQueueRequest<MissionCollectRequest>(new MissionCollectRequest(), false, true);
        request.Finish += () =>
        {
            if (ModelContainer.Instance is { } models)
            {
                BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 2f, 0.3f, Engine.Tweening.Ease.Linear);
            }

            Fill();
        };
        GameEventsSystem.AddEvent(request);
    }

    /// <summary>Raised when the player collects the missions' reward.</summary>
    public static event Action? RewardCollected;

    /// <summary>Raised with the popup when it starts; live-ops events decorate it.</summary>
    public static event Action<MissionPopup>? PopupInited;

    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        if (TimerLabel is not null)
        {
            MissionHelper.Instance?.AddTimerText(TimerLabel);
        }

        Fill();
        PopupInited?.Invoke(this);
    }

    private void Fill()
    {
        var pack = ModelContainer.Instance?.MissionsPack;
        var text = new StringBuilder();
        foreach (var mission in pack?.MissionList ?? [])
        {
            var model = MissionFactory.GetInstance(mission.type, mission.subject);
            var title = MissionHelper.GetLocalizedTitle(mission, model?.GetLocalizationLabel() ?? string.Empty)
                ?? mission.title.Replace("$count$", mission.objective.ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
            text.Append(title).Append(": ").Append(mission.progress.ToString("N0", CultureInfo.InvariantCulture))
                .Append(" / ").Append(mission.objective.ToString("N0", CultureInfo.InvariantCulture))
                .Append(mission.completed ? "  DONE" : string.Empty).Append('\n');
        }

        if (MissionsLabel is not null)
        {
            MissionsLabel.Value = text.ToString();
        }

        var collected = pack?.RewardList is { Count: > 0 } rewards && rewards[0].collected;
        CollectButton?.GameObject.SetActive((pack?.Completed ?? false) && !collected);
    }
}
