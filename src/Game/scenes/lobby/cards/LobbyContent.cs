using SlotClient.Engine.Preferences;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Jackpots;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>
/// The lobby's strip: one horizontally scrolling row of slot columns in the server's order, with banner columns at
/// fixed places. It fills every icon, keeps the scroll offset between visits and polls the jackpots while shown.
/// </summary>
public sealed class LobbyContent : Singleton<LobbyContent>
{
    /// <summary>Width of one column in scene units.</summary>
    public const float SpotSize = 5.45f;

    /// <summary>Leading slots downloaded at once while the choose-slot tutorial is not done.</summary>
    public const int PreloadSlotsCount = 4;

    /// <summary>Seconds between two jackpot polls.</summary>
    public const float JackpotPollSeconds = 5f;

    /// <summary>Space before the first and after the last column, in canvas units.</summary>
    public const float StripPadding = 24f;

    /// <summary>Picture parts (a card or a reel symbol) painted per frame for columns away from the view.</summary>
    public const int PicturePartsPerFrame = 2;

    /// <summary>How far beyond the view, in view widths, a picture is painted at once so it has its art before it scrolls in.</summary>
    public const float ViewShareAhead = 0.5f;

    private const string PositionXKey = "ContentRootlocalPositionX";

    // Far beyond any strip's length, near enough to zero that float steps stay fine for the scroll view's arithmetic.
    private const float StoredOffsetBound = 1_000_000f;

    private static readonly LobbyJackpotPoll JackpotPoll = new(SceneName.Lobby);

    /// <summary>Where the banner columns stand among the strip's columns.</summary>
    internal static readonly BannerPosition[] BannerSpots = [new(5, BannerGroup.Event), new(9, BannerGroup.Social), new(13, BannerGroup.InGame)];

    private readonly List<List<int>> _spotList = [];
    private readonly List<BannerPosition> _bannerList = [.. BannerSpots];
    private readonly List<LobbyIconImage> _unpainted = [];
    private readonly List<(RectTransform Column, int Spot)> _columns = [];
    private readonly List<RectTransform> _leading = [];
    private readonly Action<Vector2> _onScrolled;
    private float _lastPositionX;
    private bool _built;

    public LobbyContent()
    {
        _onScrolled = OnScrolled;
    }

    /// <summary>Raised once the strip is built.</summary>
    public static event Action<LobbyContent>? ContentInited;

    /// <summary>One entry per slot icon, in strip order.</summary>
    public static List<LobbySlotIconInfo> LobbySlotIcons { get; } = [];

    /// <summary>The parent of every column; its local x is the scroll offset.</summary>
    public RectTransform? ContentRoot { get; set; }

    /// <summary>The desktop pager of the scene, handed the strip and the featured slot's place.</summary>
    public Pager.LobbyPCController? DesktopPager { get; set; }

    /// <summary>A column with one big slot icon.</summary>
    public Template? BigIcon { get; set; }

    /// <summary>A column with two regular slot icons.</summary>
    public Template? SmallIcons { get; set; }

    /// <summary>The strip's scroll view, handed to every icon and banner.</summary>
    public ScrollRect? ScrollingRect { get; set; }

    /// <summary>The scroll view handed to the featured copies.</summary>
    public ScrollRect? LobbyScrollRect { get; set; }

    public GameObject? LobbyBackground { get; set; }

    /// <summary>Pictures on the strip still waiting for their art, in strip order.</summary>
    public IReadOnlyList<LobbyIconImage> UnpaintedPictures => _unpainted;

    /// <summary>The columns in strip order, each with the indexes of the slots it shows; a banner column holds none.</summary>
    public IReadOnlyList<List<int>> SpotList => _spotList;

    public IReadOnlyList<BannerPosition> BannerList => _bannerList;

    /// <summary>Arms one chain of jackpot polls; it ends at its first firing outside the lobby.</summary>
    public static void UpdateJackpots() => JackpotPoll.Arm();

    public static int CountSlots() => ModelContainer.Instance?.Lobby.LobbySlotList?.Count ?? 0;

    public static SlotMapper GetSlot(int idx) => ModelContainer.Instance!.Lobby.LobbySlotList![idx];

    public static int AmountAvailableSlots()
    {
        var list = ModelContainer.Instance?.Lobby.LobbySlotList;
        var count = 0;
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            if (list[i].isAvailable)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The first column that shows the slot of that index, or -1.</summary>
    public int FindIconPlaceIndexInLobby(int iconIndex)
    {
        for (var i = 0; i < _spotList.Count; i++)
        {
            if (_spotList[i].Contains(iconIndex))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A featured slot was set up: the strip scrolls to the column that shows the slot of that index.</summary>
    public void OnFeatureSlotInited(int index)
    {
        var place = FindIconPlaceIndexInLobby(index);
        DesktopPager?.MoveToFeatureSlot(place);
        if (place < 0 || ScrollingRect is null || ContentRoot is null || place >= ContentRoot.ChildCount)
        {
            return;
        }

        ScrollingRect.MoveToTarget(ContentRoot.GetChild(place).GameObject);
    }

    public float GetSlotXPosition(int placeIndex) => ((placeIndex + 2) * SpotSize) + (ContentRoot?.Position.X ?? 0f);

    /// <summary>The icon of a slot in the strip, or null.</summary>
    public static LobbyLevelIcon? FindIcon(string slotName)
    {
        for (var i = 0; i < LobbySlotIcons.Count; i++)
        {
            var info = LobbySlotIcons[i];
            if (!info.IsNull() && info.SlotMapper!.slotName == slotName)
            {
                var icon = info.SlotIcon!.GetComponent<LobbyLevelIcon>() ?? info.SlotIcon.GetComponentInChildren<LobbyLevelIcon>(includeInactive: true);
                if (icon is not null && icon.SlotName == slotName)
                {
                    return icon;
                }
            }
        }

        return null;
    }

    /// <summary>Builds the strip from the lobby slot list, in the server's order.</summary>
    public void SpawnIcons()
    {
        LobbySlotIcons.Clear();
        _spotList.Clear();
        _columns.Clear();
        _leading.Clear();
        if (ContentRoot is null)
        {
            return;
        }

        // Painting every picture at once would stall the frame for seconds; the ones in view are painted on Start.
        _unpainted.Clear();
        LobbyIconUtil.DeferredPictures = _unpainted;
        try
        {
            SpawnColumns();
        }
        finally
        {
            LobbyIconUtil.DeferredPictures = null;
        }

        // The main banner carousel stands at the front of the strip; it is made after the columns so they keep the
        // first places among the content's children.
        if (LobbyBannerController.Instance is { } banners)
        {
            var main = banners.AddMainContainer(ContentRoot);
            main.GetComponent<LobbyBannersContainer>()!.LobbyScrollRect = ScrollingRect;
            _leading.Add(main);
        }

        _leading.Add(Vip.VipLobbyBannerTemplate.Build(ContentRoot));

        LayoutColumns();
        DesktopPager?.SetPages(ContentRoot);
        _built = true;
        Log.Info($"[LobbyContent] Strip built: {LobbySlotIcons.Count} slots in {_spotList.Count} columns");
    }

    /// <summary>
    /// Paints the pictures in the view, or within a share of a view's width of it, at once, then a few parts of the
    /// others per call in strip order.
    /// </summary>
    public void PaintPictures(int budget, float ahead = ViewShareAhead)
    {
        for (var i = _unpainted.Count - 1; i >= 0; i--)
        {
            var picture = _unpainted[i];
            if (!IsAlive(picture))
            {
                _unpainted.RemoveAt(i);
            }
            else if (IsNearView(picture, ahead))
            {
                picture.Paint();
                _unpainted.RemoveAt(i);
            }
        }

        while (budget > 0 && _unpainted.Count > 0)
        {
            var picture = _unpainted[0];
            var painted = picture.PaintParts(budget);
            budget -= painted;
            if (painted == 0 || picture.IsPainted)
            {
                picture.Paint();
                _unpainted.RemoveAt(0);

                // Out of view its pixels need not stay: they are made again when it scrolls in and is first drawn.
                if (!IsNearView(picture, ahead))
                {
                    picture.ReleasePixels();
                }
            }
        }
    }

    private void SpawnColumns()
    {
        var tutorialDone = LobbyTutorialState.IsChooseSlotCompleted;
        var count = CountSlots();
        for (var idx = 0; idx < count; idx++)
        {
            var slot = GetSlot(idx);
            AddBannerColumnIfDue();
            if (slot.type == "big")
            {
                _spotList.Add([idx]);
                var column = MakeColumn(BigIcon);
                if (column is not null)
                {
                    var icon = column.Transform.GetChild(0).GameObject.GetComponent<LobbyLevelIcon>();
                    icon?.Fill(slot, ScrollingRect, column.Transform, (slot.state?.expire ?? 0) != 0, false);
                    LobbySlotIcons.Add(new LobbySlotIconInfo(column, slot));
                }
            }
            else if (slot.type == "regular")
            {
                _spotList.Add([idx, idx + 1]);
                var column = MakeColumn(SmallIcons);
                var icons = column?.GetComponent<LobbySmallIcons>();
                for (var j = 0; j < 2; j++)
                {
                    var k = idx + j;
                    if (k >= count)
                    {
                        // The strip's last column may hold one machine: its second card stays away rather than stand
                        // empty and open a slot of no name when tapped.
                        if (icons is not null && j < icons.Icons.Count)
                        {
                            icons.Icons[j].GameObject.SetActive(false);
                        }

                        break;
                    }

                    var entry = GetSlot(k);
                    if (icons is not null && j < icons.Icons.Count)
                    {
                        var icon = icons.Icons[j];
                        icon.Fill(entry, ScrollingRect, column!.Transform, false, !tutorialDone && k < PreloadSlotsCount);
                        LobbySlotIcons.Add(new LobbySlotIconInfo(icon.GameObject, entry));
                    }

                    idx = k;
                }
            }
        }
    }

    /// <summary>Stores the strip's scroll offset.</summary>
    public void SaveContentPosition()
    {
        var x = IsAlive(ContentRoot) ? ContentRoot!.LocalPosition.X : _lastPositionX;
        Preferences.SetFloat(PositionXKey, x);
        Preferences.Save();
    }

    /// <summary>The scroll offset the strip will restore, or null when it starts at its beginning.</summary>
    internal static float? OffsetToRestore()
    {
        if (!Preferences.HasKey(PositionXKey) || !LobbyTutorialState.IsLobbyBonusesCompleted || !LobbyTutorialState.IsChooseSlotCompleted)
        {
            return null;
        }

        var stored = Preferences.GetFloat(PositionXKey);
        return float.IsFinite(stored) ? Math.Clamp(stored, -StoredOffsetBound, StoredOffsetBound) : null;
    }

    /// <summary>Restores the stored scroll offset once both lobby tutorials are done.</summary>
    public void SetContentPosition()
    {
        if (ContentRoot is null || !Preferences.HasKey(PositionXKey)
            || !LobbyTutorialState.IsLobbyBonusesCompleted || !LobbyTutorialState.IsChooseSlotCompleted)
        {
            return;
        }

        if (OffsetToRestore() is not { } stored)
        {
            Log.Warning("[LobbyContent] The stored scroll offset is not a number; the strip starts at its beginning");
            return;
        }

        var position = ContentRoot.LocalPosition;
        ContentRoot.LocalPosition = new Vector3(stored, position.Y, position.Z);
        KeepStripInView();
        _lastPositionX = ContentRoot.LocalPosition.X;
    }

    /// <summary>Brings a restored offset beyond either end of the strip back to that end.</summary>
    private void KeepStripInView()
    {
        if (!IsAlive(ScrollingRect))
        {
            return;
        }

        var normalized = ScrollingRect!.HorizontalNormalizedPosition;
        if (normalized is < 0f or > 1f)
        {
            ScrollingRect.HorizontalNormalizedPosition = normalized > 1f ? 1f : 0f;
        }
    }

    /// <summary>Asks the server whether the player won a tournament; the answer takes the common paths.</summary>
    public void CheckForTournamentWinner()
    {
        if (ModelContainer.Instance is not null)
        {
            new TournamentWinRequest().Send(null);
        }
    }

    protected override void Start()
    {
        base.Start();
        if (!IsRegistered)
        {
            return;
        }

        Log.Info("[LobbyContent] Lobby Content Start");
        SpawnIcons();
        if (!LobbyTutorialState.IsLobbyBonusesCompleted || !LobbyTutorialState.IsChooseSlotCompleted)
        {
            LobbyBannerController.Instance?.MainContainer?.SetActive(false);
            LayoutColumns();
        }

        UpdateJackpots();
        _lastPositionX = ContentRoot?.LocalPosition.X ?? 0f;
        SetContentPosition();
        LobbyPicturesAhead.Collect();
        PaintPictures(0, ahead: 0f);
        Log.Info($"[LobbyContent] Pictures in view painted, {_unpainted.Count} left for the next frames");
        ScrollingRect?.OnValueChanged.AddListener(_onScrolled);
        ContentInited?.Invoke(this);
        CheckForTournamentWinner();
    }

    protected override void Update()
    {
        if (_unpainted.Count > 0)
        {
            PaintPictures(PicturePartsPerFrame);
            if (_unpainted.Count == 0)
            {
                // The pixels the pictures out of view let go are garbage now; collected at once, they leave the heap.
                EngineRuntime.Current.CollectAfterThisFrame();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (IsRegistered && _built)
        {
            SaveContentPosition();
        }

        if (IsAlive(ScrollingRect))
        {
            ScrollingRect!.OnValueChanged.RemoveAllListeners();
        }

        if (IsRegistered)
        {
            LobbySlotIcons.Clear();
        }

        base.OnDestroy();
        ClearInstance();
    }

    private void OnScrolled(Vector2 position)
    {
        if (IsAlive(ContentRoot))
        {
            _lastPositionX = ContentRoot!.LocalPosition.X;
        }
    }

    /// <summary>In the view or within a share of a view's width of it.</summary>
    private bool IsNearView(LobbyIconImage picture, float ahead)
    {
        var view = ScrollingRect?.Viewport ?? ScrollingRect?.RectTransform;
        var rect = picture.GameObject.RectTransform;
        if (view is null || rect is null)
        {
            return true;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        view.GetWorldCorners(corners);
        var viewLeft = MathF.Min(corners[0].X, corners[2].X);
        var viewRight = MathF.Max(corners[0].X, corners[2].X);
        var margin = (viewRight - viewLeft) * ahead;
        if (viewRight - viewLeft <= 0f)
        {
            return true;
        }

        rect.GetWorldCorners(corners);
        var left = MathF.Min(corners[0].X, corners[2].X);
        var right = MathF.Max(corners[0].X, corners[2].X);
        return right >= viewLeft - margin && left <= viewRight + margin;
    }

    private void AddBannerColumnIfDue()
    {
        for (var i = 0; i < _bannerList.Count; i++)
        {
            if (_bannerList[i].Index != _spotList.Count)
            {
                continue;
            }

            _spotList.Add([]);
            var banners = LobbyBannerController.Instance;
            if (banners is not null)
            {
                var container = banners.AddContainer(ContentRoot!, _bannerList[i].Group);
                PlaceColumn(container, _spotList.Count - 1);
                _columns.Add((container, _spotList.Count - 1));
                container.GetComponent<LobbyBannersContainer>()!.LobbyScrollRect = ScrollingRect;
                banners.ShowBanners(container);
            }

            return;
        }
    }

    private GameObject? MakeColumn(Template? template)
    {
        if (template is null)
        {
            return null;
        }

        var column = template.Instantiate(ContentRoot);
        column.SetActive(true);
        PlaceColumn(column.RectTransform!, _spotList.Count - 1);
        _columns.Add((column.RectTransform!, _spotList.Count - 1));
        return column;
    }

    /// <summary>Columns shown before the slot columns: the main banner carousel and the featured copies, in order.</summary>
    public IReadOnlyList<RectTransform> LeadingColumns => _leading;

    /// <summary>Puts a column (a featured copy) among the leading ones, right after <paramref name="after"/>, and lays the strip out again.</summary>
    public void InsertLeadingColumn(RectTransform column, RectTransform? after)
    {
        ArgumentNullException.ThrowIfNull(column);
        var index = after is null ? -1 : _leading.IndexOf(after);
        _leading.Insert(index + 1, column);
        LayoutColumns();
    }

    /// <summary>Takes a leading column out and lays the strip out again.</summary>
    public void RemoveLeadingColumn(RectTransform column)
    {
        if (_leading.Remove(column))
        {
            LayoutColumns();
        }
    }

    /// <summary>Places the leading columns, then the slot and banner columns, one column width apart.</summary>
    public void LayoutColumns()
    {
        if (ContentRoot is null)
        {
            return;
        }

        var place = 0;
        for (var i = 0; i < _leading.Count; i++)
        {
            if (IsAlive(_leading[i]) && _leading[i].GameObject.ActiveSelf)
            {
                PlaceColumn(_leading[i], place++);
            }
        }

        for (var i = 0; i < _columns.Count; i++)
        {
            PlaceColumn(_columns[i].Column, place + _columns[i].Spot);
        }

        var width = (2f * StripPadding) + ((place + _spotList.Count) * LobbyIconTemplate.ColumnWidth);
        ContentRoot.SizeDelta = new Vector2(width, ContentRoot.SizeDelta.Y);
    }

    private static void PlaceColumn(RectTransform column, int index)
    {
        column.AnchorMin = new Vector2(0f, 0.5f);
        column.AnchorMax = new Vector2(0f, 0.5f);
        column.AnchoredPosition = new Vector2(StripPadding + ((index + 0.5f) * LobbyIconTemplate.ColumnWidth), 0f);
    }
}
