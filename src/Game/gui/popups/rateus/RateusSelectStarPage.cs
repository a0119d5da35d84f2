namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>The page of stars: a chosen star locks the row, lights up to it and, a star's moment each, moves the popup on.</summary>
public sealed class RateusSelectStarPage : RateusPageBase
{
    /// <summary>The animator's parameter that takes the chosen number of stars.</summary>
    public const string Star = "Star";

    /// <summary>Seconds per chosen star before the popup moves on, so the stars light one by one first.</summary>
    public const float SecondsPerStar = 0.75f;

    private readonly Action _later;
    private readonly Action<int> _starClicked;
    private Action<int>? _onStarClicked;
    private Action? _mainButtonPressed;

    public RateusSelectStarPage()
    {
        _later = OnMainButtonPressed;
        _starClicked = SelectStar;
    }

    public Button? LaterButton { get; set; }

    public List<RateusStar> StarList { get; } = [];

    public Animator? StarAnimator { get; set; }

    /// <summary>The stars the player chose; 0 before a choice.</summary>
    public int ChosenStars { get; private set; }

    public void Init(Action mainButtonPressed, Action<int> onStarClicked)
    {
        _mainButtonPressed = mainButtonPressed;
        _onStarClicked = onStarClicked;
    }

    public override void OnMainButtonPressed() => _mainButtonPressed?.Invoke();

    public override void Hide() => GameObject.SetActive(false);

    /// <summary>A star (one to five): the row locks and the popup moves on after a moment whatever the number.</summary>
    public void SelectStar(int star)
    {
        ChosenStars = star;
        for (var i = 0; i < StarList.Count; i++)
        {
            StarList[i].DeactiveButton();

            // The built-in template has no clips for the stars, so they light here as the animator would.
            if (StarList[i].Number <= star)
            {
                StarList[i].Activate();
            }
        }

        StarAnimator?.SetInteger(Star, star);
        Tween.DelayedCall(star * SecondsPerStar, () => _onStarClicked?.Invoke(star), GameObject, ignoreTimeScale: true);
    }

    protected override void Start()
    {
        LaterButton?.OnClick.AddListener(_later);
        for (var i = 0; i < StarList.Count; i++)
        {
            StarList[i].SetClickAction(_starClicked);
        }
    }

    protected override void OnDestroy()
    {
        LaterButton?.OnClick.RemoveListener(_later);
        base.OnDestroy();
    }
}
