namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>One star of the rating: its button reports its number, and a swipe over it lights it.</summary>
public sealed class RateusStar : Component
{
    private readonly Action _click;
    private Action<int>? _onClickAction;
    private RectTransform? _starRect;

    public RateusStar()
    {
        _click = () => OnClick(Number);
    }

    /// <summary>The lit star.</summary>
    public GameObject? LitStar { get; set; }

    public Button? Button { get; set; }

    /// <summary>The star's number, one to five, that its button reports.</summary>
    public int Number { get; set; }

    /// <summary>Replaces what the star reports its number to.</summary>
    public void SetClickAction(Action<int> onClickAction) => _onClickAction = onClickAction;

    public void OnClick(int star) => _onClickAction?.Invoke(star);

    public void DeactiveButton()
    {
        if (Button is not null)
        {
            Button.Interactable = false;
        }
    }

    public void Activate() => LitStar?.SetActive(true);

    /// <summary>Whether a screen point lies on the star; the pointer speaks in screen pixels, so the star's rectangle is read there too.</summary>
    public bool IsPointInsideStar(Vector2 point) => _starRect is not null && RectTransformUtility.RectangleContainsScreenPoint(_starRect, point);

    protected override void Awake() => _starRect = GetComponent<RectTransform>();

    protected override void Start() => Button?.OnClick.AddListener(_click);

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveListener(_click);
        base.OnDestroy();
    }
}
