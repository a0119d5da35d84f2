namespace SlotClient.Game.Gui.Popups;

/// <summary>The quit confirmation: while it is open it holds the global queue.</summary>
public sealed class ExitGamePopup : Popup<ExitGamePopup>
{
    private readonly WaitingForInterruptGameEvent _waitingEvent = new();

    /// <summary>The yes button: quits the application.</summary>
    public void OnYesClick() => Application.Quit();

    /// <summary>The no button: hides the popup, then tells the game-event system.</summary>
    public void OnNoClick() => HideDeclined();

    /// <summary>The close button: the same as no.</summary>
    public override void CloseButtonClick() => HideDeclined();

    protected override void Start()
    {
        base.Start();
        GameEventsSystem.AddEvent(_waitingEvent, afterCurrent: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // However the popup goes away, the queue it holds must go on.
        _waitingEvent.FinishEvent();
    }

    private void HideDeclined()
    {
        if (IsClosing)
        {
            return;
        }

        _waitingEvent.FinishEvent();
        HideObject();
        GameEventsSystem.Instance?.RaiseExitPopupNoClicked();
    }
}
