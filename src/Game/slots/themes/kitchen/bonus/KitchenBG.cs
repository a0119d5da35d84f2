using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Kitchen.Bonus;

/// <summary>
/// The Kitchen bonus game: vegetables fly across the table one after another and a tap during a flight cuts the one in
/// the air. Every cut reveals the server's next step, a win of its value times the total bet, until a step worth
/// nothing ends the game with the server's total.
/// </summary>
public sealed class KitchenBG : BonusGameBase
{
    /// <summary>Seconds from the start to the first throw.</summary>
    public const float FirstThrowDelay = 2f;

    /// <summary>Seconds a vegetable is in the air.</summary>
    public const float FlySeconds = 2.4f;

    /// <summary>Seconds from the last cut to the finish popup.</summary>
    public const float FinishDelay = 3f;

    /// <summary>The animator's integer choosing the flight path.</summary>
    public static readonly int PathIndexHash = Animator.StringToHash("PathIndex");

    /// <summary>The animator's trigger starting a flight.</summary>
    public static readonly int FlyHash = Animator.StringToHash("Fly");

    private readonly Action _throwVegetable;
    private readonly Action _spawnVegetable;
    private readonly Action _vegetableHidden;
    private readonly Action _onTableClick;
    private readonly Action _playReward;
    private readonly Action _finish;
    private readonly Action<long> _showTotal;
    private readonly Queue<BonusGameplay> _stepList = new();
    private GameObject? _currentVegetableFlyObject;
    private int _currentVegetableIndex;

    public KitchenBG()
    {
        _throwVegetable = ThrowVegetable;
        _spawnVegetable = SpawnVegetable;
        _vegetableHidden = VegetableHidden;
        _onTableClick = OnTableClick;
        _playReward = KithcenBGSoundController.PlayReward;
        _finish = GameOver;
        _showTotal = value => TotalWinLable?.SetText(ConvertUtil.ConvertN0(value));
    }

    /// <summary>The total panel, hidden until the first cut.</summary>
    public GameObject? TotalWin { get; set; }

    /// <summary>The total.</summary>
    public Text? TotalWinLable { get; set; }

    /// <summary>Spots where hit marks appear; each is used once.</summary>
    public List<Transform> PlaceContainerList { get; } = [];

    /// <summary>Parent of the flying vegetable, moved along the flight path.</summary>
    public RectTransform? AnimationContainer { get; set; }

    /// <summary>Start and end of each of the four flight paths, in the container's parent.</summary>
    public List<(Vector2 From, Vector2 To)> Paths { get; } = [];

    /// <summary>The table and knife.</summary>
    public Animator? TableAnimator { get; set; }

    /// <summary>The vegetables that can be thrown.</summary>
    public List<Vegetable> VegetableList { get; } = [];

    /// <summary>Makes the mark of a miss.</summary>
    public Func<Transform, VegetableHit>? MissHit { get; set; }

    /// <summary>The tappable table area.</summary>
    public ClickListenerObject? TableClickableArea { get; set; }

    /// <summary>A vegetable is in the air and can be cut.</summary>
    public bool IsVegetableFlying { get; private set; }

    /// <summary>The game is over.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>Total won so far.</summary>
    public long CurrentWin { get; private set; }

    /// <summary>The path of the current flight.</summary>
    public int PathIndex { get; private set; }

    /// <summary>The hit marks made so far, in order.</summary>
    public List<VegetableHit> Hits { get; } = [];

    /// <summary>Every step needs a spot of its own, and a step worth nothing must end the steps before they run out.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count > PlaceContainerList.Count || VegetableList.Count == 0 || MissHit is null)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.value) || play.value < 0)
            {
                return false;
            }

            if (StepWin(play) == 0)
            {
                return true;
            }
        }

        return false;
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>A new flight along one of the four paths.</summary>
    public void ThrowVegetable()
    {
        if (AnimationContainer is not { } container || Paths.Count == 0)
        {
            return;
        }

        PathIndex = EngineRuntime.Current.Random.Range(0, Paths.Count);
        var (from, to) = Paths[PathIndex];
        container.AnchoredPosition = from;
        container.TweenAnchoredPosition(to, FlySeconds).OnStart(_spawnVegetable).OnComplete(_vegetableHidden).SetLink(this);
    }

    /// <summary>The flight starts: a vegetable drawn at random goes up.</summary>
    public void SpawnVegetable()
    {
        KithcenBGSoundController.PlayFlyVegetable();
        _currentVegetableIndex = EngineRuntime.Current.Random.Range(0, VegetableList.Count);
        _currentVegetableFlyObject = VegetableList[_currentVegetableIndex].FlyObject(AnimationContainer!);
        IsVegetableFlying = true;
    }

    /// <summary>The flight is over: the vegetable goes if it was not cut, and the next one is thrown while the game runs.</summary>
    public void VegetableHidden()
    {
        IsVegetableFlying = false;
        DestroyLastVegetable();
        if (!HasFinished)
        {
            ThrowVegetable();
        }
    }

    /// <summary>A tap on the table cuts the flying vegetable and reveals the server's next step.</summary>
    public void OnTableClick()
    {
        if (!IsVegetableFlying || HasFinished || EndedOnEntry || _stepList.Count == 0)
        {
            return;
        }

        TotalWin?.SetActive(true);
        var win = StepWin(_stepList.Dequeue());
        SpawnHitObject(win);
        TableAnimator?.SetTrigger("Hit");
        Tween.Value(CurrentWin, CurrentWin + win, 1f, _showTotal).SetLink(this);
        CurrentWin += win;
        DestroyLastVegetable();
        IsVegetableFlying = false;
        if (win != 0)
        {
            KithcenBGSoundController.PlayHitVegetable();
            Tween.DelayedCall(0.2f, _playReward, this);
            return;
        }

        KithcenBGSoundController.PlayHitMiss();
        FinishGame();
    }

    /// <summary>The cut's mark on a free spot drawn at random.</summary>
    public void SpawnHitObject(long win)
    {
        var index = EngineRuntime.Current.Random.Range(0, PlaceContainerList.Count);
        var spot = PlaceContainerList[index];
        PlaceContainerList.RemoveAt(index);
        var make = win < 1 ? MissHit! : VegetableList[_currentVegetableIndex].HitObject;
        var hit = make(spot);
        hit.ShowWin(win);
        Hits.Add(hit);
    }

    /// <summary>Removes the flying vegetable, if any.</summary>
    public void DestroyLastVegetable()
    {
        if (_currentVegetableFlyObject is { } fly)
        {
            Destroy(fly);
            _currentVegetableFlyObject = null;
        }
    }

    /// <summary>No more throws; the finish popup with the server's total follows.</summary>
    public void FinishGame()
    {
        HasFinished = true;
        Tween.DelayedCall(FinishDelay, _finish, this);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        if (TableClickableArea is not null)
        {
            TableClickableArea.OnClick += _onTableClick;
        }
        _stepList.Clear();
        foreach (var play in ModelContainer.Instance!.Slot.BonusGame!.gamePlay!)
        {
            _stepList.Enqueue(play);
        }

        Tween.DelayedCall(FirstThrowDelay, _throwVegetable, this);
    }

    protected override void OnDestroy()
    {
        if (TableClickableArea is not null)
        {
            TableClickableArea.OnClick -= _onTableClick;
        }
        base.OnDestroy();
    }

    // The product is cut, not the value: 1.5 total bets of 3 pay 4.
    private long StepWin(BonusGameplay play)
    {
        var win = Math.Truncate(play.value * TotalBet);
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }
}
