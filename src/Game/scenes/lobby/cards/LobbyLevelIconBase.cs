using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;
using FramePreloader = SlotClient.Game.Frame.Loading.Preloader;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>
/// What every lobby slot icon shares: press feedback, drag forwarding to the strip, the click that enters, offers
/// to download or explains the lock, and the display of the slot's bundle download.
/// </summary>
public abstract class LobbyLevelIconBase : LobbyScrollRectHelper, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDownloadableSlot
{
    /// <summary>The picture name used for a missing slot.</summary>
    public const string UnreleasedSlot = "unreleased";

    /// <summary>Pixels a single drag event must move sideways before the press counts as a swipe.</summary>
    public const float ClickRejectDistance = 3f;

    /// <summary>Seconds the needed-level hint stays up.</summary>
    public const float LevelHintSeconds = 5f;

    internal static readonly Color GreyTint = new(0.55f, 0.55f, 0.58f);

    private const float PressScale = 0.97f;
    private const float PressSeconds = 0.2f;

    private readonly Action _onStartLoading;
    private readonly Action<float> _onDownloading;
    private readonly Action<string> _onSceneDownloaded;
    private readonly Action _onFinishDownloading;
    private readonly Action<string> _onErrorDownloading;
    private readonly Action _onInterruptDownloading;
    private readonly Action _hideLevelHint;
    private SceneDownloadingOperation? _listenedOperation;
    private Tween? _levelToUnlockTween;
    private Vector3 _baseScale = Vector3.One;
    private bool _clickRejected;
    private bool _preventClick;
    private bool _isDownloadingRequired;
    private int _shownPercent = -1;

    protected LobbyLevelIconBase()
    {
        _onStartLoading = OnStartLoading;
        _onDownloading = OnDownloading;
        _onSceneDownloaded = OnSceneDownloaded;
        _onFinishDownloading = OnFinishDownloading;
        _onErrorDownloading = OnErrorDownloading;
        _onInterruptDownloading = OnInterruptDownloading;
        _hideLevelHint = OnLevelHintTimeout;
    }

    /// <summary>Raised at the end of every fill.</summary>
    public static event Action<LobbyLevelIconBase>? IconInited;

    /// <summary>Raised after a click that enters the slot.</summary>
    public event Action? Clicked;

    /// <summary>Raised with true when this icon's download finishes.</summary>
    public event Action<bool>? SlotDownloaded;

    /// <summary>The column that holds the icon.</summary>
    public Transform? Parent { get; set; }

    public LobbySlotState SlotState { get; protected set; } = LobbySlotState.UnlockedAndDownloaded;

    public string SlotName { get; protected set; } = string.Empty;

    public bool IsBigIcon { get; protected set; }

    /// <summary>Whether the needed-level hint is shown.</summary>
    public bool LevelToUnlockActive { get; protected set; }

    /// <summary>The download badge; its button starts the download.</summary>
    public GameObject? Download { get; set; }

    public Image? DownloadProgress { get; set; }

    public Text? DownloadingPercent { get; set; }

    /// <summary>Shown while the slot downloads.</summary>
    public GameObject? Preloader { get; set; }

    public GameObject? Locker { get; set; }

    /// <summary>The needed-level hint, shown and hidden through its bool "active".</summary>
    public Animator? LockAnimator { get; set; }

    public GameObject? JackpotZone { get; set; }

    public Transform? BackgroundContainer { get; set; }

    public Transform? ForegroundContainer { get; set; }

    public LobbyIconImage? LobbyIconImage { get; protected set; }

    /// <summary>The download this icon shows, or none.</summary>
    public SceneDownloadingOperation? CurrentOperation { get; protected set; }

    /// <summary>The other icon of a featured pair.</summary>
    public LobbyLevelIcon? LinkedIcon { get; set; }

    /// <summary>0 for a big icon, else half the icon's width: what centres the icon on screen.</summary>
    public float GetOffset => IsBigIcon ? 0f : GameObject.RectTransform is { } rect ? rect.Rect.Width * 0.5f : 0f;

    protected bool IsDownloadingRequired => _isDownloadingRequired;

    /// <summary>Whether the icon's own place is the tall one of a big column.</summary>
    private bool HasBigPlace => GameObject.RectTransform is { } own && own.Rect.Height > own.Rect.Width * 1.5f;

    public virtual void Fill(SlotMapper? slot, ScrollRect? rect, Transform? parent, bool feature, bool isDownloadRequired)
    {
        Parent = parent;
        LobbyScrollRect = rect;
        _isDownloadingRequired = isDownloadRequired;
        if (slot is not null)
        {
            IsBigIcon = slot.type == "big";
            SlotName = slot.slotName;
        }

        AdditionalFill(slot, rect, parent, feature, isDownloadRequired);
        IconInited?.Invoke(this);
    }

    public virtual void AdditionalFill(SlotMapper? slot, ScrollRect? rect, Transform? parent, bool feature, bool isDownloadRequired)
    {
    }

    /// <summary>Makes the picture of a slot under the icon and moves its layers into the icon's containers.</summary>
    public virtual void LoadImage(string slotName, bool hasToBeSmall)
    {
        if (IsAlive(LobbyIconImage))
        {
            Destroy(LobbyIconImage!.GameObject);
        }

        var image = LobbyIconUtil.GetIconImage(string.IsNullOrEmpty(slotName) ? UnreleasedSlot : slotName, Transform, paint: false);
        LobbyIconImage = image;
        if (image is null)
        {
            return;
        }

        image.Transform.SiblingIndex = 4;

        // A big entry that lands in a regular column (the column takes the next entry whatever its type) keeps the small picture.
        if (IsBigIcon && HasBigPlace)
        {
            image.ShowBig();
        }

        LobbyIconUtil.PaintOrDefer(image);

        MoveInto(image.BackgroundObjects, BackgroundContainer);
        MoveInto(image.ForegroundObjects, ForegroundContainer);
    }

    public abstract void ChangeState(LobbySlotState state);

    public virtual void SetLockText(SlotMapper? slot)
    {
    }

    public bool IsSlotDownloaded() => SlotState == LobbySlotState.UnlockedAndDownloaded;

    public bool IsTutorialIcon() => _isDownloadingRequired;

    public int GetForegroundContainerSiblingIndex() => ForegroundContainer?.SiblingIndex ?? -1;

    /// <summary>Moves both layer containers to a world position.</summary>
    public void ResetPosition(Vector3 position)
    {
        if (BackgroundContainer is not null)
        {
            BackgroundContainer.Position = position;
        }

        if (ForegroundContainer is not null)
        {
            ForegroundContainer.Position = position;
        }
    }

    /// <summary>The bundle path pattern of the slot: lightning or VIP when its picture says so, else common.</summary>
    public virtual string GetBundlePath() =>
        LobbyIconImage is { IsLightningSlot: true } ? BundlePaths.LightningSlot
        : LobbyIconImage is { IsVipSlot: true } ? BundlePaths.VipSlot
        : BundlePaths.CommonSlot;

    /// <summary>The download badge's action.</summary>
    public void DownloadSlot() => DownLoadSlot();

    /// <summary>Queues the slot's bundle download and shows its progress on the icon.</summary>
    public void DownLoadSlot()
    {
        if (CurrentOperation is not null && IsAlive(CurrentOperation))
        {
            return;
        }

        var queue = AssetBundleLoadingQueue.Instance;
        if (queue is null)
        {
            Log.Warning($"[LobbyLevelIconBase] No bundle loading queue, {SlotName} cannot download");
            return;
        }

        var bundle = string.Format(CultureInfo.InvariantCulture, GetBundlePath(), SlotName.ToLowerInvariant());
        var operation = DownloadingOperation.CreateOperation<SceneDownloadingOperation>(bundle, SlotName);
        BindOperation(operation);
        queue.AddOperation(operation);
        if (IsAlive(LinkedIcon) && queue.GetSlotLoadingOperation(SlotName) is { } shared)
        {
            LinkedIcon!.BindToSlotDownloading(shared);
        }
    }

    /// <summary>Logs the request and offers the download.</summary>
    public void DownloadLevel()
    {
        Log.Info("[LobbyLevelIconBase] Click Download level " + SlotName);
        ShowDownloadRequiredPopup();
    }

    /// <summary>Shows a download that was started elsewhere.</summary>
    public void BindToSlotDownloading(SceneDownloadingOperation operation)
    {
        BindOperation(operation);
        OnStartLoading();
    }

    /// <summary>A click bound to the picture: the same as a click on the icon.</summary>
    public void SlotImageClick() => OnPointerClick(new PointerEventData(EventSystem.Current));

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _clickRejected = false;
        ScaleTo(new Vector3(PressScale * _baseScale.X, PressScale * _baseScale.Y, 1f));
    }

    public virtual void OnPointerUp(PointerEventData eventData) => ScaleTo(new Vector3(_baseScale.X, _baseScale.Y, 1f));

    public override void OnDrag(PointerEventData eventData)
    {
        if (!_clickRejected && MathF.Abs(eventData.Delta.X) > ClickRejectDistance)
        {
            OnPointerUp(eventData);
            _clickRejected = true;
        }

        base.OnDrag(eventData);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (_clickRejected || _preventClick)
        {
            return;
        }

        switch (SlotState)
        {
            case LobbySlotState.UnlockedAndDownloaded:
                _preventClick = true;
                Log.Info("[LobbyLevelIconBase] Enter slot " + SlotName);
                QuestSystem.Instance?.ClearLastQuestInfo();
                SlotBase.IsFastGameActivated = true;
                LoadLevelSystem.Instance?.LoadSlotLevel(SlotName, true);
                Clicked?.Invoke();
                break;
            case LobbySlotState.UnlockedAndNotdownloaded:
                UnlockedAndNotdownloadedClick();
                break;
            case LobbySlotState.Locked:
                if (LevelToUnlockActive)
                {
                    HideLevelHint();
                    LevelToUnlockActive = false;
                }
                else
                {
                    ShowLevelHint();
                    LevelToUnlockActive = true;
                }

                break;
        }
    }

    protected virtual void UnlockedAndNotdownloadedClick()
    {
        if (CurrentOperation is null || !IsAlive(CurrentOperation))
        {
            ShowDownloadRequiredPopup();
        }
    }

    protected virtual void ShowDownloadRequiredPopup() =>
        PopupsManager.ShowPopup<DownloadRequiredPopup>(this, new Vector3(0.9f, 0.9f, 1f), addToQueue: false, addAfterCurrent: false);

    protected virtual void OnStartLoading()
    {
        LobbyIconImage?.ChangeImageColor(GreyTint);
        if (DownloadingPercent is not null)
        {
            DownloadingPercent.Value = "0%";
            _shownPercent = 0;
        }

        if (DownloadProgress is not null)
        {
            DownloadProgress.FillAmount = 0f;
        }

        Preloader?.SetActive(true);
        Download?.SetActive(false);
    }

    protected virtual void OnDownloading(float progress)
    {
        var shown = FramePreloader.TransformProgress(progress);
        var percent = (int)MathF.Round(shown * 100f, MidpointRounding.AwayFromZero);

        // Reported every frame of the download: the text is rebuilt only when the shown number changes.
        if (DownloadingPercent is not null && percent != _shownPercent)
        {
            _shownPercent = percent;
            DownloadingPercent.Value = percent.ToString(CultureInfo.CurrentCulture) + "%";
        }

        if (DownloadProgress is not null)
        {
            DownloadProgress.FillAmount = shown;
        }
    }

    protected virtual void OnFinishDownloading()
    {
        EndDownloadView();
        SlotDownloaded?.Invoke(true);
    }

    protected virtual void OnErrorDownloading(string message)
    {
        EndDownloadView();
        if (SlotState == LobbySlotState.UnlockedAndNotdownloaded)
        {
            Download?.SetActive(true);
        }
    }

    protected virtual void OnInterruptDownloading()
    {
        EndDownloadView();
        if (SlotState == LobbySlotState.UnlockedAndNotdownloaded)
        {
            Download?.SetActive(true);
        }
    }

    protected override void Start()
    {
        _baseScale = Transform.LocalScale;
        _preventClick = false;
        if (Download?.GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(DownloadSlot);
        }
    }

    protected override void OnDestroy()
    {
        UnbindOperation();
        _levelToUnlockTween?.Kill();
        _levelToUnlockTween = null;
    }

    /// <summary>Binds this icon to a download of its slot the queue already holds.</summary>
    protected void BindPendingDownload()
    {
        if (AssetBundleLoadingQueue.Instance?.GetSlotLoadingOperation(SlotName) is { } pending)
        {
            BindToSlotDownloading(pending);
        }
    }

    private void ShowLevelHint()
    {
        _levelToUnlockTween?.Kill();
        LockAnimator?.SetBool(LobbyIconTemplate.HintActiveParameter, true);
        _levelToUnlockTween = Tween.DelayedCall(LevelHintSeconds, _hideLevelHint, GameObject, ignoreTimeScale: true);
    }

    private void HideLevelHint()
    {
        _levelToUnlockTween?.Kill();
        _levelToUnlockTween = null;
        LockAnimator?.SetBool(LobbyIconTemplate.HintActiveParameter, false);
    }

    private void OnLevelHintTimeout()
    {
        _levelToUnlockTween = null;
        if (IsAlive(LockAnimator))
        {
            if (LockAnimator!.GetBool(LobbyIconTemplate.HintActiveParameter))
            {
                LockAnimator.SetBool(LobbyIconTemplate.HintActiveParameter, false);
            }

            LevelToUnlockActive = false;
        }
    }

    private void OnSceneDownloaded(string sceneName) => ChangeState(LobbySlotState.UnlockedAndDownloaded);

    private void EndDownloadView()
    {
        LobbyIconImage?.ChangeImageColor(Color.White);
        Preloader?.SetActive(false);
    }

    private void BindOperation(SceneDownloadingOperation operation)
    {
        UnbindOperation();
        CurrentOperation = operation;
        _listenedOperation = operation;
        operation.StartDownloading += _onStartLoading;
        operation.ProgressDownloading += _onDownloading;
        operation.SceneDownloaded += _onSceneDownloaded;
        operation.FinishDownloading += _onFinishDownloading;
        operation.ErrorDownloading += _onErrorDownloading;
        operation.InterruptDownloading += _onInterruptDownloading;
    }

    private void UnbindOperation()
    {
        var operation = _listenedOperation;
        if (operation is null)
        {
            return;
        }

        operation.StartDownloading -= _onStartLoading;
        operation.ProgressDownloading -= _onDownloading;
        operation.SceneDownloaded -= _onSceneDownloaded;
        operation.FinishDownloading -= _onFinishDownloading;
        operation.ErrorDownloading -= _onErrorDownloading;
        operation.InterruptDownloading -= _onInterruptDownloading;
        _listenedOperation = null;
    }

    private void ScaleTo(Vector3 scale)
    {
        Transform.KillTweens();
        Transform.TweenScale(scale, PressSeconds).SetLink(GameObject);
    }

    private static void MoveInto(List<Transform> parts, Transform? container)
    {
        if (container is null)
        {
            return;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            if (IsAlive(parts[i]))
            {
                parts[i].SetParent(container, worldPositionStays: true);
            }
        }
    }
}
