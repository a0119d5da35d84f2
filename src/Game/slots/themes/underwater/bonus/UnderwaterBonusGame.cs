using SlotClient.Engine.Input;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>
/// The UnderWater chests game. The server's record fixes the total; the game splits it into chests of whole total
/// bets, one sinking at a time. A landed chest pays the next part; a chest a fish steals shows a grey decoy and a new
/// one sinks. The player has one tap per chest to drive the fish away. When every part has landed the finish popup
/// shows the server's total.
/// </summary>
public sealed class UnderwaterBonusGame : BonusGameBase
{
    /// <summary>From this many total bets on a part is drawn rather than taken whole.</summary>
    public const int MaxMultiplier = 4;

    /// <summary>Seconds from a new chest to the next allowed tap.</summary>
    public const float TapDelay = 0.5f;

    /// <summary>Seconds from the last landed part to the finish popup.</summary>
    public const float CollectDelay = 1f;

    private readonly Queue<long> _winValues = new();
    private readonly Action _allowTap;
    private readonly Action _collect;
    private readonly Action _hideCircle;
    private readonly Vector3 _circleSize = new(14f, 14f, 14f);
    private readonly float _circleSpeed = 1.5f;
    private bool _callCollectOneTime;

    public UnderwaterBonusGame()
    {
        _allowTap = AllowTap;
        _collect = CollectWin;
        _hideCircle = HideCircle;
    }

    /// <summary>The running chests game, or none.</summary>
    public static UnderwaterBonusGame? Current => Instance as UnderwaterBonusGame;

    public ChestController? ChestController { get; set; }

    public UnderwaterView? View { get; set; }

    /// <summary>The ripple a tap sends over the sea.</summary>
    public RippleEffect? RippleEffect { get; set; }

    /// <summary>The growing circle of a tap.</summary>
    public Transform? Circle { get; set; }

    /// <summary>The sea floor's spots, all strips together; a record needing more chests does not fit.</summary>
    public int Capacity { get; set; } = UnderwaterBonusSceneBuilder.Capacity;

    /// <summary>A tap is allowed: at the start and again a moment after each new chest.</summary>
    public bool TapAllowed { get; private set; } = true;

    /// <summary>The parts still to be won, in order.</summary>
    public IReadOnlyCollection<long> WinValues => _winValues;

    /// <summary>The finish popup has been asked for.</summary>
    public bool Collected => _callCollectOneTime;

    /// <summary>A positive total that the sea floor has spots for.</summary>
    public override bool CheckRecord(BonusGameMapper? record) =>
        base.CheckRecord(record) && record!.multiplier > 0 && Math.Ceiling(RoundedMultiplier(record.multiplier)) <= Capacity;

    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(RoundedMultiplier(record.multiplier) * totalBet);
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }

    /// <summary>The multiplier to one decimal, halves away from zero.</summary>
    public static double RoundedMultiplier(double multiplier) => Math.Round(multiplier, 1, MidpointRounding.AwayFromZero);

    public void Init() => GanerateWinValues();

    /// <summary>
    /// Splits the rounded multiplier into parts: whole below the largest part, otherwise one to three total bets drawn
    /// uniformly. A fraction is worked in tenths and paid whole by the last part, so every part stays positive and the
    /// split ends.
    /// </summary>
    public void GanerateWinValues()
    {
        _winValues.Clear();
        var record = ModelContainer.Instance?.Slot.BonusGame;
        if (record is null)
        {
            return;
        }

        var random = EngineRuntime.Current.Random;
        var tenths = (long)Math.Round(RoundedMultiplier(record.multiplier) * 10);
        while (tenths > 0)
        {
            long part = tenths >= MaxMultiplier * 10 ? random.Range(1, MaxMultiplier) * 10L : tenths >= 10 ? tenths / 10 * 10 : tenths;
            _winValues.Enqueue(checked(TotalBet * part) / 10);
            tenths -= part;
        }
    }

    /// <summary>The tap on the sea: the circle grows where the player tapped. Further taps wait for the next chest.</summary>
    public void OnSeaTap()
    {
        if (PopupsManager.IsPopupShown || !TapAllowed || EndedOnEntry || _callCollectOneTime)
        {
            return;
        }

        TapAllowed = false;
        var point = Vector2.Zero;
        var viewport = new Vector2(0.5f, 0.5f);
        if (Circle?.Parent is RectTransform sea)
        {
            RectTransformUtility.ScreenPointToLocalPointInRectangle(sea, Input.PointerPosition, out point);
            var size = sea.Rect.Size;
            if (size.X > 0f && size.Y > 0f)
            {
                viewport = new Vector2((point.X / size.X) + 0.5f, (point.Y / size.Y) + 0.5f);
            }
        }

        RippleEffect?.Emit(viewport);
        ActivateCircle(new Vector3(point.X, point.Y, 0f));
        UnderWaterBGSoundController.PlayScreenTap();
    }

    /// <summary>Shows the circle at the point of the sea's space and grows it; it vanishes when grown.</summary>
    public void ActivateCircle(Vector3 point)
    {
        if (Circle is not { } circle)
        {
            return;
        }

        circle.GameObject.SetActive(true);
        circle.LocalPosition = point;
        circle.TweenScale(_circleSize, _circleSpeed).SetEase(Ease.Linear).OnComplete(_hideCircle).SetLink(this);
    }

    /// <summary>A landed chest takes the next part and adds it to the total; a stolen one shows a decoy of one to three total bets.</summary>
    public long GetWinValueForCurrentChest(bool connectedWithGround)
    {
        long value;
        if (connectedWithGround)
        {
            value = _winValues.Count > 0 ? _winValues.Dequeue() : 0;
            View?.UpdateTotalWin(value);
        }
        else
        {
            value = TotalBet * EngineRuntime.Current.Random.Range(1, MaxMultiplier);
        }

        CheckGameFinish();
        return value;
    }

    /// <summary>A new chest while parts remain, else the finish popup a moment later.</summary>
    public void CheckGameFinish()
    {
        if (_winValues.Count > 0)
        {
            ChestController?.SpawnNewChest();
            Tween.DelayedCall(TapDelay, _allowTap, this);
            return;
        }

        TapAllowed = false;
        Tween.DelayedCall(CollectDelay, _collect, this);
    }

    /// <summary>The finish popup with the server's total, once.</summary>
    public void CollectWin()
    {
        if (_callCollectOneTime)
        {
            return;
        }

        _callCollectOneTime = true;
        GameOver();
    }

    public override void GameOver() => BonusStageEnd.ShowFinishPopup(StageWin);

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            TapAllowed = false;
            return;
        }

        GanerateWinValues();
    }

    private void AllowTap() => TapAllowed = true;

    private void HideCircle()
    {
        if (Circle is { } circle)
        {
            circle.LocalScale = Vector3.Zero;
            circle.GameObject.SetActive(false);
        }
    }
}
