using R3;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>
/// The heist's last stage, the bank vault: once its door is open the player opens boxes, each showing the server's
/// next value (an empty one greys out a heart), with the picks left counted down; the last value sets off the
/// alarm, the other boxes show decoys and the finish popup shows the server's whole win.
/// </summary>
public sealed class MiamiStage3 : MiamiHeistStage
{
    /// <summary>Picks the player has.</summary>
    public const int Picks = 10;

    /// <summary>The box's picture while it is shut (its first child).</summary>
    public const string Front = "Front";

    /// <summary>The box's picture once it is open.</summary>
    public const string Open = "Open";

    /// <summary>The box's value label.</summary>
    public const string BoxValue = "BoxValue";

    /// <summary>Seconds from the alarm to the decoys, and from them to the finish popup.</summary>
    public const float EndDelay = 2f;

    private static readonly Color Spent = new(0.35f, 0.35f, 0.38f, 1f);
    private readonly Queue<long> _winPositions = new();
    private readonly Action _decoys;
    private readonly Action _finish;
    private IDisposable? _subscriptions;
    private bool _over;

    public MiamiStage3()
    {
        _decoys = OnFirstObjectAnimationEnd;
        _finish = ShowServersTotal;
    }

    /// <summary>Picks left.</summary>
    public ReactiveProperty<int> PicksLeft { get; } = new(Picks);

    /// <summary>Empty boxes opened.</summary>
    public ReactiveProperty<int> LivesUsed { get; } = new(0);

    /// <summary>The door has opened and the boxes take picks.</summary>
    public bool IsInited { get; private set; }

    /// <summary>The values still in the boxes, in coins.</summary>
    public int ValuesLeft => _winPositions.Count;

    /// <summary>Pictures and labels faded in once the door is open.</summary>
    public List<Graphic> UIElements { get; } = [];

    /// <summary>The intro's animator.</summary>
    public Animator? ClipAnimator { get; set; }

    /// <summary>The picks-left counter.</summary>
    public Text? PicksLeftText { get; set; }

    /// <summary>The hearts, one per empty box the heist can take.</summary>
    public List<Image> Hearts { get; } = [];

    /// <summary>The alarm's flashing light, switched on with the last value.</summary>
    public GameObject? AlarmEffect { get; set; }

    /// <summary>A box opened: the server's next value, or an empty box that costs a heart. Boxes open once, and only while values are left.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (EndedOnEntry || !IsInited || _winPositions.Count == 0 || !Objects.Contains(picked) || PopupsManager.IsPopupShown)
        {
            return;
        }

        Objects.Remove(picked);
        Instructions?.SetActive(false);
        var value = _winPositions.Dequeue();
        PicksLeft.Value = Math.Max(0, PicksLeft.Value - 1);
        Child(picked, Front)?.SetActive(false);
        Child(picked, Open)?.SetActive(true);
        if (value < 1)
        {
            LivesUsed.Value++;
            PlaySoundLoose();
        }
        else if (Child(picked, BoxValue) is { } label && label.GetComponentInChildren<Text>(includeInactive: true) is { } text)
        {
            label.SetActive(true);
            text.SetText(WinFormatHelper.Format(value, true, 1_000_000));
            text.Color = CWinLabel;
            text.TweenColor(Color.White, 0.5f).SetLink(this);
            PlaySoundWin();
        }
        else
        {
            PlaySoundWin();
        }

        if (_winPositions.Count == 0)
        {
            AlarmEffect?.SetActive(true);
            MiamiBGSoundController.Play(static s => s.BankAlarm);
            Tween.DelayedCall(EndDelay, _decoys).SetLink(this);
        }
    }

    public override void PlaySoundWin() => MiamiBGSoundController.Play(static s => s.TapBankCoins);

    public override void PlaySoundLoose() => MiamiBGSoundController.Play(static s => s.TapBankEmpty);

    /// <summary>The finish popup with the server's whole win two seconds on, once.</summary>
    public override void GameOver()
    {
        if (_over)
        {
            return;
        }

        _over = true;
        Tween.DelayedCall(EndDelay, _finish).SetLink(this);
    }

    protected override void Start()
    {
        SetAlpha(0f);
        base.Start();
    }

    protected override void ReadRecord(BonusGameMapper record, long totalBet)
    {
        StageWin = WinFromRecord(record, totalBet);
        foreach (var value in Values(record.gamePlay![2].valueList, totalBet))
        {
            _winPositions.Enqueue(value);
        }
    }

    protected override void Update()
    {
        if (IsInited || EndedOnEntry || ClipAnimator is not { } clip || !clip.GetBool(MiamiVaultIntro.IsFinished))
        {
            return;
        }

        IsInited = true;
        SetAlpha(1f);
        var picks = PicksLeft.Subscribe(this, static (left, stage) => stage.PicksLeftText?.SetText(left.ToString(CultureInfo.InvariantCulture)));
        var lives = LivesUsed.Subscribe(this, static (used, stage) => stage.GreyHearts(used));
        _subscriptions = Disposable.Combine(picks, lives);
    }

    protected override void OnDestroy()
    {
        _subscriptions?.Dispose();
        PicksLeft.Dispose();
        LivesUsed.Dispose();
        base.OnDestroy();
    }

    // The first hearts, one per empty box, tween to grey; more empty boxes than hearts grey them all and no more.
    private void GreyHearts(int used)
    {
        for (var i = 0; i < Math.Min(used, Hearts.Count); i++)
        {
            if (Hearts[i].Color != Spent)
            {
                Hearts[i].TweenColor(Spent, 0.5f).SetLink(this);
            }
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var element in UIElements)
        {
            element.Color = new Color(1f, 1f, 1f, alpha);
        }
    }
}
