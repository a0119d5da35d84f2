using SlotClient.Engine.UI;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events.SafeX2;

/// <summary>Announces the double safe; its button opens the safe and holds the game queue until the safe is closed.</summary>
public sealed class PopupSafeX2 : Popup<PopupSafeX2>
{
    private Action? _openAction;

    public Text? TimerText { get; set; }

    public Button? OpenSafeButton { get; set; }

    /// <summary>The hold of the safe this popup opened; none before its button was pressed.</summary>
    public QueueHold? SafeHold { get; private set; }

    public void OpenSafeClick()
    {
        HideObject();
        SafeHold = QueueHold.OpenSafe("popup_safe_x2");
    }

    protected override void Start()
    {
        base.Start();
        if (EventHelper.Instance?.GetEventByType<EventSafeX2>("safe_x2") is { } liveEvent && TimerText is not null)
        {
            liveEvent.AddTimerText(TimerText);
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        _openAction ??= OpenSafeClick;
        OpenSafeButton?.OnClick.AddListener(_openAction);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        OpenSafeButton?.OnClick.RemoveAllListeners();
    }
}
