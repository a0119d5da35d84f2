using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// The slot a level opened: its picture and a play button that downloads the slot when it is not on the device yet,
/// shows the progress, and loads it. A download that keeps failing is given up after a few tries with growing pauses;
/// the popup then says so and gives the close button back.
/// </summary>
public sealed class NewSlotOpenedPopup : Popup<NewSlotOpenedPopup>
{
    /// <summary>Downloads started before the popup gives up.</summary>
    public const int MaxDownloadAttempts = 3;

    /// <summary>Seconds before the second try; every further try waits twice as long.</summary>
    public const float FirstRetryDelay = 1f;

    private readonly Action _playItNowClick;
    private readonly Action<float> _onDownloading;
    private readonly Action _onFinishDownloading;
    private readonly Action<string> _onErrorDownloading;
    private readonly Action _retry;
    private readonly OfferShowVerifier _offerShowVerifier = new();
    private SceneDownloadingOperation? _operation;
    private int _shownPercent = -1;

    public NewSlotOpenedPopup()
    {
        _playItNowClick = PlayItNowClick;
        _onDownloading = OnDownloading;
        _onFinishDownloading = OnFinishDownloading;
        _onErrorDownloading = OnErrorDownloading;
        _retry = StartDownload;
    }

    /// <summary>Raised with the slot's name when the popup starts.</summary>
    public static event Action<string>? NewSlotOpened;

    public RectTransform? SlotIconContainer { get; set; }

    public Text? SlotNameLabel { get; set; }

    public Button? PlayItNowButton { get; set; }

    /// <summary>The download's progress, hidden until a download starts.</summary>
    public GameObject? ProgressObject { get; set; }

    public Image? ProgressImage { get; set; }

    public Text? ProgressText { get; set; }

    /// <summary>Shown once the popup has stopped trying to download.</summary>
    public GameObject? ErrorObject { get; set; }

    /// <summary>The slot the popup announces.</summary>
    public string SlotName { get; private set; } = string.Empty;

    /// <summary>Downloads started so far.</summary>
    public int DownloadAttempts { get; private set; }

    /// <summary>The play button: loads the slot at once when it is on the device, else downloads it first.</summary>
    public void PlayItNowClick()
    {
        PlayItNowButton?.OnClick.RemoveListener(_playItNowClick);
        if (ModelContainer.Instance?.VersionControl.IsSlotDownloaded(SlotName) ?? false)
        {
            OnFinishDownloading();
            return;
        }

        ProgressObject?.SetActive(true);
        ErrorObject?.SetActive(false);
        CloseButton?.GameObject.SetActive(false);
        if (PlayItNowButton is not null)
        {
            PlayItNowButton.Interactable = false;
        }

        DownloadAttempts = 0;
        StartDownload();
    }

    /// <summary>Shows the download's progress on the loading screens' curve.</summary>
    public void OnDownloading(float progress)
    {
        var shown = Preloader.TransformProgress(progress);
        var percent = (int)MathF.Round(shown * 100f, MidpointRounding.AwayFromZero);

        // Reported every frame of the download: the text is rebuilt only when the number changes.
        if (ProgressText is not null && percent != _shownPercent)
        {
            _shownPercent = percent;
            ProgressText.Value = percent.ToString(CultureInfo.CurrentCulture) + "%";
        }

        if (ProgressImage is not null)
        {
            ProgressImage.FillAmount = shown;
        }
    }

    /// <summary>Leaves the current machine's state behind and loads the new slot.</summary>
    public void OnFinishDownloading()
    {
        Unbind();
        ResetSlotState();
        OfferAfterLoad.Register(_offerShowVerifier);
        LoadLevelSystem.Instance?.LoadSlotLevel(SlotName, false);
        HideObject();
    }

    public override void CloseButtonClick()
    {
        base.CloseButtonClick();
        PlayItNowButton?.OnClick.RemoveListener(_playItNowClick);
        if (_offerShowVerifier.IsAvailable())
        {
            _offerShowVerifier.Show();
        }
    }

    protected override void Start()
    {
        base.Start();
        PlayItNowButton?.OnClick.AddListener(_playItNowClick);
        if (PlayItNowButton is not null)
        {
            PlayItNowButton.Interactable = true;
        }

        ProgressObject?.SetActive(false);
        ErrorObject?.SetActive(false);
        SlotName = InputData as string ?? string.Empty;
        if (SlotNameLabel is not null)
        {
            SlotNameLabel.Value = SlotPictures.DisplayName(SlotName);
        }

        if (SlotIconContainer is not null && SlotName.Length > 0)
        {
            Log.Info("[NewSlotOpenedPopup] Show image: lobbyimage_" + SlotName);
            SlotPictures.ShowPicture(SlotName, SlotIconContainer);
        }

        NewSlotOpened?.Invoke(SlotName);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        PlayItNowButton?.OnClick.RemoveListener(_playItNowClick);
        Unbind();
    }

    private static void ResetSlotState()
    {
        if (ModelContainer.Instance?.Slot is { } slot)
        {
            slot.BetsList?.Clear();
            slot.TotalWin.Value = 0;
            slot.Freespins.Value = 0;
            slot.FreespinsPlayed = 0;
            slot.FreespinsTotalWin = 0;
        }

        QuestSystem.Instance?.ClearLastQuestInfo();
        GameEventsSystem.Instance?.ReInit();
        GlobalSlotMachineState.IsAutospinActive.Value = false;
        GlobalSlotMachineState.IsFreeSpinActive.Value = false;
    }

    private void StartDownload()
    {
        var queue = AssetBundleLoadingQueue.Instance;
        if (IsClosing || queue is null)
        {
            return;
        }

        Unbind();
        DownloadAttempts++;
        _shownPercent = -1;
        OnDownloading(0f);
        var name = SlotName.ToLowerInvariant();
        var pattern = ResourcesManager.Instance?.IsLightningSlot(SlotName) ?? false ? BundlePaths.LightningSlot : BundlePaths.CommonSlot;
        var bundle = string.Format(CultureInfo.InvariantCulture, pattern, name);
        AssetBundlesController.Instance?.UnloadBundle(bundle);
        _operation = DownloadingOperation.CreateOperation<SceneDownloadingOperation>(bundle, SlotName);
        _operation.ProgressDownloading += _onDownloading;
        _operation.FinishDownloading += _onFinishDownloading;
        _operation.ErrorDownloading += _onErrorDownloading;
        queue.AddOperation(_operation);
    }

    private void OnErrorDownloading(string message)
    {
        Log.Warning($"[NewSlotOpenedPopup] Download of {SlotName} failed (try {DownloadAttempts}): {message}");
        Unbind();
        if (DownloadAttempts < MaxDownloadAttempts)
        {
            var delay = FirstRetryDelay * (1 << (DownloadAttempts - 1));
            Tween.DelayedCall(delay, _retry, GameObject, ignoreTimeScale: true);
            return;
        }

        // Out of tries: say so and let the player leave; the slot stays downloadable from the lobby.
        ProgressObject?.SetActive(false);
        ErrorObject?.SetActive(true);
        CloseButton?.GameObject.SetActive(true);
    }

    private void Unbind()
    {
        if (_operation is null)
        {
            return;
        }

        _operation.ProgressDownloading -= _onDownloading;
        _operation.FinishDownloading -= _onFinishDownloading;
        _operation.ErrorDownloading -= _onErrorDownloading;
        _operation = null;
    }

    // Lives on after the popup: the offer is looked at once the new slot has loaded, whatever became of the popup.
    private sealed class OfferAfterLoad
    {
        private readonly OfferShowVerifier _verifier;
        private readonly Action _handler;

        private OfferAfterLoad(OfferShowVerifier verifier)
        {
            _verifier = verifier;
            _handler = OnLoaded;
        }

        public static void Register(OfferShowVerifier verifier) => LoadLevelSystem.FinishLevelLoading += new OfferAfterLoad(verifier)._handler;

        private void OnLoaded()
        {
            LoadLevelSystem.FinishLevelLoading -= _handler;
            if (_verifier.IsAvailable())
            {
                _verifier.Show();
            }
        }
    }
}
