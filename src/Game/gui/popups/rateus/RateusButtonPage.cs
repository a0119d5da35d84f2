/*
 * Connects a page's two buttons to two callbacks given through Init. Start attaches the listeners
 * and OnDestroy detaches them, so the buttons must be assigned before Start. The callbacks are
 * looked up at click time, so Init may come before or after Start, and a click without it does
 * nothing.
 */
namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>A page with a main button and a close button, both running what the popup gave the page.</summary>
public abstract class RateusButtonPage : RateusPageBase
{
    private readonly Action _main;
    private readonly Action _close;
    private Action? _mainButtonPressed;
    private Action? _onHide;

    protected RateusButtonPage()
    {
        _main = OnMainButtonPressed;
        _close = Hide;
    }

    public Button? CloseButton { get; set; }

    /// <summary>The page's own main button.</summary>
    protected abstract Button? MainButton { get; }

    public void Init(Action mainButtonPressed, Action onHide)
    {
        _mainButtonPressed = mainButtonPressed;
        _onHide = onHide;
    }

    public override void OnMainButtonPressed() => _mainButtonPressed?.Invoke();

    /// <summary>
    /// Does not switch off the page's object itself; what disappears is up to the callback.
    /// </summary>
    public override void Hide() => _onHide?.Invoke();

    public override void Show() => GameObject.SetActive(true);

    protected override void Start()
    {
        MainButton?.OnClick.AddListener(_main);
        CloseButton?.OnClick.AddListener(_close);
    }

    protected override void OnDestroy()
    {
        MainButton?.OnClick.RemoveListener(_main);
        CloseButton?.OnClick.RemoveListener(_close);
        base.OnDestroy();
    }
}
