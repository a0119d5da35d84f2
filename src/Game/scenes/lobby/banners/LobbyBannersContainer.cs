using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>
/// One banner carousel: shows one banner at a time, turns the page every 7.5 s when it holds two or more, follows
/// big drags and lights one bulb per banner. Drags on the container itself scroll the strip.
/// </summary>
public sealed class LobbyBannersContainer : LobbyScrollRectHelper
{
    public const float ChangePageTime = 0.5f;
    public const float PixelsPerUnit = 100f;

    /// <summary>Seconds a page stays.</summary>
    public const float PageSeconds = 7.5f;

    private readonly List<LobbyAbstractBanner> _banners = [];
    private readonly List<GameObject> _bulbs = [];
    private readonly List<int> _pageToBulb = [];
    private readonly Action _hideFinished;
    private readonly Action<PointerEventData> _onDrag;
    private int _currentBulb = -1;
    private bool _hideFinishedFlag = true;
    private float _timer;

    public LobbyBannersContainer()
    {
        _hideFinished = () => _hideFinishedFlag = true;
        _onDrag = OnDrag;
        CurrentIndex = -1;
    }

    public BannerGroup Group { get; set; }

    /// <summary>The parent of the page bulbs.</summary>
    public Transform? BulbLine { get; set; }

    /// <summary>Makes one bulb under the bulb line.</summary>
    public Func<Transform, GameObject>? BottomPanelBulb { get; set; }

    /// <summary>The page shown.</summary>
    public int CurrentIndex { get; private set; }

    public IReadOnlyList<LobbyAbstractBanner> Banners => _banners;

    /// <summary>The index of the bulb switched on, or -1.</summary>
    public int CurrentBulb => _currentBulb;

    public IReadOnlyList<GameObject> Bulbs => _bulbs;

    public bool IsHiding => !_hideFinishedFlag;

    public void Add(LobbyAbstractBanner banner)
    {
        ArgumentNullException.ThrowIfNull(banner);
        banner.LobbyScrollRect = LobbyScrollRect;
        banner.Init();
        banner.OnDragAction = _onDrag;
        banner.GameObject.SetActive(false);
        _banners.Add(banner);
    }

    /// <summary>Back to page 0: the bulbs built again and the first banner shown at once.</summary>
    public void Rewind()
    {
        CurrentIndex = 0;
        _timer = 0f;
        BuildBulbs();
        for (var i = 0; i < _banners.Count; i++)
        {
            if (i == 0)
            {
                _banners[i].Show(true);
            }
            else
            {
                _banners[i].GameObject.SetActive(false);
            }
        }
    }

    /// <summary>Keeps one banner picked at random and destroys the others.</summary>
    public void LeaveRandom()
    {
        if (_banners.Count == 0)
        {
            return;
        }

        var keep = Engine.Runtime.EngineRuntime.Current.Random.Range(0, _banners.Count);
        for (var i = _banners.Count - 1; i >= 0; i--)
        {
            if (i != keep)
            {
                Destroy(_banners[i].GameObject);
                _banners.RemoveAt(i);
            }
        }

        Rewind();
    }

    public void ClearList()
    {
        foreach (var banner in _banners)
        {
            if (IsAlive(banner))
            {
                Destroy(banner.GameObject);
            }
        }

        _banners.Clear();
        _hideFinishedFlag = true;
        DestroyBulbs();
    }

    /// <summary>Turns to a page; dropped while the last page is still fading out.</summary>
    public void Swap(int newPageIndex, bool isInit)
    {
        if (!_hideFinishedFlag)
        {
            return;
        }

        if (newPageIndex != CurrentIndex)
        {
            SwitchBulb(newPageIndex);
            if (CurrentIndex >= 0 && CurrentIndex < _banners.Count)
            {
                _hideFinishedFlag = false;
                _banners[CurrentIndex].Hide(_hideFinished);
            }

            if (newPageIndex >= _banners.Count)
            {
                return;
            }

            _banners[newPageIndex].Show(isInit);
            CurrentIndex = newPageIndex;
        }

        _timer = 0f;
    }

    public int Next() => CurrentIndex + 1 >= _banners.Count ? 0 : CurrentIndex + 1;

    public int Previous() => CurrentIndex - 1 < 0 ? _banners.Count - 1 : CurrentIndex - 1;

    public void SetNextPage()
    {
        if (_hideFinishedFlag)
        {
            Swap(Next(), false);
        }
    }

    public void SetPrevoiusPage()
    {
        if (_hideFinishedFlag)
        {
            Swap(Previous(), false);
        }
    }

    public void ChangeBannerPage() => SetNextPage();

    /// <summary>A big drag on a banner: the page turns with two or more banners, else the strip follows.</summary>
    public override void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (_banners.Count >= 2)
        {
            if (eventData.Delta.X < 1f)
            {
                SetNextPage();
            }
            else
            {
                SetPrevoiusPage();
            }

            return;
        }

        if (LobbyContent.Instance?.ContentRoot is { } root)
        {
            root.LocalPosition += new Vector3(eventData.Delta.X / PixelsPerUnit, 0f, 0f);
        }
    }

    protected override void Start() => Rewind();

    protected override void Update()
    {
        if (_banners.Count < 2)
        {
            return;
        }

        if (_timer < PageSeconds)
        {
            _timer += Engine.Timing.Time.DeltaTime;
        }
        else
        {
            Swap(Next(), false);
        }
    }

    private void BuildBulbs()
    {
        DestroyBulbs();
        _pageToBulb.Clear();
        for (var i = 0; i < _banners.Count; i++)
        {
            _pageToBulb.Add(i);
        }

        if (_banners.Count < 2 || BulbLine is null || BottomPanelBulb is null)
        {
            return;
        }

        for (var i = 0; i < _banners.Count; i++)
        {
            var bulb = BottomPanelBulb(BulbLine);
            SetBulb(bulb, false);
            _bulbs.Add(bulb);
        }

        _currentBulb = 0;
        SetBulb(_bulbs[0], true);
    }

    private void SwitchBulb(int page)
    {
        if (page < 0 || page >= _pageToBulb.Count || _bulbs.Count == 0)
        {
            return;
        }

        if (_currentBulb >= 0 && _currentBulb < _bulbs.Count)
        {
            SetBulb(_bulbs[_currentBulb], false);
        }

        _currentBulb = _pageToBulb[page];
        SetBulb(_bulbs[_currentBulb], true);
    }

    private static void SetBulb(GameObject bulb, bool on)
    {
        // The bulb's first child is its lit face.
        if (bulb.Transform.ChildCount > 0)
        {
            bulb.Transform.GetChild(0).GameObject.SetActive(on);
        }
    }

    private void DestroyBulbs()
    {
        foreach (var bulb in _bulbs)
        {
            if (IsAlive(bulb))
            {
                Destroy(bulb);
            }
        }

        _bulbs.Clear();
        _currentBulb = -1;
    }
}
