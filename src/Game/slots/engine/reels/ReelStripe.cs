using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Tweening;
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

    // Reels that reach their time together (a late answer) still begin to stop one after another, this far apart.
    private const float LateStopGap = 0.25f;

    private readonly Action _beginMotion;
    private readonly Action _afterSettle;
    private ReelStripeState _state;
    private bool _moving;
    private float[] _restY = [];

    public ReelStripe()
    {
        _beginMotion = () => _moving = _state != ReelStripeState.Idle;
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

    /// <summary>Result ids still to bring in while stopping.</summary>
    public Queue<int> IconsToLoad { get; } = new();

    /// <summary>The reel's three result ids in load order (bottom row first).</summary>
    public List<int> IconsToDisplay { get; } = [0, 0, 0];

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

    /// <summary>Seconds of the settle at the stop.</summary>
    public float DurationReelReturn { get; set; } = 0.2f;

    /// <summary>List index of the bottom visible row.</summary>
    public int IconsOffset { get; private set; } = 1;

    /// <summary>The player asked to stop this spin early.</summary>
    public bool IsQuickStop { get; private set; }

    /// <summary>The whole reel is held by a theme and not started by the group.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>Present movement per step before the speed factor.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>Where filler ids come from; without one the reel repeats random ordinary icons.</summary>
    public RealReelsManager? RealReelsManager { get; set; }

    /// <summary>The machine offers a jackpot, so fillers may show the jackpot icon.</summary>
    public bool HasJackpots { get; set; }

    /// <summary>The reel started before this one in the same spin; this reel never begins to stop ahead of it.</summary>
    public ReelStripe? PreviousStripe { get; set; }

    /// <summary>Engine time at which the reel last began to stop.</summary>
    public double StoppingStartTime { get; private set; }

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
            OnStateChanged?.Invoke(this);
        }
    }

    private double StartTime { get; set; }

    /// <summary>Sets the list index of the bottom visible row.</summary>
    public void SetIconsOffset(int offset) => IconsOffset = offset;

    /// <summary>Holds or frees the whole reel.</summary>
    public void SetReelLocked(bool isLocked) => IsLocked = isLocked;

    /// <summary>Rest position of a cell number along the reel.</summary>
    public float GetInitIconPosition(int iconNumber) => _restY[iconNumber];

    /// <summary>Shows ids on the visible rows at once, bottom row first, without motion.</summary>
    public void ShowIcons(int bottom, int middle, int top)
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
        IconsToLoad.Enqueue(EngineRuntime.Current.Random.Range(0, 9));
        IconsToLoad.Enqueue(top);
        IconsToLoad.Enqueue(middle);
        IconsToLoad.Enqueue(bottom);
        IconsToLoad.Enqueue(EngineRuntime.Current.Random.Range(0, 9));
        IconsToDisplay[0] = top;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = bottom;
    }

    /// <summary>The result holds the bonus icon.</summary>
    public virtual bool HasBonusIcon() => IconsToDisplay.Contains(IconIds.BONUS_ICONS);

    /// <summary>The result holds the free-spin icon.</summary>
    public virtual bool HasScatterIcon() => IconsToDisplay.Contains(IconIds.FREESPINS_ICONS);

    /// <summary>The landing clip numbered by the bonus icons landed so far in the spin (clamped to the list), then one more counted.</summary>
    public void PlayBonusIconSound() => PlayLandingSound(bonus: true);

    /// <summary>The landing clip numbered by the free-spin icons landed so far in the spin (clamped to the list), then one more counted.</summary>
    public void PlayScatterIconSound() => PlayLandingSound(bonus: false);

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

    protected override void FixedUpdate()
    {
        if (_moving)
        {
            DoReelAnimation();
        }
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

    protected virtual void DoReelAnimation()
    {
        if (_state == ReelStripeState.Idle)
        {
            return;
        }

        var landing = IconsToLoad.Count == 0 && _state == ReelStripeState.Stopping;
        if (landing)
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
        }
    }

    protected virtual void MoveIcons()
    {
        var delta = -(CurrentSpeed * SpecialSpeedCoef);
        for (var i = 0; i < Icons.Count; i++)
        {
            var t = Icons[i].Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y + delta, p.Z);
        }
    }

    protected virtual void CheckStopping()
    {
        if (_state != ReelStripeState.Stopping && IconsToLoad.Count > 0 && Time.Now - StartTime > SpinDuration && PreviousHasBegunToStop())
        {
            StoppingStartTime = Time.Now;
            State = ReelStripeState.Stopping;
        }
    }

    // Strict left-to-right order: the reel before must be stopping or at rest, and for a gap already when both
    // reached their time together.
    private bool PreviousHasBegunToStop()
    {
        var previous = PreviousStripe;
        if (previous is null || previous.State == ReelStripeState.Idle)
        {
            return true;
        }

        if (previous.State != ReelStripeState.Stopping)
        {
            return false;
        }

        var gap = IsQuickStop ? StartDelayPerReel : LateStopGap;
        return Time.Now - previous.StoppingStartTime >= gap - 1e-4;
    }

    protected virtual bool NeedSetIcon() =>
        Icons.Count > 0 && Icons[0].Transform.LocalPosition.Y < -(IconSize * (Icons.Count - IconsOffset - 1));

    protected virtual void SetIcon()
    {
        var cell = Icons[0];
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

        var top = Icons[^1].Transform.LocalPosition;
        var p = cell.Transform.LocalPosition;
        cell.Transform.LocalPosition = new Vector3(p.X, top.Y + IconSize, p.Z);
        cell.SetIcon(id);
        Icons.RemoveAt(0);
        Icons.Add(cell);
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Number = i;
        }
    }

    protected virtual void DoStop(bool invert)
    {
        if (_state != ReelStripeState.Stopping)
        {
            return;
        }

        _moving = false;
        if (!IsQuickStop)
        {
            PlayStopSounds();
        }

        OnReelBeginStopping?.Invoke(ReelId);
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Transform.TweenLocalMoveY(_restY[i], DurationReelReturn).SetLink(this);
        }

        Tween.DelayedCall(DurationReelReturn, _afterSettle).SetLink(this);
    }

    // The reel's own stop: its thud, then the landing of a bonus or free-spin icon it brings.
    private void PlayStopSounds()
    {
        if (SlotSoundController.Instance is { } sounds)
        {
            sounds.PlayClip(sounds.ReelStop, 1f, SlotSoundController.MaxVolume);
        }

        if (HasBonusIcon())
        {
            PlayBonusIconSound();
        }

        if (HasScatterIcon())
        {
            PlayScatterIconSound();
        }
    }

    private static void PlayLandingSound(bool bonus)
    {
        if (ModelContainer.Instance?.Slot is not { } slot)
        {
            return;
        }

        if (bonus)
        {
            SlotSoundController.Instance?.PlayBonusSound(slot.AmountAppearsBonusIcons++, true);
        }
        else
        {
            SlotSoundController.Instance?.PlayScatterSound(slot.AmountAppearsScatterIcons++, true);
        }
    }

    private void FinishStop()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            var p = Icons[i].Transform.LocalPosition;
            Icons[i].Transform.LocalPosition = new Vector3(p.X, _restY[i], p.Z);
        }

        State = ReelStripeState.Idle;
    }

    private void RecordRestPositions()
    {
        if (_restY.Length == Icons.Count)
        {
            return;
        }

        _restY = new float[Icons.Count];
        for (var i = 0; i < Icons.Count; i++)
        {
            _restY[i] = (i - IconsOffset - 1) * IconSize;
        }
    }
}
