using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>
/// A reel of three cells that never scrolls. A spin hops the icons up, lets them fall out of the window one after
/// another and drops the answer's icons in from above; a cascade step explodes chosen cells, parks them above the
/// window, and the survivors fall into the gaps while the replacements drop in. Held cells stay in front, as on the
/// lock reel it builds on. The list is bottom first: index 0 is the lowest cell.
/// </summary>
public class AvalancheReelStripe : LockIconReelStripe
{
    private const float HopHeight = 0.3f;
    private const float HopSeconds = 0.15f;
    private const float DelayPerReel = 0.15f;
    private const float ParkingHeight = 9f;
    private const float ExplodeSeconds = 0.3f;
    private const int StopVibrationMilliseconds = 50;

    private static readonly List<string> ExplodedNames = [];

    private readonly Action _avalancheStep;
    private readonly Action _attachStep;
    private readonly Action _afterExplosion;
    private readonly List<int> _rows = [];
    private readonly List<Vector3> _parking = [];
    private float[] _dropStart = [];
    private float[] _dropTarget = [];
    private float[] _dropSeconds = [];
    private float[] _dropTime = [];
    private AvalancheState _avalancheState;
    private bool _isPlayBonusIcon;
    private bool _isPlayScatterIcon;
    private bool _dropping;

    public AvalancheReelStripe()
    {
        _avalancheStep = DoReelAnimation;
        _attachStep = AttachStep;
        _afterExplosion = AfterExplosion;
    }

    /// <summary>The icons that have fallen out, in the order they left the window.</summary>
    public List<Icon> ResultIcons { get; private set; } = [];

    /// <summary>Where each icon index waits above the window: its rest position raised by 9 units.</summary>
    public List<Vector3> AvalanchePositions { get; } = [];

    /// <summary>The avalanche's phase; a change through here is logged.</summary>
    public AvalancheState AvalancheState
    {
        get => _avalancheState;
        set
        {
            if (_avalancheState == value)
            {
                return;
            }

            _avalancheState = value;
            Log.Debug("[AvalancheReelStripe] _avalancheState = " + value.ToString());
        }
    }

    /// <summary>A spin: the icons hop, then fall out; the reel waits above the window for the answer.</summary>
    public override void StartSpin(bool invert)
    {
        if (State != ReelStripeState.Idle)
        {
            return;
        }

        RecordAvalanchePositions();
        IsQuickStop = false;
        _isPlayBonusIcon = false;
        _isPlayScatterIcon = false;
        OnReelBeginStopping = null;
        SwitchIcons(true);
        CurrentSpeed = 0f;
        ResultIcons = [];
        State = ReelStripeState.Spinning;
        _avalancheState = AvalancheState.StartAvalanche;
        var hop = Tween.Sequence();
        for (var i = 0; i < Icons.Count; i++)
        {
            hop.Insert(0f, Icons[i].Transform.TweenLocalMoveBy(new Vector3(0f, HopHeight, 0f), HopSeconds).SetDelay(ReelId * HopDelayPerReel));
        }

        hop.OnComplete(_attachStep).SetLink(this);
    }

    /// <summary>An avalanche has no slowed-down last reel: its icons fall in at once.</summary>
    public override void StartIntrigue()
    {
    }

    /// <summary>No intrigue, so no highlight of it.</summary>
    public override void ShowIntrigueHighlight()
    {
    }

    /// <summary>Queues the next three ids, bottom cell first, with no fillers around them.</summary>
    public override void LoadIcons(int top, int middle, int bottom) => LoadIconsWithoutFillers(top, middle, bottom);

    /// <summary>Queues the next step's ids after a cascade step removed <paramref name="explodedRows"/> (pay-line rows, 1 the top); the rows are given bottom first.</summary>
    public virtual void LoadIconsAfterExplosion(int bottom, int middle, int top, IReadOnlyList<int> explodedRows) => LoadIcons(bottom, middle, top);

    /// <summary>Removes cells for a cascade step; <paramref name="rows"/> are pay-line rows, 1 the top.</summary>
    public void ExplodeIcons(IReadOnlyList<int> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        RecordAvalanchePositions();
        State = ReelStripeState.Spinning;
        _parking.Clear();
        _parking.AddRange(AvalanchePositions);
        _rows.Clear();
        for (var i = 0; i < rows.Count; i++)
        {
            _rows.Add(rows[i]);
        }

        _rows.Sort();
        var sequence = Tween.Sequence();

        // The top cell first keeps the lower indices valid while exploded icons move to the end of the list.
        for (var r = 0; r < _rows.Count; r++)
        {
            var index = InvertIconNum(_rows[r] - 1);
            if (index >= Icons.Count)
            {
                continue;
            }

            var icon = Icons[index];
            Icons.RemoveAt(index);
            Icons.Add(icon);
            for (var i = 0; i < Icons.Count; i++)
            {
                Icons[i].Number = i;
                Icons[i].GameObject.Name = ExplodedName(i);
            }

            var parking = TakeParking();
            sequence.Insert(0f, icon.Transform.TweenScale(ExplodedScale, ExplodeDuration)
                .OnStart(() => Explode(icon))
                .OnComplete(() =>
                {
                    icon.Transform.LocalPosition = parking;
                    icon.Transform.LocalScale = Vector3.One;
                }));
        }

        sequence.AppendInterval(ReelId * HopDelayPerReel);
        sequence.OnComplete(_afterExplosion).SetLink(this);
    }

    /// <summary>The row counted from the top (0 to 2) as a list index (the top row's is the highest); any other value is the middle.</summary>
    public override int InvertIconNum(int num) => IconsOffset + (num switch
    {
        0 => 2,
        1 => 1,
        2 => 0,
        _ => 1,
    });

    /// <summary>List index of a row counted from the top, without the lock reel's offset of one.</summary>
    public override int GetIconIndexForLocking(int lockedIconPosition) => InvertIconNum(lockedIconPosition);

    /// <summary>Whether the cell of a row counted from the top is held.</summary>
    public override bool IsIconLocked(int lockedIconPosition) => LockedIcons.ContainsKey(InvertIconNum(lockedIconPosition));

    /// <summary>The bonus landing sound, once per spin and reel.</summary>
    public void PlayPirateBonusIconSound()
    {
        if (!_isPlayBonusIcon)
        {
            _isPlayBonusIcon = true;
            PlayBonusIconSound();
        }
    }

    /// <summary>The free-spin landing sound, once per spin and reel.</summary>
    public void PlayPirateScatterIconSound()
    {
        if (!_isPlayScatterIcon)
        {
            _isPlayScatterIcon = true;
            PlayScatterIconSound();
        }
    }

    protected override void Start()
    {
        base.Start();
        RecordAvalanchePositions();
    }

    protected override void Update()
    {
        base.Update();
        if (_dropping)
        {
            StepDropIn(Time.DeltaTime);
        }
    }

    protected override void DoReelAnimation()
    {
        if (State == ReelStripeState.Idle || _avalancheState == AvalancheState.Idle)
        {
            return;
        }

        if (IconsToLoad.Count == 0 && _avalancheState == AvalancheState.StoppingAvalanche)
        {
            DoStop(false);
            return;
        }

        if (CurrentSpeed < Speed)
        {
            CurrentSpeed += Acceleration;
        }

        if (CurrentSpeed >= IconSize || CurrentSpeed >= Speed)
        {
            CurrentSpeed = Speed;
        }

        if (State == ReelStripeState.Spinning && _avalancheState == AvalancheState.StartAvalanche)
        {
            FallOut();
        }

        if (_avalancheState == AvalancheState.DoingAvalanche && IconsToLoad.Count > 0 && !_dropping)
        {
            StartDropIn();
        }
    }

    protected override void DoStop(bool invert)
    {
        if (State != ReelStripeState.Stopping && _avalancheState != AvalancheState.StoppingAvalanche)
        {
            return;
        }

        Vibrate(StopVibration, false, true);
        ReelAnimateAction -= _avalancheStep;
        SwitchIcons(false);
        _avalancheState = AvalancheState.Idle;
        State = ReelStripeState.Idle;
    }

    /// <summary>No stop bounce: the icons have already landed.</summary>
    protected override void InsideAnimationStop()
    {
    }

    /// <summary>A cell's explosion as it starts to shrink.</summary>
    protected virtual void Explode(Icon icon)
    {
        if (icon is CascadeIcon cascade)
        {
            cascade.Explode();
        }
    }

    private void AttachStep()
    {
        ReelAnimateAction -= _avalancheStep;
        ReelAnimateAction += _avalancheStep;
    }

    private void AfterExplosion()
    {
        AvalancheState = AvalancheState.DoingAvalanche;
        State = ReelStripeState.Stopping;
        AttachStep();
    }

    private void FallOut()
    {
        var n = Icons.Count;
        for (var i = n - 1; i >= 0; i--)
        {
            var t = Icons[i].Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y - (CurrentSpeed - (3f * Acceleration * i)), p.Z);
        }

        if (n > 0 && Icons[0].Transform.LocalPosition.Y < -FallOutDepth(n))
        {
            var icon = Icons[0];
            icon.Transform.LocalPosition = ParkingOf(icon.Number);
            Icons.RemoveAt(0);
            ResultIcons.Add(icon);
        }

        if (Icons.Count == 0)
        {
            _avalancheState = AvalancheState.DoingAvalanche;
            Icons.AddRange(ResultIcons);
            ResultIcons = [];
        }
    }

    private void StartDropIn()
    {
        PlayDropSound();
        _dropping = true;
        SizeDropTables(Icons.Count);
        for (var i = 0; i < Icons.Count && i < _dropStart.Length; i++)
        {
            var icon = Icons[i];
            var id = IconsToLoad.Count > 0 ? IconsToLoad.Dequeue() : icon.IconId;
            PlaceDropped(icon, id);
            var seconds = (icon.Number * 0.1f) + 0.3f;
            if (!IsQuickStop && id == IconIds.FREESPINS_ICONS)
            {
                Tween.DelayedCall(0.6f * seconds, PlayPirateScatterIconSound).SetLink(this);
            }
            else if (!IsQuickStop && id == IconIds.BONUS_ICONS)
            {
                Tween.DelayedCall(0.6f * seconds, PlayPirateBonusIconSound).SetLink(this);
            }

            _dropStart[i] = icon.Transform.LocalPosition.Y;
            _dropTarget[i] = InitialIconPositions.TryGetValue(i, out var rest) ? rest.Y : _dropStart[i];
            _dropSeconds[i] = seconds;
            _dropTime[i] = 0f;
        }

        AfterDropPlaced();
    }

    /// <summary>Runs once every icon of a drop-in holds its new id, before any has moved.</summary>
    protected virtual void AfterDropPlaced()
    {
    }

    // Each icon falls linearly from where it is to its cell over its own duration; the reel stops once all have landed.
    private void StepDropIn(float deltaTime)
    {
        var moving = false;
        for (var i = 0; i < Icons.Count && i < _dropStart.Length; i++)
        {
            if (_dropTime[i] >= 1f)
            {
                continue;
            }

            _dropTime[i] = MathF.Min(1f, _dropTime[i] + (deltaTime / _dropSeconds[i]));
            var t = Icons[i].Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, DropPosition(p.Y, _dropStart[i], _dropTarget[i], _dropTime[i]), p.Z);
            moving |= _dropTime[i] < 1f;
        }

        if (!moving)
        {
            _dropping = false;
            _avalancheState = AvalancheState.StoppingAvalanche;
            State = ReelStripeState.Stopping;
        }
    }

    // The tables grow once to the reel's icon count and are reused by every later drop.
    private void SizeDropTables(int count)
    {
        if (_dropStart.Length >= count)
        {
            return;
        }

        _dropStart = new float[count];
        _dropTarget = new float[count];
        _dropSeconds = new float[count];
        _dropTime = new float[count];
    }

    private Vector3 ParkingOf(int number) => number >= 0 && number < AvalanchePositions.Count ? AvalanchePositions[number] : new Vector3(0f, ParkingRise, 0f);

    private Vector3 TakeParking()
    {
        if (_parking.Count == 0)
        {
            return new Vector3(0f, ParkingRise, 0f);
        }

        return TakeParking(_parking);
    }

    /// <summary>The sound of the answer's icons starting to drop in.</summary>
    protected virtual void PlayDropSound() =>
        SlotSoundController.Instance?.PlayAdditionalSound("icon_fall", 0f, 0.5f, SlotSoundController.MaxVolume);

    /// <summary>Puts the id of the answer on an icon about to drop in; a theme may place it its own way (merged runs).</summary>
    protected virtual void PlaceDropped(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        icon.SetIcon(iconId);
    }

    /// <summary>The share of its fall an icon has made at a share of its fall time; linear by default.</summary>
    protected virtual float EaseDrop(float t) => t;

    /// <summary>Where a dropping icon stands at a share of its fall time, from where it stands this frame; eased from its start by default.</summary>
    protected virtual float DropPosition(float current, float start, float target, float t) => start + ((target - start) * EaseDrop(t));

    /// <summary>Seconds each reel to the right waits before it hops and after its cells are removed.</summary>
    protected virtual float HopDelayPerReel => DelayPerReel;

    /// <summary>How far above its cell an icon waits for the drop-in.</summary>
    protected virtual float ParkingRise => ParkingHeight;

    /// <summary>How far below the reel's origin the lowest icon has fallen once it leaves, with <paramref name="count"/> icons still falling.</summary>
    protected virtual float FallOutDepth(int count) => IconSize * (count + 2);

    /// <summary>The scale a removed cell tweens to, and in how many seconds, before it is parked.</summary>
    protected virtual Vector3 ExplodedScale => Vector3.Zero;

    /// <inheritdoc cref="ExplodedScale"/>
    protected virtual float ExplodeDuration => ExplodeSeconds;

    /// <summary>Milliseconds of the landing's vibration in free spins.</summary>
    protected virtual int StopVibration => StopVibrationMilliseconds;

    /// <summary>Which free parking place an exploded icon waits at; the last one by default.</summary>
    protected virtual Vector3 TakeParking(List<Vector3> free)
    {
        ArgumentNullException.ThrowIfNull(free);
        var place = free[^1];
        free.RemoveAt(free.Count - 1);
        return place;
    }

    private void RecordAvalanchePositions()
    {
        if (AvalanchePositions.Count == Icons.Count)
        {
            return;
        }

        AvalanchePositions.Clear();
        for (var k = 0; k < Icons.Count; k++)
        {
            var rest = InitialIconPositions.TryGetValue(k, out var p) ? p : new Vector3(0f, (k - 1) * IconSize, 0f);
            AvalanchePositions.Add(rest + new Vector3(0f, ParkingRise, 0f));
        }
    }

    private static string ExplodedName(int index)
    {
        while (ExplodedNames.Count <= index)
        {
            ExplodedNames.Add("Icon (" + ExplodedNames.Count.ToString(CultureInfo.InvariantCulture) + ") reg");
        }

        return ExplodedNames[index];
    }
}
