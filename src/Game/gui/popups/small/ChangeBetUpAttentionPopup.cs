namespace SlotClient.Game.Gui.Popups.Small;

/// <summary>
/// Asks before a bet raise that would drop what the machine has collected for the current bet. Its input is the action
/// told the player's answer: true for Bet up, false for Cancel; the close button answers nothing.
/// </summary>
public sealed class ChangeBetUpAttentionPopup : Popup<ChangeBetUpAttentionPopup>
{
    private readonly Action _cancelAction;
    private readonly Action _betUpAction;
    private Action<bool>? _onUserAcceptBetUp;

    public ChangeBetUpAttentionPopup()
    {
        _cancelAction = CancelClick;
        _betUpAction = BetUpClick;
    }

    /// <summary>Keeps the bet (set in the template).</summary>
    public Button? CancelButton { get; set; }

    /// <summary>Raises the bet (set in the template).</summary>
    public Button? BetUpButton { get; set; }

    public void CancelClick()
    {
        // One answer only: a second click while the popup shrinks away must not ask the machine again.
        if (IsClosing)
        {
            return;
        }

        _onUserAcceptBetUp?.Invoke(false);
        HideObject();
    }

    public void BetUpClick()
    {
        // One answer only: a second click while the popup shrinks away must not ask the machine again.
        if (IsClosing)
        {
            return;
        }

        _onUserAcceptBetUp?.Invoke(true);
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        _onUserAcceptBetUp = InputData as Action<bool>;
        CancelButton?.OnClick.AddListener(_cancelAction);
        BetUpButton?.OnClick.AddListener(_betUpAction);
    }

    protected override void RemoveEvents()
    {
        CancelButton?.OnClick.RemoveListener(_cancelAction);
        BetUpButton?.OnClick.RemoveListener(_betUpAction);
        base.RemoveEvents();
    }
}
