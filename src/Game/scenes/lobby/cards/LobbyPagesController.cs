namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>The page dots under the strip: one per screenful of columns; the current one lights up, a tap on one scrolls there.</summary>
public sealed class LobbyPagesController : Singleton<LobbyPagesController>
{
    /// <summary>Seconds a page change takes.</summary>
    public const float PageSeconds = 0.15f;

    private readonly Action<LobbyContent> _onContentInited;
    private readonly Func<float> _getPosition;
    private readonly Action<float> _setPosition;
    private int _shownPage = -1;

    public LobbyPagesController()
    {
        _onContentInited = OnContentInited;
        _getPosition = GetPosition;
        _setPosition = MyMethod;
    }

    /// <summary>The row of dots, made on the dots' root with the first pages.</summary>
    public PageDotsRow? Dots { get; private set; }

    public ScrollRect? LobyyScroll { get; set; }

    public int PagesCount { get; private set; }

    /// <summary>The normalised scroll position at which each page starts, ascending.</summary>
    public List<float> PagePositions { get; } = [];

    /// <summary>Where the dots are made.</summary>
    public RectTransform? DotsRoot { get; set; }

    /// <summary>The page of a normalised position: the number of page starts strictly below it, minus one (never below 0).</summary>
    public int FindPosition(float percent)
    {
        var below = 0;
        for (var i = 0; i < PagePositions.Count; i++)
        {
            if (PagePositions[i] < percent)
            {
                below++;
            }
        }

        return below == 0 ? 0 : below - 1;
    }

    /// <summary>Scrolls to the start of a page.</summary>
    public void ChangePage(int page)
    {
        if (LobyyScroll is null || page < 0 || page >= PagePositions.Count)
        {
            return;
        }

        LobyyScroll.StopMovement();
        Tween.To(_getPosition, _setPosition, Math.Min(1f, PagePositions[page] + 0.01f), PageSeconds).SetEase(Ease.Linear).SetLink(GameObject);
    }

    /// <summary>The page tween's setter.</summary>
    public void MyMethod(float value)
    {
        if (LobyyScroll is not null)
        {
            LobyyScroll.HorizontalNormalizedPosition = value;
        }
    }

    /// <summary>Makes one dot per screenful of the content.</summary>
    public void BuildPages()
    {
        PagePositions.Clear();
        var dots = DotsRow();
        var view = LobyyScroll?.Viewport?.Rect.Width ?? 0f;
        var content = LobyyScroll?.Content?.Rect.Width ?? 0f;
        if (view <= 0f || content <= view || dots is null)
        {
            PagesCount = 0;
            if (dots is not null)
            {
                dots.Count = 0;
            }

            return;
        }

        PagesCount = (int)MathF.Ceiling(content / view);
        for (var i = 0; i < PagesCount; i++)
        {
            PagePositions.Add(Math.Clamp(i * view / (content - view), 0f, 1f));
        }

        dots.Count = PagesCount;
        var root = dots.RectTransform;
        if (root.SizeDelta.X < dots.Width)
        {
            // Every dot inside the root's rectangle, where taps are taken.
            root.SizeDelta = new Vector2(dots.Width, root.SizeDelta.Y);
        }

        _shownPage = -1;
    }

    protected override void Awake()
    {
        base.Awake();

        // Before any start: the strip may be built in the same frame this controller starts.
        if (IsRegistered)
        {
            LobbyContent.ContentInited += _onContentInited;
        }
    }

    protected override void RemoveEvents() => LobbyContent.ContentInited -= _onContentInited;

    protected override void Update()
    {
        if (LobyyScroll is null || PagesCount == 0)
        {
            return;
        }

        var page = FindPosition(LobyyScroll.HorizontalNormalizedPosition);
        if (page == _shownPage)
        {
            return;
        }

        _shownPage = page;
        if (Dots is not null)
        {
            Dots.LitPage = page;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }

    private PageDotsRow? DotsRow()
    {
        if (Dots is not null || DotsRoot is null)
        {
            return Dots;
        }

        var dots = DotsRoot.GameObject.AddComponent<PageDotsRow>();
        dots.Dot = LobbyArt.Disc(32);
        dots.Color = new Color(1f, 1f, 1f, 0.28f);
        dots.LitColor = new Color(1f, 0.84f, 0.36f);
        DotsRoot.GameObject.AddComponent<Button>().OnClick.AddListener(() => ChangePage(dots.PointerDot));
        Dots = dots;
        return dots;
    }

    private float GetPosition() => LobyyScroll?.HorizontalNormalizedPosition ?? 0f;

    private void OnContentInited(LobbyContent content) => BuildPages();
}
