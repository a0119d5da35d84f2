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

    /// <summary>The lit marker of each page dot.</summary>
    public List<GameObject> Buttons { get; } = [];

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
        Buttons.Clear();
        if (DotsRoot is not null)
        {
            for (var i = DotsRoot.ChildCount - 1; i >= 0; i--)
            {
                Destroy(DotsRoot.GetChild(i).GameObject);
            }
        }

        var view = LobyyScroll?.Viewport?.Rect.Width ?? 0f;
        var content = LobyyScroll?.Content?.Rect.Width ?? 0f;
        if (view <= 0f || content <= view || DotsRoot is null)
        {
            PagesCount = 0;
            return;
        }

        PagesCount = (int)MathF.Ceiling(content / view);
        const float spacing = 26f;
        for (var i = 0; i < PagesCount; i++)
        {
            PagePositions.Add(Math.Clamp(i * view / (content - view), 0f, 1f));
            var x = (i - ((PagesCount - 1) * 0.5f)) * spacing;
            var dot = UiBuilder.Placed("Page" + i, DotsRoot, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(22f, 22f));
            var off = dot.GameObject.AddComponent<Image>();
            off.Sprite = LobbyArt.Disc(32);
            off.Color = new Color(1f, 1f, 1f, 0.28f);
            var on = UiBuilder.Placed("On", dot, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(16f, 16f));
            var onImage = on.GameObject.AddComponent<Image>();
            onImage.Sprite = LobbyArt.Disc(32);
            onImage.Color = new Color(1f, 0.84f, 0.36f);
            onImage.RaycastTarget = false;
            on.GameObject.SetActive(false);
            Buttons.Add(on.GameObject);
            var page = i;
            dot.GameObject.AddComponent<Button>().OnClick.AddListener(() => ChangePage(page));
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
        for (var i = 0; i < PagesCount && i < Buttons.Count; i++)
        {
            Buttons[i].SetActive(i == page);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }

    private float GetPosition() => LobyyScroll?.HorizontalNormalizedPosition ?? 0f;

    private void OnContentInited(LobbyContent content) => BuildPages();
}
