namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>Turns the book's pages: a shade fades over the book, the next page comes, the shade fades away.</summary>
public sealed class PageSwitchController : Component
{
    /// <summary>Seconds of each half of the cross-fade.</summary>
    public const float FadeSeconds = 2f;

    private GameObject? _shadeGo;

    /// <summary>The pages: 0 the first page, i the chapter opened by the first page's button i - 1.</summary>
    public List<BasePageController> Pages { get; } = [];

    /// <summary>The full-screen shade of the cross-fades.</summary>
    public Image? ShadeImage { get; set; }

    public event Action? PageActivated;

    public event Action? PageUpdate;

    public event Action? PageDeactivated;

    /// <summary>A page turn is under way; the shade takes the taps meanwhile.</summary>
    public bool IsSwitching => _shadeGo is { ActiveSelf: true };

    /// <summary>The page showing, or -1.</summary>
    public int CurrentPage { get; private set; } = -1;

    public static Color SetFadeColor(float value, Color colour) => BasePageController.SetFadeColor(value, colour);

    public void Initialize()
    {
        _shadeGo = ShadeImage?.GameObject;
        for (var i = 0; i < Pages.Count; i++)
        {
            var page = Pages[i];
            page.Initialize();
            page.PageActivated += SendPageActivated;
            page.PageUpdate += SendPageUpdate;
            page.PageDeactivated += SendPageDeactivated;
            page.ChangePage += SwitchTo;
        }
    }

    /// <summary>The cross-fade to a page; an index outside the pages is ignored.</summary>
    public void SwitchTo(int pageIdx)
    {
        if (pageIdx < 0 || pageIdx >= Pages.Count)
        {
            Log.Warning("[PageSwitchController] No page " + pageIdx.ToString(CultureInfo.InvariantCulture));
            return;
        }

        if (ShadeImage is not { } shade)
        {
            SetPage(pageIdx);
            Pages[pageIdx].ActivatePage();
            return;
        }

        _shadeGo?.SetActive(true);
        shade.Color = SetFadeColor(0f, shade.Color);
        Tween.Sequence()
            .Append(Tween.Value(0f, 1f, FadeSeconds, a => shade.Color = SetFadeColor(a, shade.Color)))
            .AppendCallback(() => SetPage(pageIdx))
            .AppendInterval(0.0001f)
            .AppendCallback(() => Pages[pageIdx].ActivatePage())
            .Append(Tween.Value(1f, 0f, FadeSeconds, a => shade.Color = SetFadeColor(a, shade.Color)))
            .AppendInterval(0.0001f)
            .AppendCallback(() => _shadeGo?.SetActive(false))
            .SetLink(this);
    }

    /// <summary>Hides every page and shows one.</summary>
    public void SetPage(int pageIdx)
    {
        ClearAllPages();
        if (pageIdx >= 0 && pageIdx < Pages.Count)
        {
            Pages[pageIdx].SetVisible(true);
            CurrentPage = pageIdx;
        }
    }

    public void ClearAllPages()
    {
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetVisible(false);
        }

        CurrentPage = -1;
    }

    public void SendPageActivated() => PageActivated?.Invoke();

    public void SendPageUpdate() => PageUpdate?.Invoke();

    public void SendPageDeactivated() => PageDeactivated?.Invoke();

    protected override void OnDestroy()
    {
        PageActivated = null;
        PageDeactivated = null;
        PageUpdate = null;
        base.OnDestroy();
    }
}
