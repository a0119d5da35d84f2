using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>
/// One page of a banner carousel: fades in and out, hands small drags to the strip and big ones to its carousel,
/// and takes a click only when the pointer did not drag the page away. The leaves decide what a click opens.
/// </summary>
public abstract class LobbyAbstractBanner : LobbyScrollRectHelper, IPointerClickHandler
{
    public const float ChangePageTime = 0.5f;
    public const float InitPageTime = 0.02f;
    public const float MinDragLength = 3f;

    private readonly Action<float> _setAlpha;
    private readonly Action _onHidden;
    private readonly Action _pageClick;
    private Action? _hideCallback;
    private Tween? _fade;
    private bool _clickRejected;

    protected LobbyAbstractBanner()
    {
        _setAlpha = SetAlpha;
        _onHidden = OnHidden;
        _pageClick = OnClicked;
    }

    /// <summary>An inner button that clicks the page: ignored after a drag and reported like a click on the page.</summary>
    protected Button? PageClickButton { get; set; }

    /// <summary>
    /// Fades the banner's nested pictures with it (template data; when unset, the one on the banner's own object is
    /// taken on first use; may be absent).
    /// </summary>
    public CanvasNestedColorChanger? ColorChanger { get; set; }

    /// <summary>Images faded with the banner.</summary>
    public List<Image> Images { get; } = [];

    /// <summary>Labels faded with the banner.</summary>
    public List<Text> Texts { get; } = [];

    /// <summary>The carousel's drag handler, set when the banner joins it.</summary>
    public Action<PointerEventData>? OnDragAction { get; set; }

    /// <summary>The asset name the banner was loaded under.</summary>
    public string BannerName { get; set; } = string.Empty;

    /// <summary>The clicks the banner took, for the lobby's checks.</summary>
    public int Clicks { get; private set; }

    /// <summary>Raised by every banner click, with the banner's name (analytics listens).</summary>
    public static event Action<string>? BannerClicked;

    /// <summary>The bundle the banner came from; an event's page names its event's bundle.</summary>
    public string BundleName { get; set; } = string.Empty;

    public override void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (MathF.Abs(eventData.Delta.X) > MinDragLength)
        {
            _clickRejected = true;
            OnDragAction?.Invoke(eventData);
        }

        // The strip follows the finger whether or not the page turned.
        base.OnDrag(eventData);
    }

    // The release's click is dispatched before the drag ends, so the rejection lasts exactly one gesture.
    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        _clickRejected = false;
    }

    public void OnPointerClick(PointerEventData eventData) => OnClicked();

    /// <summary>What a click on the banner does.</summary>
    public abstract void Click();

    /// <summary>Called once by the carousel that holds the banner.</summary>
    public virtual void Init()
    {
        _clickRejected = false;
        PageClickButton?.OnClick.RemoveAllListeners();
        PageClickButton?.OnClick.AddListener(_pageClick);
    }

    /// <summary>Fades the banner out, switches it off and reports the end.</summary>
    public virtual void Hide(Action? callback)
    {
        _fade?.Kill();
        _hideCallback = callback;
        _fade = Tween.Value(1f, 0f, ChangePageTime, _setAlpha).SetLink(GameObject).OnComplete(_onHidden);
        FindColorChanger()?.Hide(ChangePageTime);
    }

    /// <summary>Switches the banner on and fades it in, quickly on the carousel's first show.</summary>
    public virtual void Show(bool isInit)
    {
        _fade?.Kill();
        GameObject.SetActive(true);
        _clickRejected = false;
        SetAlpha(0f);
        _fade = Tween.Value(0f, 1f, isInit ? InitPageTime : ChangePageTime, _setAlpha).SetLink(GameObject);

        // The nested pictures take the page's full fade, the carousel's first show included.
        FindColorChanger()?.Show(ChangePageTime);
    }

    private CanvasNestedColorChanger? FindColorChanger() => ColorChanger ??= GetComponent<CanvasNestedColorChanger>();

    /// <summary>The click entry of the page and of its inner buttons; a press that dragged the page away is dropped.</summary>
    public virtual void OnClicked()
    {
        if (_clickRejected)
        {
            return;
        }

        Clicks++;
        Click();
        TrackBannerClick();
        BannerClicked?.Invoke(BannerName);
    }

    public virtual void TrackBannerClick() => Log.Info("[LobbyAbstractBanner] Banner clicked: " + BannerName);

    protected override void OnDestroy()
    {
        _fade?.Kill();
        PageClickButton?.OnClick.RemoveListener(_pageClick);
    }

    private void OnHidden()
    {
        GameObject.SetActive(false);
        var callback = _hideCallback;
        _hideCallback = null;
        callback?.Invoke();
    }

    private void SetAlpha(float alpha)
    {
        foreach (var image in Images)
        {
            image.Color = image.Color with { A = alpha };
        }

        foreach (var text in Texts)
        {
            text.Color = text.Color with { A = alpha };
        }
    }
}
