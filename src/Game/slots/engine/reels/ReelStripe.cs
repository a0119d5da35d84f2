using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>One reel: a column of cells that scrolls down each fixed step, recycles cells with filler icons and lands the result.</summary>
public class ReelStripe : Component, IReelStripe
{
    private const float WindUpDuration = 0.2f;
    private const float StartDelayPerReel = 0.1f;
    private const int StopVibrationMilliseconds = 50;
    private const int FillerIdsEnd = 9;

    private static readonly List<string> CellNames = [];
    private static readonly List<string> ShadowCellNames = [];

    private readonly Action _beginMotion;
    private readonly Action _doReelAnimation;
    private readonly Action _stopPartStart;
    private readonly Action _insideAnimationStop;
    private readonly Action _afterSettle;
    private readonly List<Icon> _foundIcons = [];
    private ReelStripeState _state;

    public ReelStripe()
    {
        _doReelAnimation = DoReelAnimation;
        _beginMotion = () =>
        {
            if (_state != ReelStripeState.Idle)
            {
                ReelAnimateAction -= _doReelAnimation;
                ReelAnimateAction += _doReelAnimation;
            }
        };
        _stopPartStart = StopPartStart;
        _insideAnimationStop = InsideAnimationStop;
        _afterSettle = FinishStop;
    }

    /// <inheritdoc/>
    public event Action<IReelStripe>? OnStateChanged;

    /// <summary>A factor on every reel's movement; 2 in fast game.</summary>
    public static float SpecialSpeedCoef { get; set; } = 1f;

    /// <summary>Reel index, 0 the leftmost.</summary>
    public int ReelId { get; set; }

    /// <summary>The cells from the lowest up.</summary>
    public List<Icon> Icons { get; } = [];

    /// <summary>The container of the cells, the child named "Icons".</summary>
    public Transform? IconsContainer { get; set; }

    /// <summary>A public copy of the state.</summary>
    public ReelStripeState ReelState { get; private set; }

    /// <summary>Result ids still to bring in while stopping.</summary>
    public Queue<int> IconsToLoad { get; } = new();

    /// <summary>The reel's three result ids in load order (bottom row first).</summary>
    public List<int> IconsToDisplay { get; } = [0, 0, 0];

    /// <summary>An optional highlight of the reel, destroyed with it.</summary>
    public GameObject? ReelBonusHighlight { get; set; }

    /// <summary>Distance per fixed step at full speed.</summary>
    public float Speed { get; set; } = 0.5f;

    /// <summary><see cref="Speed"/> as it was at the start, restored after an intrigue.</summary>
    public float CachedSpeed { get; set; } = 0.5f;

    /// <summary>Speed gained per fixed step while starting.</summary>
    public float Acceleration { get; set; } = 0.01f;

    /// <summary>Cell height.</summary>
    public float IconSize { get; set; } = 3f;

    /// <summary>Seconds from the reel's start after which it may begin to stop.</summary>
    public float SpinDuration { get; set; } = 1.5f;

    /// <summary>Extra depth below the window before a cell is recycled.</summary>
    public float AdditiveValueForIconRespawn { get; set; }

    /// <summary>Seconds of the settle at the stop.</summary>
    public float DurationReelReturn { get; set; } = 0.2f;

    /// <summary>List index of the bottom visible row.</summary>
    public int IconsOffset { get; private set; } = 1;

    /// <summary>The player asked to stop this spin early.</summary>
    public bool IsQuickStop { get; protected set; }

    /// <summary>The whole reel is held by a theme and not started by the group.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>Present movement per step before the speed factor.</summary>
    public float CurrentSpeed { get; protected set; }

    /// <summary>Engine time of the last start.</summary>
    public double StartTime { get; protected set; }

    /// <summary>The rest position of each cell number, recorded at start-up.</summary>
    public Dictionary<int, Vector3> InitialIconPositions { get; } = [];

    /// <summary>What runs each fixed step; holds the motion step while the reel moves.</summary>
    public Action? ReelAnimateAction { get; set; }

    /// <summary>Where filler ids come from; without one the reel repeats random ordinary icons.</summary>
    public RealReelsManager? RealReelsManager { get; set; }

    /// <summary>The machine offers a jackpot, so fillers may show the jackpot icon.</summary>
    public static bool HasJackpots => SlotBase.Instance?.HasJackpots ?? false;

    /// <summary>Raised once with the reel id when the stop animation begins; cleared at every start.</summary>
    public Action<int>? OnReelBeginStopping { get; set; }

    /// <inheritdoc/>
    public ReelStripeState State
    {
        get => _state;
        set
        {
            if (_state == value)
            {
                return;
            }

            _state = value;
            ReelState = value;
            if (value == ReelStripeState.Stopping)
            {
                Log.Info("Set Stopping");
            }

            OnStateChanged?.Invoke(this);
        }
    }

    /// <summary>Sets the list index of the bottom visible row.</summary>
    public virtual void SetIconsOffset(int offset) => IconsOffset = offset;

    /// <summary>Holds or frees the whole reel.</summary>
    public void SetReelLocked(bool isLocked) => IsLocked = isLocked;

    /// <summary>Rest position of a cell number along the reel.</summary>
    public float GetInitIconPosition(int iconNumber)
    {
        RecordRestPositions();
        return InitialIconPositions.TryGetValue(iconNumber, out var p) ? p.Y : 0f;
    }

    /// <summary>Shows ids on the visible rows at once, bottom row first, without motion.</summary>
    public virtual void ShowIcons(int bottom, int middle, int top)
    {
        RecordRestPositions();
        Icons[IconsOffset].SetIcon(bottom);
        Icons[IconsOffset + 1].SetIcon(middle);
        Icons[IconsOffset + 2].SetIcon(top);
        IconsToDisplay[0] = bottom;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = top;
        for (var i = 0; i < Icons.Count; i++)
        {
            if (i < IconsOffset || i > IconsOffset + 2)
            {
                Icons[i].SetIcon(GetRandomIconId());
            }
        }
    }

    /// <summary>Rebuilds <see cref="Icons"/> from the cells under the reel in hierarchy order; with <paramref name="setTransform"/> also finds the "Icons" container.</summary>
    public void SetIcons(bool setTransform)
    {
        _foundIcons.Clear();
        GameObject.GetComponentsInChildren(_foundIcons, true);
        Icons.Clear();
        Icons.AddRange(_foundIcons);
        _foundIcons.Clear();
        if (setTransform)
        {
            IconsContainer = Transform.Find("Icons");
        }
    }

    /// <inheritdoc/>
    public virtual void StartSpin(bool invert)
    {
        if (_state != ReelStripeState.Idle)
        {
            return;
        }

        RecordRestPositions();
        CachedSpeed = Speed;
        IsQuickStop = false;
        StartTime = Time.Now;
        CurrentSpeed = 0f;
        State = ReelStripeState.Spinning;
        OnReelBeginStopping = null;
        CreateStartSequence(invert);
    }

    /// <inheritdoc/>
    public virtual void StopSpin()
    {
        IsQuickStop = true;
        SpinDuration = ReelId * StartDelayPerReel;
    }

    /// <inheritdoc/>
    public virtual void LoadIcons(int top, int middle, int bottom)
    {
        IconsToLoad.Enqueue(EngineRuntime.Current.Random.Range(0, FillerIdsEnd));
        IconsToLoad.Enqueue(top);
        IconsToLoad.Enqueue(middle);
        IconsToLoad.Enqueue(bottom);
        IconsToLoad.Enqueue(EngineRuntime.Current.Random.Range(0, FillerIdsEnd));
        IconsToDisplay[0] = top;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = bottom;
    }

    /// <summary>Queues the window's three ids, bottom cell first, with no fillers around them, as reels that drop or cascade load them.</summary>
    protected void LoadIconsWithoutFillers(int top, int middle, int bottom)
    {
        IconsToLoad.Enqueue(top);
        IconsToLoad.Enqueue(middle);
        IconsToLoad.Enqueue(bottom);
        IconsToDisplay[0] = top;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = bottom;
    }

    /// <summary>The result holds the bonus icon.</summary>
    public virtual bool HasBonusIcon() => IconsToDisplay.Contains(IconIds.BONUS_ICONS);

    /// <summary>The result holds the free-spin icon.</summary>
    public virtual bool HasScatterIcon() => IconsToDisplay.Contains(IconIds.FREESPINS_ICONS);

    /// <summary>The result holds the bonus icon, as the reel's own rule decides.</summary>
    public bool HasBonusIconOnReel() => HasBonusIcon();

    /// <summary>The result holds the free-spin icon, as the reel's own rule decides.</summary>
    public bool HasScatterIconOnReel() => HasScatterIcon();

    /// <summary>The result holds the id.</summary>
    public bool IsHasIcon(int icon) => IconsToDisplay.Contains(icon);

    /// <summary>All three result ids are the id.</summary>
    public bool IsHasSameIcon(int iconId)
    {
        for (var i = 0; i < IconsToDisplay.Count; i++)
        {
            if (IconsToDisplay[i] != iconId)
            {
                return false;
            }
        }

        return IconsToDisplay.Count > 0;
    }

    /// <summary>The player stopped this spin early.</summary>
    public static bool IsInterruptedSpin() => ModelContainer.Instance?.Slot?.IsInterruptedSpin ?? false;

    /// <summary>A short vibration: in free spins when <paramref name="onFreeSpin"/>, otherwise when <paramref name="onGeneralSpin"/>.</summary>
    public static void Vibrate(int duration, bool onGeneralSpin, bool onFreeSpin)
    {
        var free = GlobalSlotMachineState.IsFreeSpinActive.Value;
        if ((free && onFreeSpin) || (!free && onGeneralSpin))
        {
            Vibration.VibrateShort(duration);
        }
    }

    /// <summary>The landing clip numbered by the bonus icons landed so far in the spin (clamped to the list), then one more counted.</summary>
    public void PlayBonusIconSound()
    {
        SlotSoundController.Instance?.PlayBonusSound(GetAmountAppearsBonuses(), true);
        IncAmountAppearsBonuses();
    }

    /// <summary>The landing clip numbered by the free-spin icons landed so far in the spin (clamped to the list), then one more counted.</summary>
    public void PlayScatterIconSound()
    {
        SlotSoundController.Instance?.PlayScatterSound(GetAmountAppearsScatters(), true);
        IncAmountAppearsScatters();
    }

    /// <summary>Bonus icons landed so far in this spin.</summary>
    public static int GetAmountAppearsBonuses() => ModelContainer.Instance?.Slot?.AmountAppearsBonusIcons ?? 0;

    /// <summary>Counts one more landed bonus icon.</summary>
    public static void IncAmountAppearsBonuses()
    {
        if (ModelContainer.Instance?.Slot is { } slot)
        {
            slot.AmountAppearsBonusIcons++;
        }
    }

    /// <summary>Free-spin icons landed so far in this spin.</summary>
    public static int GetAmountAppearsScatters() => ModelContainer.Instance?.Slot?.AmountAppearsScatterIcons ?? 0;

    /// <summary>Counts one more landed free-spin icon.</summary>
    public static void IncAmountAppearsScatters()
    {
        if (ModelContainer.Instance?.Slot is { } slot)
        {
            slot.AmountAppearsScatterIcons++;
        }
    }

    /// <summary>A filler id from the machine's strips: free-spin strips while free spins run.</summary>
    public virtual int GetRandomIconId()
    {
        if (RealReelsManager is null || ReelId >= RealReelsManager.ReelsAmount)
        {
            return EngineRuntime.Current.Random.Range(1, 10);
        }

        var type = GlobalSlotMachineState.IsFreeSpinActive.Value ? ReelType.Freespin : ReelType.Regular;
        return RealReelsManager.GetIcon(type, ReelId, HasJackpots);
    }

    /// <summary>A theme's extra mechanic; the base has none.</summary>
    public virtual void SpecialMechanic()
    {
    }

    protected override void Start() => RecordRestPositions();

    protected override void FixedUpdate() => ReelAnimateAction?.Invoke();

    protected override void OnDestroy()
    {
        IconsContainer = null;
        for (var i = 0; i < Icons.Count; i++)
        {
            var cell = Icons[i];
            if (cell.Renderer is { } renderer)
            {
                renderer.Sprite = null;
            }

            Destroy(cell);
        }

        Icons.Clear();
        if (ReelBonusHighlight is not null)
        {
            Destroy(ReelBonusHighlight);
            ReelBonusHighlight = null;
        }

        OnReelBeginStopping = null;
        ReelAnimateAction = null;
    }

    protected virtual void CreateStartSequence(bool invert)
    {
        var delay = ReelId * StartDelayPerReel;
        var offset = new Vector3(0f, invert ? -Speed : Speed, 0f);
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Transform.TweenLocalMoveBy(offset, WindUpDuration).SetDelay(delay).SetLink(this);
        }

        Tween.DelayedCall(delay + WindUpDuration, _beginMotion).SetLink(this);
    }

    /// <summary>Adds the motion step to what runs each fixed step.</summary>
    protected void BeginMotion() => _beginMotion();

    protected virtual void DoReelAnimation()
    {
        if (_state == ReelStripeState.Idle)
        {
            return;
        }

        if (IconsToLoad.Count == 0 && _state == ReelStripeState.Stopping)
        {
            DoStop(false);
        }

        IncreaseReelSpeed();
        MoveIcons();
        CheckStopping();
        while (!(IconsToLoad.Count == 0 && _state == ReelStripeState.Stopping) && NeedSetIcon())
        {
            SetIcon();
        }
    }

    protected virtual void IncreaseReelSpeed()
    {
        if (CurrentSpeed < Speed)
        {
            CurrentSpeed += Acceleration;
        }

        if (CurrentSpeed >= IconSize || CurrentSpeed >= Speed)
        {
            CurrentSpeed = Speed;
            EndIncreaseSpeed();
        }
    }

    protected virtual void MoveIcons()
    {
        var delta = GetIconPositionDelta();
        for (var i = 0; i < Icons.Count; i++)
        {
            var t = Icons[i].Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y + delta, p.Z);
        }
    }

    protected virtual float GetIconPositionDelta() => -(CurrentSpeed * SpecialSpeedCoef);

    protected virtual void CheckStopping()
    {
        if (_state != ReelStripeState.Stopping && IconsToLoad.Count > 0 && Time.Now - StartTime > SpinDuration)
        {
            BeforeStopping();
            State = ReelStripeState.Stopping;
        }
    }

    protected virtual bool NeedSetIcon()
    {
        var first = GetFirstIcon();
        return first is not null && first.Transform.LocalPosition.Y < -(AdditiveValueForIconRespawn + (IconSize * (Icons.Count - IconsOffset - 1)));
    }

    protected virtual Icon? GetFirstIcon() => Icons.Count > 0 ? Icons[0] : null;

    protected virtual float GetIconSpawnPosition() => Icons[^1].Transform.LocalPosition.Y + IconSize;

    protected virtual void SetIcon()
    {
        var cell = GetFirstIcon();
        if (cell is null)
        {
            return;
        }

        var id = GetRandomIconId();
        if (_state == ReelStripeState.Stopping && IconsToLoad.Count > 0)
        {
            cell.FinalNumber = IconsToLoad.Count - 1;
            id = IconsToLoad.Dequeue();
        }
        else
        {
            cell.FinalNumber = 0;
        }

        var p = cell.Transform.LocalPosition;
        cell.Transform.LocalPosition = new Vector3(p.X, GetIconSpawnPosition(), p.Z);
        SetIcon(cell, id);
        for (var i = 0; i < Icons.Count; i++)
        {
            var icon = Icons[i];
            icon.Number = i;
            icon.GameObject.Name = CellName(i, icon.IsShadow);
        }
    }

    /// <summary>Shows the id on a recycled cell and moves the first cell of the list to its end.</summary>
    protected virtual void SetIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        icon.SetIcon(iconId);
        if (Icons.Count > 0)
        {
            var first = Icons[0];
            Icons.RemoveAt(0);
            Icons.Add(first);
        }
    }

    /// <summary>Called at every fixed step the reel runs at full speed.</summary>
    protected virtual void EndIncreaseSpeed()
    {
    }

    /// <summary>Called once, just before the reel begins to stop.</summary>
    protected virtual void BeforeStopping()
    {
    }

    /// <summary>Called once, before the stop animation is built.</summary>
    protected virtual void BeforeAnimateStop()
    {
    }

    /// <summary>Called once after the reel-stop sound, before the settle: the landing sounds.</summary>
    protected virtual void InsideAnimationStop()
    {
        if (!IsQuickStop)
        {
            if (HasBonusIcon())
            {
                PlayBonusIconSound();
            }

            if (HasScatterIcon())
            {
                PlayScatterIconSound();
            }
        }

        OnReelBeginStopping?.Invoke(ReelId);
    }

    /// <summary>Called once after the settle, just before the reel is at rest.</summary>
    protected virtual void AfterStop()
    {
    }

    protected virtual void DoStop(bool invert)
    {
        if (_state != ReelStripeState.Stopping)
        {
            return;
        }

        ReelAnimateAction -= _doReelAnimation;
        BeforeAnimateStop();
        RecordRestPositions();
        var sequence = Tween.Sequence();
        sequence.AppendCallback(_stopPartStart);
        sequence.AppendCallback(_insideAnimationStop);
        for (var i = 0; i < Icons.Count; i++)
        {
            var cell = Icons[i];
            var rest = InitialIconPositions.TryGetValue(cell.Number, out var p) ? p.Y : cell.Transform.LocalPosition.Y;
            var move = cell.Transform.TweenLocalMoveY(rest, DurationReelReturn);
            if (i == 0)
            {
                sequence.Append(move);
            }
            else
            {
                sequence.Join(move);
            }
        }

        sequence.OnComplete(_afterSettle).SetLink(this);
    }

    // The start of the stop: a short buzz in free spins and the reel's thud unless the player stopped it early.
    private void StopPartStart()
    {
        Vibrate(StopVibrationMilliseconds, false, true);
        if (!IsQuickStop && SlotSoundController.Instance is { } sounds)
        {
            sounds.PlayClip(sounds.ReelStop, 1f, SlotSoundController.MaxVolume);
        }
    }

    private void FinishStop()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            var cell = Icons[i];
            if (InitialIconPositions.TryGetValue(cell.Number, out var rest))
            {
                var p = cell.Transform.LocalPosition;
                cell.Transform.LocalPosition = new Vector3(p.X, rest.Y, p.Z);
            }
        }

        AfterStop();
        State = ReelStripeState.Idle;
    }

    private void RecordRestPositions()
    {
        if (InitialIconPositions.Count == Icons.Count)
        {
            return;
        }

        InitialIconPositions.Clear();
        for (var i = 0; i < Icons.Count; i++)
        {
            InitialIconPositions[Icons[i].Number] = Icons[i].Transform.LocalPosition;
        }
    }

    /// <summary>The name of the cell at a list index, made once per index.</summary>
    protected static string CellName(int index, bool shadow)
    {
        var names = shadow ? ShadowCellNames : CellNames;
        while (names.Count <= index)
        {
            var n = names.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            names.Add(shadow ? "Icon (" + n + ") Shadow" : "Icon (" + n + ")");
        }

        return names[index];
    }
}
