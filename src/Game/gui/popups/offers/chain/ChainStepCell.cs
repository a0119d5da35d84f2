namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// What every step cell of a chain offer carries: its lit and unlit faces, and the button through which a step still
/// to come takes a tap, passed on to its popup.
/// </summary>
public abstract class ChainStepCell<TCell> : Component
    where TCell : ChainStepCell<TCell>
{
    private readonly Action _click;
    private Action<TCell>? _clickAction;

    protected ChainStepCell()
    {
        _click = ClickOnCell;
    }

    public GameObject? OnState { get; set; }

    public GameObject? OffState { get; set; }

    public Button? Button { get; set; }

    /// <summary>Shows the lit face, or the unlit one.</summary>
    public void SetState(bool isActive)
    {
        OnState?.SetActive(isActive);
        OffState?.SetActive(!isActive);
    }

    public void ClickOnCell() => _clickAction?.Invoke((TCell)this);

    /// <summary>Takes the popup's tap handler; a tappable step listens to its button.</summary>
    protected void Bind(Action<TCell> clickAction, bool tappable)
    {
        _clickAction = clickAction;
        Button ??= GetComponent<Button>();
        if (tappable)
        {
            Button?.OnClick.AddListener(_click);
        }
    }

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveListener(_click);
        base.OnDestroy();
    }
}
