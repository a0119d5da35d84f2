using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>The page that names the coins a rating brings: its rate button goes to the store, its close button hides the popup.</summary>
public sealed class RateusGetCoinsPage : RateusPageBase
{
    /// <summary>Seconds the coins fade in over.</summary>
    public const float FadeSeconds = 0.5f;

    private readonly Action _rate;
    private readonly Action _close;
    private Action? _mainButtonPressed;
    private Action? _onHide;

    public RateusGetCoinsPage()
    {
        _rate = OnMainButtonPressed;
        _close = Hide;
    }

    public Button? RateButton { get; set; }

    public Button? CloseButton { get; set; }

    public Text? CoinsText { get; set; }

    public Image? CoinsImage { get; set; }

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
        RateButton?.OnClick.AddListener(_rate);
        CloseButton?.OnClick.AddListener(_close);
        if (CoinsImage is not null)
        {
            CoinsImage.Alpha = 0f;
            CoinsImage.TweenFade(1f, FadeSeconds).SetIgnoreTimeScale();
        }

        if (CoinsText is not null)
        {
            CoinsText.Alpha = 0f;
            CoinsText.TweenFade(1f, FadeSeconds).SetIgnoreTimeScale();
            CoinsText.SetText(ConvertUtil.ConvertN0(ModelContainer.Instance?.User.ThisLevelInfo?.rateUsReward ?? 0));
        }
    }

    protected override void OnDestroy()
    {
        RateButton?.OnClick.RemoveListener(_rate);
        CloseButton?.OnClick.RemoveListener(_close);
        base.OnDestroy();
    }
}
