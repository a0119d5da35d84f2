/*
 * Fills and runs the popup that presents a boosted status next to the status below it. On
 * enabling, the lobby music fades off; Start then reads the input flag, fills texts and pictures
 * and hands the timer label to the running event, if there is one. The sound takes its own delayed
 * path and picks its clip by the static ShowFullAnim, while the animator follows the input value,
 * so a full showing needs both set. Widgets are assigned from outside, and a missing one is
 * skipped.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;
using SlotClient.Game.State.Premium;

namespace SlotClient.Game.Events.StatusBoost;

/// <summary>Shows the boosted status's benefits with the status the player really holds and the time left; its input says whether the status changed since the last showing.</summary>
public sealed class PopupStatusBoost : Popup<PopupStatusBoost>
{
    public const string FullAnimParameter = "ShowFullAnim";
    public const string MakeChoiceTrigger = "MakeChoice";
    public const float ShowSoundDelay = 0.25f;

    private static readonly int FullAnimHash = Animator.StringToHash(FullAnimParameter);
    private static readonly int MakeChoiceHash = Animator.StringToHash(MakeChoiceTrigger);

    private Action? _greatClicked;
    private Animator? _animator;
    private bool _showFullAnim;

    /// <summary>Which show sound the next showing plays: the full one after a status change.</summary>
    public static bool ShowFullAnim { get; set; }

    public Image? CurrentStatusImage { get; set; }

    /// <summary>
    /// Start puts the status below the boosted one here; FillStatusData writes the boosted name to
    /// the same label, so the later call wins.
    /// </summary>
    public Text? CurrentStatusLabel { get; set; }

    public Image? SlotTitle { get; set; }

    public Text? PointsRateLabel { get; set; }

    public Text? DailyBonusLabel { get; set; }

    public Text? ExtraCoinsLabel { get; set; }

    public Text? CashBackLabel { get; set; }

    public GameObject? Point3 { get; set; }

    public GameObject? CashBack { get; set; }

    public GameObject? VipSlotPanel { get; set; }

    public Text? TapeStatusLabel { get; set; }

    public Text? TimerText { get; set; }

    public Button? GreatButton { get; set; }

    /// <summary>Raised by the confirm button (analytics listens).</summary>
    public static event Action? GreatClicked;

    /// <summary>Raised by the close button.</summary>
    public static event Action? CloseClicked;

    public AudioClip? ShowSound { get; set; }

    public AudioClip? AdditionalSound { get; set; }

    /// <summary>The clip the showing played; none before it played.</summary>
    public AudioClip? PlayedSound { get; private set; }

    public bool IsFullAnim => _showFullAnim;

    /// <summary>The boosted status's benefits: "-" for a benefit it lacks, the cash-back only when it has one.</summary>
    public void FillInitialData()
    {
        var premium = ModelContainer.Instance?.User.PremiumStatus ?? new Contracts.User.PremiumInfo();
        SetText(PointsRateLabel, "x" + premium.pointsK.ToString(CultureInfo.CurrentCulture));
        SetText(DailyBonusLabel, premium.dailyBonusCrystals == 0 ? "-" : premium.dailyBonusCrystals.ToString(CultureInfo.CurrentCulture));
        SetText(ExtraCoinsLabel, premium.extraCoins == 0 ? "-" : ConvertUtil.ConvertN0(premium.extraCoins) + "%");
        SetText(TapeStatusLabel, UserStatusUtil.GetCurrentStatusName());
        // A cash-back of 5 gives "5%" and shows both objects; at 0 the label keeps its old text
        // and CashBack is switched off.
        var hasCashBack = premium.cashBack > 0;
        if (hasCashBack)
        {
            SetText(CashBackLabel, premium.cashBack.ToString(CultureInfo.CurrentCulture) + "%");
        }

        CashBack?.SetActive(hasCashBack);
        Point3?.SetActive(hasCashBack);
        // The slot field only decides whether a title is wanted; the sprite itself is looked up by
        // premium.name.
        var title = string.IsNullOrEmpty(premium.slot) ? null : PremiumSystem.Instance?.GetPremiumSlotTitleSprite(premium.name);
        if (title is null || SlotTitle is null)
        {
            // The panel is only switched off here, not on, so it must already be active for a
            // title to show.
            VipSlotPanel?.SetActive(false);
        }
        else
        {
            SlotTitle.Sprite = title;
        }
    }

    /// <summary>The status the player really holds: the one below the boosted one.</summary>
    public void SetPreviousStatus()
    {
        var previous = UserStatusUtil.GetPreviousStatusName() ?? string.Empty;
        SetText(CurrentStatusLabel, previous);
        // With no sprite for the name, the image keeps the picture it had.
        if (CurrentStatusImage is not null && PremiumSystem.Instance?.GetStatusSpriteBig(previous) is { } sprite)
        {
            CurrentStatusImage.Sprite = sprite;
        }
    }

    /// <summary>The boosted status's large picture and name.</summary>
    public void FillStatusData()
    {
        var current = UserStatusUtil.GetCurrentStatusName();
        SetText(CurrentStatusLabel, current);
        if (CurrentStatusImage is not null && PremiumSystem.Instance?.GetStatusSpriteBig(current) is { } sprite)
        {
            CurrentStatusImage.Sprite = sprite;
        }
    }

    public void OnGreatClicked()
    {
        // Listeners run before the popup starts to hide; CloseButtonClick keeps the same order.
        GreatClicked?.Invoke();
        HideObject();
    }

    public override void CloseButtonClick()
    {
        CloseClicked?.Invoke();
        base.CloseButtonClick();
    }

    public void MuteLobbyAudio() => CommonMusicController.Instance?.FadeOffBackgroudMusic(0f, 0f);

    protected override void OnEnable()
    {
        base.OnEnable();
        MuteLobbyAudio();
    }

    protected override void Start()
    {
        base.Start();
        _animator = GetComponent<Animator>();
        // Only a boxed true counts: null or an input of another type gives false.
        _showFullAnim = InputData is true;
        SetPreviousStatus();
        if (_animator is not null)
        {
            _animator.SetBool(FullAnimHash, _showFullAnim);
            _animator.SetTrigger(MakeChoiceHash);
        }

        if (EventHelper.Instance?.GetEventByType<EventStatusBoost>(EventStatusBoost.TypeKey) is { } liveEvent && TimerText is not null)
        {
            liveEvent.AddTimerText(TimerText);
        }

        FillInitialData();
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        _greatClicked ??= OnGreatClicked;
        GreatButton?.OnClick.AddListener(_greatClicked);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        // Clears the button of every listener, not just the one AddEvents added.
        GreatButton?.OnClick.RemoveAllListeners();
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.Value = text;
        }
    }

    // The status's own sound, a moment into the showing, in place of the common popup sound.
    protected override void PlayShowSound() => Tween.DelayedCall(ShowSoundDelay, PlayEventSound, this, ignoreTimeScale: true);

    private void PlayEventSound()
    {
        // The static flag is read when the delay has passed, not when the showing is requested. It
        // is cleared at once, even with no sound controller, so one true gives one ShowSound and
        // the next showing plays AdditionalSound unless the flag is set again.
        var clip = ShowFullAnim ? ShowSound : AdditionalSound;
        ShowFullAnim = false;
        PlayedSound = clip;
        if (CommonSoundController.Instance is not { } sounds)
        {
            return;
        }

        sounds.PlayClip(clip, 1f, 0.6f);
        if (clip is not null && CommonMusicController.Instance is { } music)
        {
            // Music returns when the clip ends: a 3-second clip, started 0.25 s into the showing,
            // brings it back at about 3.25 s. The controller is looked up again at that time,
            // since it may be gone by then.
            Tween.DelayedCall(clip.Length, static () => CommonMusicController.Instance?.FadeOnBackgroudMusic(1f, 0f), music, ignoreTimeScale: true);
        }
    }
}
