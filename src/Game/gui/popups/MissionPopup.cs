/*
 * Shows the mission pack held by ModelContainer and lets the player collect its extra reward.
 * Start fills the cells and picks a state: reward already collected, or slider shown and collect
 * button hidden. When the show animation ends, PopupShown animates the cells and fills the slider;
 * the callback given to the slider swaps it for the button, whose click sends the request and
 * leads to the collected state. Start may also lower the music, which AfterHide raises again.
 */
using SlotClient.Game.Gui.Popups.Missions;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The daily missions: a cell per mission with its progress, rewards and go button, a slider of toggles that fills as
/// missions are done, and the pack's extra reward, collected once every mission is done. A new pack closes it.
/// </summary>
public sealed class MissionPopup : Popup<MissionPopup>
{
    /// <summary>Seconds the popup takes to close.</summary>
    public const float CloseDelay = 2f;

    /// <summary>
    /// Values passed to a cell's ShowAnim, picked by how many new toggles came before it; the last
    /// one serves all further cells.
    /// </summary>
    private static readonly float[] AnimActivatedTiming = [0f, 0.125f, 0.25f, 0.375f, 0.5f];

    /// <summary>
    /// Each delegate is made once and reused: _hide serves the cells and the MissionUpdated event,
    /// and _collect is both removed from and added to the button.
    /// </summary>
    private readonly Action _hide;
    private readonly Action _completed;
    private readonly Action _collect;
    /// <summary>
    /// Set only when this popup lowered the music, so that AfterHide doesn't touch music that was
    /// silent at the start.
    /// </summary>
    private bool _musicLowered;

    public MissionPopup()
    {
        _hide = HideObject;
        _completed = NeededCountMissionCompleted;
        _collect = CollectReward;
    }

    /// <summary>Raised with the popup when it starts; live-ops events decorate it.</summary>
    public static event Action<MissionPopup>? PopupInited;

    /// <summary>Raised when the popup starts hiding.</summary>
    public static event Action? PopupClosing;

    /// <summary>Raised once the popup is gone.</summary>
    public static event Action? PopupClosed;

    /// <summary>Raised when the player collects the missions' reward.</summary>
    public static event Action? RewardCollected;

    public GameObject? TopEventSpot { get; set; }

    public GameObject? MiddleEventSpot { get; set; }

    public Text? TimerText { get; set; }

    public Text? MissionCountText { get; set; }

    public RewardsGroup? Rewards { get; set; }

    public Button? CollectButton { get; set; }

    public TogglesSlider? RewardSlider { get; set; }

    public GameObject? CollectedTextObject { get; set; }

    public AudioClip? PopupShowSound { get; set; }

    public AudioClip? ToggleShowSound { get; set; }

    public AudioClip? CollectButtonSound { get; set; }

    public List<MissionPopupCell> Cells { get; } = [];

    public List<MissionResources> MissionsResources { get; } = [];

    /// <summary>
    /// Read from the pack in Start, then set once the collect request calls back.
    /// </summary>
    public bool IsBonusCollected { get; private set; }

    /// <summary>Shows the daily missions, queued.</summary>
    public static void ShowDailyMissionPopup()
    {
        Log.Info("[MissionPopup] Daily missions opened");
        PopupsManager.ShowPopup<MissionPopup>(null, addToQueue: true, addAfterCurrent: false);
    }

    public RewardsGroup? GetRewardGroup() => Rewards;

    public IReadOnlyList<MissionPopupCell> GetPopupCells() => Cells;

    /// <summary>
    /// The first entry of the type wins. An unknown type gives a new empty object, never null, and
    /// that object is not added to the list.
    /// </summary>
    public MissionResources GetMissionResources(string needType)
    {
        for (var i = 0; i < MissionsResources.Count; i++)
        {
            if (MissionsResources[i].Type == needType)
            {
                return MissionsResources[i];
            }
        }

        return new MissionResources();
    }

    /// <summary>The end of the show animation: the cells count up and their new toggles play, then the slider fills.</summary>
    public void PopupShown()
    {
        var pack = ModelContainer.Instance?.MissionsPack;
        var missions = pack?.MissionList;
        var expire = pack?.ExpireAt ?? 0;
        var k = 0;
        for (var i = 0; i < Cells.Count; i++)
        {
            // The step grows only after a cell with a new toggle. If cells 0 and 2 are newly done,
            // cell 0 gets 0, cells 1 and 2 get 0.125 and cell 3 gets 0.25.
            Cells[i].ShowAnim(AnimActivatedTiming[Math.Min(k, AnimActivatedTiming.Length - 1)]);
            if (missions is not null && i < missions.Count && missions[i].completed && MissionHelper.NeedShowToggleAnim(string.Empty, i, expire))
            {
                // The mark takes the same index and expiry as the check above; the two calls must
                // keep matching arguments.
                MissionHelper.ToggleAnimIsShown(string.Empty, i, expire);
                k++;
            }
        }

        if (!IsBonusCollected)
        {
            RewardSlider?.FillSlider();
        }
    }

    public override void OnAnimEnd() => PopupShown();

    /// <summary>
    /// The cells and MissionUpdated also hide the popup through here, so PopupClosing is raised for
    /// them too, before the base starts hiding.
    /// </summary>
    public override void HideObject()
    {
        PopupClosing?.Invoke();
        base.HideObject();
    }

    protected override void Start()
    {
        base.Start();
        DelayForClose = CloseDelay;
        // Music at volume 0 is left alone, since setting 0.5 would make it audible.
        if (CommonMusicController.Instance is { } music && music.GetVolume() > 0f)
        {
            music.SetVolume(0.5f);
            _musicLowered = true;
        }

        CommonSoundController.Instance?.PlayClip(PopupShowSound, 1f, 0.6f);
        if (TimerText is not null)
        {
            MissionHelper.Instance?.AddTimerText(TimerText);
        }

        var pack = ModelContainer.Instance?.MissionsPack;
        if (MissionCountText is not null)
        {
            MissionCountText.Value = (pack?.MissionCount ?? 0).ToString(CultureInfo.CurrentCulture);
        }

        // Only the first reward's flag decides; a missing pack or an empty reward list counts as
        // not collected.
        IsBonusCollected = pack?.RewardList is { Count: > 0 } rewards && rewards[0].collected;
        if (IsBonusCollected)
        {
            ShowCollected();
        }
        else
        {
            Rewards?.Init();
            Rewards?.SetValues(pack?.RewardList);
            // Stays hidden until the slider's callback runs NeededCountMissionCompleted.
            CollectButton?.GameObject.SetActive(false);
            RewardSlider?.Init(_completed);
        }

        var missions = pack?.MissionList;
        for (var i = 0; i < Cells.Count; i++)
        {
            // Cells without a mission are switched off: with 5 cells and 3 missions, the last two
            // disappear. Missions beyond the number of cells are not shown.
            var show = missions is not null && i < missions.Count;
            Cells[i].GameObject.SetActive(show);
            if (!show)
            {
                continue;
            }

            var mission = missions![i];
            var model = MissionFactory.GetInstance(mission.type, mission.subject);
            // The factory's model may be null; the mission's own type then picks the resources.
            Cells[i].Init(i, model, GetMissionResources(model?.GetResourcesType() ?? mission.type), mission, _hide, ToggleShowSound);
        }

        // Raised last, so that listeners get a popup whose cells and rewards are already set up.
        PopupInited?.Invoke(this);
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        if (MissionHelper.Instance is { } helper)
        {
            helper.MissionUpdated += _hide;
        }
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        if (MissionHelper.Instance is { } helper)
        {
            helper.MissionUpdated -= _hide;
        }
    }

    protected override void CompleteHide()
    {
        base.CompleteHide();
        PopupClosed?.Invoke();
    }

    protected override void AfterHide()
    {
        // The volume is checked again because the music may have been muted while the popup was
        // open, and it must then stay silent.
        if (_musicLowered && CommonMusicController.Instance is { } music && music.GetVolume() > 0f)
        {
            music.SetVolume(1f);
        }

        base.AfterHide();
    }

    private void NeededCountMissionCompleted()
    {
        RewardSlider?.GameObject.SetActive(false);
        if (CollectButton is not null)
        {
            CollectButton.GameObject.SetActive(true);
            // Removing the listener first keeps a single one even if this runs twice; otherwise
            // one click would send two requests.
            CollectButton.OnClick.RemoveListener(_collect);
            CollectButton.OnClick.AddListener(_collect);
        }
    }

    // Sent at once, past the request queue: whatever its answer, the balance rolls to the server's and the reward
    // shows as collected; a failed transport shows the reconnect popup instead.
    private void CollectReward()
    {
        if (CollectButton is not null)
        {
            // Blocks a second click while the request is under way.
            CollectButton.Interactable = false;
        }

        GreenPreloader.ShowGreenPreloader();
        CommonSoundController.Instance?.PlayClip(CollectButtonSound, 1f, 0.6f);
        RewardCollected?.Invoke();
        new MissionCollectRequest { Failed = static () => GreenPreloader.HideGreenPreloader() }.Send(() =>
        {
            GreenPreloader.HideGreenPreloader();
            MissionHelper.AddCoinExtraBonus();
            // The answer can arrive after the popup is gone: AddCoinExtraBonus runs either way,
            // and only the popup's own view is skipped.
            if (IsAlive(this))
            {
                IsBonusCollected = true;
                ShowCollected();
            }
        });
    }

    /// <summary>
    /// Called from Start and after collecting, so it hides both the slider and the button,
    /// whichever was showing.
    /// </summary>
    private void ShowCollected()
    {
        Rewards?.GameObject.SetActive(false);
        RewardSlider?.GameObject.SetActive(false);
        CollectButton?.GameObject.SetActive(false);
        CollectedTextObject?.SetActive(true);
    }
}
