/*
 * Turns presses on the daily bonus's buttons into events and shows or hides those buttons to
 * match. DailyBonusSceneBuilder fills the button properties, Start hooks the handlers to them, and
 * DailyBonusView listens to OnTouched and OnSkipClicked to send the request and to hurry the
 * wheels. The first touch swaps back for skip, and HideButtons takes both away when the wheels
 * start.
 */
namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>The daily bonus's controls: back (before the first touch), skip (while the panels run) and the screen touch that starts.</summary>
public sealed class DailyBonusInputController : Component
{
    private readonly Action _back;
    private readonly Action _skip;
    private readonly Action _touch;
    private bool _firstTouch = true;

    public DailyBonusInputController()
    {
        _back = OnBack;
        _skip = OnSkip;
        _touch = OnTouch;
    }

    /// <summary>Raised with "spin", "back" or "skip" when the player touches the wheel or presses its buttons.</summary>
    public static event Action<string>? WheelClicked;

    public event Action? OnSkipClicked;

    public event Action? OnTouched;

    public Button? ExitButton { get; set; }

    public Button? SkipButton { get; set; }

    public Button? ScreenButton { get; set; }

    public GameObject? PreGameScreen { get; set; }

    public void HideButtons()
    {
        SkipButton?.GameObject.SetActive(false);
        ExitButton?.GameObject.SetActive(false);
    }

    public void ShowIdle() => SkipButton?.GameObject.SetActive(true);

    protected override void Start()
    {
        ExitButton?.OnClick.AddListener(_back);
        SkipButton?.OnClick.AddListener(_skip);
        ScreenButton?.OnClick.AddListener(_touch);
        SkipButton?.GameObject.SetActive(false);
        // A paid visit has no touch to wait for, so it is played here. DailyBonusView sets the
        // flag in Awake and sends the paid request itself without subscribing to OnTouched, so
        // only one request goes out.
        if (DailyBonusView.IsPaidSpin)
        {
            OnTouch();
        }
    }

    protected override void OnDestroy()
    {
        ExitButton?.OnClick.RemoveListener(_back);
        SkipButton?.OnClick.RemoveListener(_skip);
        ScreenButton?.OnClick.RemoveListener(_touch);
    }

    private void OnTouch()
    {
        // Lets one touch through per scene, so a later one cannot raise "spin" again.
        if (!_firstTouch)
        {
            return;
        }

        _firstTouch = false;
        OnTouched?.Invoke();
        ShowIdle();
        ExitButton?.GameObject.SetActive(false);
        PreGameScreen?.SetActive(false);
        ScreenButton?.GameObject.SetActive(false);
        WheelClicked?.Invoke("spin");
    }

    private void OnBack()
    {
        WheelClicked?.Invoke("back");
        DailyBonusView.Instance?.ExitFromDailyBonus();
    }

    private void OnSkip()
    {
        OnSkipClicked?.Invoke();
        SkipButton?.GameObject.SetActive(false);
        WheelClicked?.Invoke("skip");
    }
}
