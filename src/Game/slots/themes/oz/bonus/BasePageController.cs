namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>A page of the book: it can be shown or hidden and tells the switcher when it opens, moves on, closes or asks for another page.</summary>
public class BasePageController : Component
{
    private GameObject? _cachedGo;

    public event Action<int>? ChangePage;

    public event Action? PageActivated;

    public event Action? PageUpdate;

    public event Action? PageDeactivated;

    /// <summary>The page shows.</summary>
    public bool IsVisible => _cachedGo?.ActiveSelf ?? GameObject.ActiveSelf;

    /// <summary>The colour with its alpha replaced.</summary>
    public static Color SetFadeColor(float value, Color colour) => new(colour.R, colour.G, colour.B, value);

    public virtual void Initialize() => _cachedGo = GameObject;

    public void SetVisible(bool visible) => (_cachedGo ?? GameObject).SetActive(visible);

    public virtual void ActivatePage() => SendPageActivated();

    public virtual void DeactivatePage() => SendPageDeactivated();

    public void SendPageActivated() => PageActivated?.Invoke();

    public void SendPageDeactivated() => PageDeactivated?.Invoke();

    public void SendChangePage(int page) => ChangePage?.Invoke(page);

    public void SendPageUpdate() => PageUpdate?.Invoke();

    /// <summary>Button i of the list calls <paramref name="clicked"/> with i.</summary>
    protected static void WireButtons(List<Button> buttons, Action<int> clicked)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        for (var i = 0; i < buttons.Count; i++)
        {
            var index = i;
            buttons[i].OnClick.AddListener(() => clicked(index));
        }
    }

    /// <summary>The page is going away: its buttons and its own events lose every listener.</summary>
    protected void Unwire(List<Button> buttons)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].OnClick.RemoveAllListeners();
        }

        ClearListeners();
    }

    /// <summary>Drops every listener (the page is going away).</summary>
    protected void ClearListeners()
    {
        ChangePage = null;
        PageActivated = null;
        PageUpdate = null;
        PageDeactivated = null;
    }
}
