using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.SafeX2;

/// <summary>Announces the double safe; its button opens the safe and holds the game queue until the safe is closed.</summary>
public sealed class PopupSafeX2 : EventActionPopup<PopupSafeX2>
{
    public Text? TimerText { get; set; }

    public Button? OpenSafeButton
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    /// <summary>The hold of the safe this popup opened; none before its button was pressed.</summary>
    public QueueHold? SafeHold { get; private set; }

    public override void OnActionClick()
    {
        HideObject();
        SafeHold = QueueHold.OpenSafe("popup_safe_x2");
    }

    protected override void Start()
    {
        base.Start();
        ShowCountdown(EventHelper.Instance?.GetEventByType<EventSafeX2>("safe_x2"), TimerText);
    }
}
