using SlotClient.Game.Gui.Popups.Flow;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// Tells the player in a slot that a new slot has opened, with its picture and a button to go and play it. It hides
/// by itself after a while; while a tutorial points at it, nothing hides it.
/// </summary>
public sealed class NewSlotOpenedHint : GUI<NewSlotOpenedHint>
{
    /// <summary>Seconds the hint stays up by itself.</summary>
    public const float HideDelay = 5f;

    private const int PictureSize = 96;

    // The symbol that stands for a machine on its lobby card's winning line.
    private const int SymbolId = 0;

    private static readonly Engine.Mathematics.Color FallbackDisc = new(0.3f, 0.16f, 0.5f);

    private static readonly System.Numerics.Vector3 PopupScale = new(0.95f, 0.95f, 1f);

    private readonly Action _hideByTimer;
    private Tween? _timer;
    private bool _canHide = true;
    private bool _covered;

    public NewSlotOpenedHint() => _hideByTimer = HideByTimer;

    /// <summary>Raised when the play-it-now button was pressed.</summary>
    public static event Action? NewSlotPlayClick;

    public Button? PlayItNowButton { get; set; }

    public Text? SlotNameLabel { get; set; }

    public Image? SlotImage { get; set; }

    /// <summary>The machine's own symbol over its card, while its round picture is not on the device (set in the template).</summary>
    public Image? SlotSymbol { get; set; }

    public GameObject? Body { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>The slot announced last.</summary>
    public string SlotName { get; private set; } = string.Empty;

    public bool IsShown => Body is { ActiveSelf: true };

    /// <summary>Whether the hint may hide; while false its timer and its button leave it up.</summary>
    public void SetCanHideFlag(bool canHide) => _canHide = canHide;

    /// <summary>Shows the hint for a slot.</summary>
    public void Show(string slotName)
    {
        SlotName = slotName ?? string.Empty;
        SlotNameLabel?.SetText(SlotName.ToUpperInvariant());
        if (SlotImage is not null)
        {
            // The round picture comes with the slot's bundle; before it is on the device, the machine's own symbol on
            // a disc (an empty image would draw a white square).
            var picture = ResourcesStorage.Instance?.GetSmallCircleSlotSprite(SlotName);
            SlotImage.Sprite = picture ?? ShapeSprites.Disc(PictureSize);
            SlotImage.Color = picture is null ? FallbackDisc : Engine.Mathematics.Color.White;
            if (SlotSymbol is not null)
            {
                SlotSymbol.GameObject.SetActive(picture is null);
                if (picture is null)
                {
                    SlotSymbol.Sprite = Engine.Placeholders.PlaceholderArt.ReelIcon(SlotName, SymbolId, PictureSize);
                }
            }
        }

        Body?.SetActive(true);
        Animator?.SetBool(AnimatorHashes.Active, true);
        _timer?.Kill();
        _covered = false;
        _timer = Tween.DelayedCall(HideDelay, _hideByTimer, GameObject, ignoreTimeScale: true);
    }

    /// <summary>Hides the hint unless it must stay.</summary>
    public void HideHint()
    {
        if (!_canHide)
        {
            return;
        }

        _timer?.Kill();
        _timer = null;
        Animator?.SetBool(AnimatorHashes.Active, false);
        Body?.SetActive(false);
    }

    // A popup over the hint hides its button from the player: the hint's time starts again once nothing covers it.
    private void HideByTimer()
    {
        if (_covered || PopupsManager.IsPopupShown)
        {
            _covered = false;
            _timer = Tween.DelayedCall(HideDelay, _hideByTimer, GameObject, ignoreTimeScale: true);
            return;
        }

        HideHint();
    }

    /// <summary>The play-it-now button: the hint goes and the new-slot popup, which downloads and opens the slot, is queued.</summary>
    public void PlayItNowClick()
    {
        // Read first: the press may end the tutorial that keeps the hint up, and it still stays for this press.
        var canHide = _canHide;
        if (canHide)
        {
            HideHint();
        }

        PopupsManager.ShowPopup<NewSlotOpenedPopup>(SlotName, PopupScale, addToQueue: true, addAfterCurrent: false);
        NewSlotPlayClick?.Invoke();
    }

    protected override void AddHandlers() => PlayItNowButton?.OnClick.AddListener(PlayItNowClick);

    protected override void RemoveHandlers() => PlayItNowButton?.OnClick.RemoveListener(PlayItNowClick);

    protected override void Update()
    {
        base.Update();
        if (_timer is not null && PopupsManager.IsPopupShown)
        {
            _covered = true;
        }
    }

    protected override void InitGUI()
    {
        if (SlotName.Length == 0)
        {
            Body?.SetActive(false);
        }
    }
}
