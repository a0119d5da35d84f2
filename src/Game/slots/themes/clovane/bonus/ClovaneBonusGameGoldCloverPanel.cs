namespace SlotClient.Game.Slots.Themes.Clovane.Bonus;

/// <summary>
/// The gold panel a gold clover of the field opens: one of its gold clovers is picked and shows the win, the others
/// then show, dimmed, what they held; the panel closes and the field goes on.
/// </summary>
public sealed class ClovaneBonusGameGoldCloverPanel : Component
{
    public const float TapSoundDelay = 0.5f;
    public const float RevealDelay = 1.5f;
    public const float RevealSoundDelay = 0.5f;
    public const float CloseDelay = 4f;
    public const float HiddenDelay = 5f;

    /// <summary>The panel animator's trigger that plays it out.</summary>
    public static readonly int HideHash = Animator.StringToHash("Hide");

    private readonly Action<ClovaneBonusGameClover> _onCloverClick;
    private readonly Action _playTap;
    private readonly Action _revealOthers;
    private readonly Action _playReveal;
    private readonly Action _close;
    private readonly Action _hidden;
    private List<long> _loseValueList = [];
    private long _winValue;
    private bool _hasPicked;
    private Action? _onCompleted;

    public ClovaneBonusGameGoldCloverPanel()
    {
        _onCloverClick = OnCloverClick;
        _playTap = ClovaneBGSoundController.PlayGoldCloverTap;
        _revealOthers = RevealOthers;
        _playReveal = ClovaneBGSoundController.PlayOthersGoldClovers;
        _close = Close;
        _hidden = Hidden;
    }

    /// <summary>The panel's gold clovers.</summary>
    public List<ClovaneBonusGameClover> GoldCloverList { get; } = [];

    /// <summary>A gold clover has been picked.</summary>
    public bool HasPicked => _hasPicked;

    /// <summary>Opens the panel for one pick worth <paramref name="winValue"/>; the others show the lose values; <paramref name="onCompleted"/> runs once it has closed.</summary>
    public void ShowPanel(long winValue, List<long> loseValueList, Action onCompleted)
    {
        ArgumentNullException.ThrowIfNull(loseValueList);
        _winValue = winValue;
        _loseValueList = loseValueList;
        _onCompleted = onCompleted;
        GameObject.SetActive(true);
        Init();
    }

    /// <summary>No pick yet; every gold clover ready and listened to.</summary>
    public void Init()
    {
        _hasPicked = false;
        for (var i = 0; i < GoldCloverList.Count; i++)
        {
            GoldCloverList[i].Init();
            GoldCloverList[i].OnClick += _onCloverClick;
        }
    }

    /// <summary>The one pick of the panel; a second, or a clover already shown, does nothing.</summary>
    public void OnCloverClick(ClovaneBonusGameClover clover)
    {
        ArgumentNullException.ThrowIfNull(clover);
        if (clover.Selected || _hasPicked)
        {
            return;
        }

        _hasPicked = true;
        Tween.DelayedCall(TapSoundDelay, _playTap).SetLink(this);
        clover.Show(ClovaneBonusGameClover.CloverState.Win, _winValue, false);
        Tween.DelayedCall(RevealDelay, _revealOthers).SetLink(this);
        Tween.DelayedCall(RevealDelay + RevealSoundDelay, _playReveal).SetLink(this);
        Tween.DelayedCall(CloseDelay, _close).SetLink(this);
        Tween.DelayedCall(HiddenDelay, _hidden).SetLink(this);
    }

    protected override void OnDestroy()
    {
        _onCompleted = null;
        GoldCloverList.Clear();
    }

    // The others take the lose values in order; one past the list's end stays as it is.
    private void RevealOthers()
    {
        var next = 0;
        for (var i = 0; i < GoldCloverList.Count; i++)
        {
            if (!GoldCloverList[i].Selected && next < _loseValueList.Count)
            {
                GoldCloverList[i].Show(ClovaneBonusGameClover.CloverState.Win, _loseValueList[next++], true);
            }
        }
    }

    private void Close()
    {
        ClovaneBGSoundController.PlayGoldPanelClose();
        GetComponent<Animator>()?.SetTrigger(HideHash);
    }

    private void Hidden()
    {
        GameObject.SetActive(false);
        var completed = _onCompleted;
        _onCompleted = null;
        completed?.Invoke();
    }
}
