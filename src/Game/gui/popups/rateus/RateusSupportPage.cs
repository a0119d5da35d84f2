using SlotClient.Engine.UI;

namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>The page for a player with a complaint: its support button writes to support, its close button hides the popup.</summary>
public sealed class RateusSupportPage : RateusPageBase
{
    private readonly Action _support;
    private readonly Action _close;
    private Action? _mainButtonPressed;
    private Action? _onHide;

    public RateusSupportPage()
    {
        _support = OnMainButtonPressed;
        _close = Hide;
    }

    public Button? SupportButton { get; set; }

    public Button? CloseButton { get; set; }

    public void Init(Action mainButtonPressed, Action onHide)
    {
        _mainButtonPressed = mainButtonPressed;
        _onHide = onHide;
    }

    public override void OnMainButtonPressed() => _mainButtonPressed?.Invoke();

    public override void Hide() => _onHide?.Invoke();

    public override void Show() => GameObject.SetActive(true);

    protected override void Start()
    {
        SupportButton?.OnClick.AddListener(_support);
        CloseButton?.OnClick.AddListener(_close);
    }

    protected override void OnDestroy()
    {
        SupportButton?.OnClick.RemoveListener(_support);
        CloseButton?.OnClick.RemoveListener(_close);
        base.OnDestroy();
    }
}
