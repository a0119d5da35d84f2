namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>
/// One row of the inbox with its single button. A tap locks the button, reports the row, hands the row to the popup
/// and tells the popup's badge that something changed.
/// </summary>
public abstract class InboxEntry<T> : Component
    where T : InboxEntry<T>
{
    /// <summary>The suffix a copied object's name may carry; the row is reported under its template's name.</summary>
    public const string CloneStr = "(Clone)";

    private Action? _click;

    /// <summary>Raised after every tap of a row of this kind.</summary>
    public static event Action? EntryCompleted;

    /// <summary>What the popup does with the tapped row.</summary>
    public Action<T>? ButtonClickAction { get; set; }

    public Button? EntryButton { get; set; }

    /// <summary>The row's name as reported: its object's name without the copy suffix.</summary>
    public string TrackedName
    {
        get
        {
            var name = GameObject.Name;
            return name.EndsWith(CloneStr, StringComparison.Ordinal) ? name[..^CloneStr.Length] : name;
        }
    }

    public void ButtonClick()
    {
        LockButton();
        OnEntryButtonClick();
        EntryCompleted?.Invoke();
    }

    public virtual void LockButton()
    {
        if (EntryButton is not null)
        {
            EntryButton.Interactable = false;
        }
    }

    public virtual void UnlockButton()
    {
        if (EntryButton is not null)
        {
            EntryButton.Interactable = true;
        }
    }

    /// <summary>Reports the tap, then runs the row's own step before the popup's action and the one after it.</summary>
    protected virtual void OnEntryButtonClick()
    {
        InboxEmptyPopup.ReportEntryClick(TrackedName);
        BeforeAction();
        ButtonClickAction?.Invoke((T)this);
        AfterAction();
    }

    protected virtual void BeforeAction()
    {
    }

    protected virtual void AfterAction()
    {
    }

    protected override void Start()
    {
        _click = ButtonClick;
        EntryButton?.OnClick.AddListener(_click);
    }

    protected override void OnDestroy()
    {
        if (_click is not null)
        {
            EntryButton?.OnClick.RemoveListener(_click);
        }
    }
}
