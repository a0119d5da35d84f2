using SlotClient.Engine.Preferences;
using SlotClient.Game.Frame.Presentation.Scrolling;
using SlotClient.Game.Scenes.Lobby.Featured;

namespace SlotClient.Game.Scenes.Lobby.Pager;

/// <summary>
/// The desktop lobby's pager: the paged objects shown a page at a time, with arrows to the neighbouring pages, the
/// numbers of those pages and buttons to the first and the last one; the page is kept in "last_page". The lobby's
/// strip scrolls on its own, so the pager holds only what is handed to it and shows no arrows without pages.
/// </summary>
public sealed class LobbyPCController : Component
{
    public const string FavoritePageKey = "last_page";

    private readonly Action<int> _showPage;
    private readonly Action _next;
    private readonly Action _previous;
    private readonly Action _toEnd;
    private readonly Action _toStart;
    private int _curentPageIndex;

    public LobbyPCController()
    {
        _showPage = ShowPage;
        _next = SetNextPage;
        _previous = SetPreviousPage;
        _toEnd = SetLastPage;
        _toStart = SetStartPage;
    }

    public PaginationController? PaginationController { get; set; }

    public GameObject? LeftArrowPanel { get; set; }

    public GameObject? RightArrowPanel { get; set; }

    public Text? LeftPageNumber { get; set; }

    public Text? RightPageNumber { get; set; }

    public Button? ToEnd { get; set; }

    public Button? ToStart { get; set; }

    public Button? Next { get; set; }

    public Button? Previous { get; set; }

    public int ElementsOnPagesCount { get; set; }

    /// <summary>The objects paged, in page order.</summary>
    public List<GameObject> PagesObjects { get; } = [];

    public int CurrentPageIndex => _curentPageIndex;

    public int PagesCount { get; private set; }

    /// <summary>Forgets the paged objects destroyed meanwhile and shows the current page again.</summary>
    public void ResetPages()
    {
        for (var i = PagesObjects.Count - 1; i >= 0; i--)
        {
            if (!IsAlive(PagesObjects[i]))
            {
                PagesObjects.RemoveAt(i);
            }
        }

        ResetToPage(_curentPageIndex);
    }

    public void ResetToPage(int pageIndex)
    {
        PagesCount = ElementsOnPagesCount > 0 ? (PagesObjects.Count + ElementsOnPagesCount - 1) / ElementsOnPagesCount : 0;
        PaginationController?.InitIndicators(PagesCount, _showPage);
        if (PaginationController is { } pages && pageIndex >= 0 && pageIndex < pages.IndicatorList.Count && !pages.IndicatorList[pageIndex].IsOn)
        {
            pages.SetIndicatorActive(pageIndex);
        }
        else
        {
            // Without a toggle of that page (or with it on already) nothing would call back.
            ShowPage(pageIndex);
        }
    }

    public void SetNextPage()
    {
        if (_curentPageIndex < PagesCount - 1)
        {
            ResetToPage(_curentPageIndex + 1);
        }
    }

    public void SetPreviousPage()
    {
        if (_curentPageIndex > 0)
        {
            ResetToPage(_curentPageIndex - 1);
        }
    }

    public void SetLastPage() => ResetToPage(PagesCount - 1);

    public void SetStartPage() => ResetToPage(0);

    public void ShowPage(int page)
    {
        _curentPageIndex = page;
        var first = page * ElementsOnPagesCount;
        for (var i = 0; i < PagesObjects.Count; i++)
        {
            PagesObjects[i].SetActive(i >= first && i < first + ElementsOnPagesCount);
        }

        LeftArrowPanel?.SetActive(page > 0);
        RightArrowPanel?.SetActive(page < PagesCount - 1);
        if (LeftPageNumber is not null)
        {
            LeftPageNumber.Value = page.ToString(CultureInfo.CurrentCulture);
        }

        if (RightPageNumber is not null)
        {
            RightPageNumber.Value = (page + 2).ToString(CultureInfo.CurrentCulture);
        }

        Preferences.SetInt(FavoritePageKey, page);
        Preferences.Save();
    }

    /// <summary>The lobby hands over its strip; the strip scrolls itself, so nothing is paged from it.</summary>
    public void SetPages(Transform container)
    {
    }

    /// <summary>The lobby hands over its featured slots; their copies stand in the strip, not on a page.</summary>
    public void AddFeatureSlots(List<FeatureSlotData> slots)
    {
    }

    /// <summary>The lobby asks for a featured slot; the strip scrolls to it itself.</summary>
    public void MoveToFeatureSlot(int index)
    {
    }

    protected override void Start()
    {
        Next?.OnClick.AddListener(_next);
        Previous?.OnClick.AddListener(_previous);
        ToEnd?.OnClick.AddListener(_toEnd);
        ToStart?.OnClick.AddListener(_toStart);
        ResetToPage(Math.Max(0, Preferences.GetInt(FavoritePageKey, 0)));
    }

    protected override void OnDestroy()
    {
        Next?.OnClick.RemoveListener(_next);
        Previous?.OnClick.RemoveListener(_previous);
        ToEnd?.OnClick.RemoveListener(_toEnd);
        ToStart?.OnClick.RemoveListener(_toStart);
        base.OnDestroy();
    }
}
