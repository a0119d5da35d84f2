using SlotClient.Game.Events.Rules;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>Announces the double missions; its go button leads to the daily missions and holds the game queue until they close.</summary>
public sealed class PopupMissionX2 : EventActionPopup<PopupMissionX2>
{
    /// <summary>Seconds between the press and the missions popup, while this one hides.</summary>
    public const float MissionsDelay = 1.5f;

    public Text? TimerLabel { get; set; }

    public Button? GoButton
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    public AudioClip? ShowSound { get; set; }

    /// <summary>The hold of the missions this popup opened; none before its button was pressed.</summary>
    public QueueHold? WaitEvent { get; private set; }

    public override void OnActionClick() => OpenMissionsPopup();

    public void OpenMissionsPopup()
    {
        if (WaitEvent is not null)
        {
            return;
        }

        if (GoButton is not null)
        {
            GoButton.Interactable = false;
        }

        HideObject();
        WaitEvent = QueueHold.Begin(
            MissionsDelay,
            static () => PopupsManager.ShowPopup<MissionPopup>(null, addToQueue: false, addAfterCurrent: false),
            static () => PopupsManager.IsShowingPopup<MissionPopup>(),
            static closed => MissionPopup.PopupClosed += closed,
            static closed => MissionPopup.PopupClosed -= closed);
    }

    /// <summary>Raised when the popup opens (analytics listens).</summary>
    public static event Action? Opened;

    protected override void Start()
    {
        base.Start();
        Opened?.Invoke();
        ShowCountdown(EventHelper.Instance?.GetEventByType<EventMissionX2>(EventMissionX2.TypeKey), TimerLabel);

        CommonSoundController.Instance?.PlayClip(ShowSound, 1f, 0.6f);
    }
}
