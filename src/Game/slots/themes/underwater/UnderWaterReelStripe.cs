using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.UnderWater;

/// <summary>
/// An UnderWater reel of seven cells (index 0 lowest; 2 to 4 visible) that never scrolls: a spin lets the icons rise
/// out of the top of the window like bubbles, ever faster, and the answer's icons rise into their cells from far
/// below. A tall symbol touching the window's edge is continued into the hidden cells until it is three cells long.
/// </summary>
public sealed class UnderWaterReelStripe : DelayedStartReelStripe
{
    /// <summary>How far below its cell a new icon starts its rise.</summary>
    public const int StartIndention = 35;

    private const float RiseSecondsPerIndex = 0.1f;
    private const float RiseSeconds = 0.3f;
    private const int StopVibrationMs = 50;

    // The lowest of the three cells in the window (cell 0 is the lowest of the seven).
    private const int FirstVisibleCell = 2;

    // The middle row's id among the seven queued ids; both ways of placing them set it fourth.
    private const int MiddleOfQueue = 3;

    private static readonly string[] SpinsRoll = ["spinroll1", "spinroll2", "spinroll3", "spinroll4"];
    private static readonly string[] SpinsStop = ["spinstop1", "spinstop2", "spinstop3", "spinstop4"];
    private static readonly BigIconPosition[] Positions = [BigIconPosition.Bottom, BigIconPosition.Center, BigIconPosition.Top];

    private readonly Action _step;
    private readonly Action _risenIn;
    private readonly List<int> _queued = [];
    private int _wC;
    private bool _loneMiddle;
    private int _placedSinceLoad;
    private UnderWaterIcon? _bottomIcon;
    private UnderWaterIcon? _centrIcon;
    private bool _risingIn;

    public UnderWaterReelStripe()
    {
        _step = DoReelAnimation;
        _risenIn = RisenIn;
    }

    /// <summary>The names of the roll sounds, one picked at each bubble burst.</summary>
    public static IReadOnlyList<string> RollSounds => SpinsRoll;

    /// <summary>The names of the stop sounds, one played after each roll.</summary>
    public static IReadOnlyList<string> StopSounds => SpinsStop;

    /// <summary>Bubble particles of the reel.</summary>
    public GameObject? BubbleParticleGeneral { get; set; }

    /// <summary>The avalanche's phase.</summary>
    public AvalancheState StateAvalanche { get; set; }

    /// <summary>The icons that have risen out, in the order they left.</summary>
    public List<Icon> ResultIcons { get; private set; } = [];

    /// <summary>Where each icon index starts its rise-in: its cell lowered by <see cref="StartIndention"/>.</summary>
    public List<Vector3> AvalanchePositions { get; } = [];

    /// <summary>How many roll sounds had no clip, so that their stop sound was skipped.</summary>
    public int SkippedStopSounds { get; private set; }

    /// <summary>1 for a tall-symbol id, else 0.</summary>
    public static int GetValue(int iconID) => IsBig(iconID) ? 1 : 0;

    /// <summary>Whether the id is drawn three cells tall: the wild, the bonus and the free-spins symbol.</summary>
    public static bool IsBig(int iconId) => iconId is >= 0 and <= 12 && ((6145 >> iconId) & 1) == 1;

    /// <summary>Clears the quick stop, the tall-symbol count and the speed.</summary>
    public void ResetState()
    {
        IsQuickStop = false;
        _wC = 0;
        CurrentSpeed = 0f;
    }

    /// <summary>Queues seven ids for the next rise-in: the bottom, middle and top ids with the hidden cells around them.</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        // The engine hands the rows bottom first: the first id is the bottom cell's.
        var l = top;
        var m = middle;
        var h = bottom;
        _wC = 0;

        // A tall symbol alone in the middle row has no room for its other two cells in the window: it is drawn as
        // one cell of its own picture, with the rows above and below showing what the server put there.
        _loneMiddle = IsBig(m) && !IsBig(l) && !IsBig(h);
        _placedSinceLoad = 0;
        IconsToDisplay[0] = l;
        IconsToDisplay[1] = m;
        IconsToDisplay[2] = h;
        if (!IsBig(l))
        {
            IconsToLoad.Enqueue(UnderWaterIcon.CoveredId);
            IconsToLoad.Enqueue(UnderWaterIcon.CoveredId);
        }
        else if (!IsBig(m))
        {
            IconsToLoad.Enqueue(l);
            IconsToLoad.Enqueue(l);
        }
        else
        {
            IconsToLoad.Enqueue(UnderWaterIcon.CoveredId);
            IconsToLoad.Enqueue(IsBig(h) ? UnderWaterIcon.CoveredId : l);
        }

        IconsToLoad.Enqueue(l);
        IconsToLoad.Enqueue(m);
        IconsToLoad.Enqueue(h);
        if (!IsBig(h))
        {
            IconsToLoad.Enqueue(UnderWaterIcon.CoveredId);
            IconsToLoad.Enqueue(UnderWaterIcon.CoveredId);
        }
        else if (!IsBig(m))
        {
            IconsToLoad.Enqueue(h);
            IconsToLoad.Enqueue(h);
        }
        else
        {
            IconsToLoad.Enqueue(IsBig(l) ? UnderWaterIcon.CoveredId : h);
            IconsToLoad.Enqueue(UnderWaterIcon.CoveredId);
        }
    }

    /// <summary>Sets the queued ids at once, without motion: the state's icons as the slot opens.</summary>
    public void ShowQueuedIcons()
    {
        _queued.Clear();
        _queued.AddRange(IconsToLoad);
        IconsToLoad.Clear();
        _wC = 0;
        for (var k = _queued.Count - 1; k >= 0 && Icons.Count > 0; k--)
        {
            SetIcon(Icons[^1], _queued[k]);
        }

        FullBodyIcon.ShowCutPartsPlain(Icons, FirstVisibleCell, FirstVisibleCell + 2, byServerId: true);
    }

    /// <summary>A spin: the icons start rising out at once.</summary>
    public override void StartSpin(bool invert)
    {
        if (State != ReelStripeState.Idle)
        {
            return;
        }

        RecordAvalanchePositions();
        IsQuickStop = false;
        SwitchIcons(true);
        CurrentSpeed = 0f;
        ResultIcons = [];
        State = ReelStripeState.Spinning;
        StateAvalanche = AvalancheState.StartAvalanche;
        ReelAnimateAction -= _step;
        ReelAnimateAction += _step;
    }

    public override void StopSpin()
    {
        base.StopSpin();
        _wC = 0;
    }

    /// <summary>No slowed-down last reel: the icons rise in at once.</summary>
    public override void StartIntrigue()
    {
    }

    /// <summary>No intrigue, so no highlight of it.</summary>
    public override void ShowIntrigueHighlight()
    {
    }

    /// <summary>The bubbles of the reel, with a roll and a stop sound when they start.</summary>
    public void ToggleGeneralParticleState(bool isActive)
    {
        if (BubbleParticleGeneral is null)
        {
            return;
        }

        BubbleParticleGeneral.SetActive(isActive);
        PlaySound(isActive);
    }

    /// <summary>A roll sound now and a stop sound once the roll has played; without the roll's clip the stop is skipped.</summary>
    public void PlaySound(bool isStart)
    {
        if (!isStart || SlotSoundController.Instance is not { } sounds)
        {
            return;
        }

        var random = EngineRuntime.Current.Random;
        var roll = SpinsRoll[random.Range(0, SpinsRoll.Length)];
        var stop = SpinsStop[random.Range(0, SpinsStop.Length)];
        sounds.PlayAdditionalSound(roll, 0f, 0.5f, SlotSoundController.MaxVolume);
        var clip = ClipOf(sounds, roll);
        if (clip is null)
        {
            SkippedStopSounds++;
            Log.Warning("[UnderWaterReelStripe] No clip for " + roll + "; its stop sound is skipped");
            return;
        }

        sounds.PlayAdditionalSound(stop, clip.Length, 0.5f, SlotSoundController.MaxVolume);
    }

    protected override void Start()
    {
        base.Start();
        RecordAvalanchePositions();
    }

    protected override void DoReelAnimation()
    {
        if (State == ReelStripeState.Idle || StateAvalanche == AvalancheState.Idle)
        {
            return;
        }

        if (IconsToLoad.Count == 0 && StateAvalanche == AvalancheState.StoppingAvalanche)
        {
            DoStop(false);
            return;
        }

        if (CurrentSpeed < Speed)
        {
            CurrentSpeed -= Acceleration;
        }

        if (CurrentSpeed >= IconSize || CurrentSpeed >= Speed)
        {
            CurrentSpeed = Speed;
        }

        if (State == ReelStripeState.Spinning && StateAvalanche == AvalancheState.StartAvalanche)
        {
            RiseOut();
        }

        if (StateAvalanche == AvalancheState.DoingAvalanche && IconsToLoad.Count > 0 && !_risingIn)
        {
            RiseIn();
        }
    }

    protected override void BeforeStopping() => _wC = 0;

    /// <summary>Sets one cell, marks its part of a tall symbol and links its animation, then moves the last icon to the front.</summary>
    protected override void SetIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var cell = icon as UnderWaterIcon;
        var big = IsBig(iconId) && !(_loneMiddle && _placedSinceLoad == MiddleOfQueue);
        _placedSinceLoad++;
        if (cell is not null)
        {
            if (big)
            {
                cell.BigIconPosition = Positions[_wC];
                cell.IsBigIcon = true;
                _wC = (_wC + 1) % 3;
            }
            else
            {
                _wC = 0;
                cell.IsBigIcon = false;
                cell.BigIconPosition = BigIconPosition.Center;
            }
        }
        else
        {
            _wC = big ? (_wC + 1) % 3 : 0;
        }

        icon.RealyId = iconId;
        icon.SetIcon(iconId);
        if (!big)
        {
            _bottomIcon = null;
            _centrIcon = null;
        }
        else if (cell is not null)
        {
            switch (cell.BigIconPosition)
            {
                case BigIconPosition.Bottom:
                    _bottomIcon = cell;
                    break;
                case BigIconPosition.Center:
                    _centrIcon = cell;
                    if (_bottomIcon is not null)
                    {
                        _bottomIcon.AnimIcon = cell;
                    }

                    break;
                default:
                    cell.AnimIcon = _centrIcon;
                    break;
            }
        }

        if (Icons.Count > 0)
        {
            var last = Icons[^1];
            Icons.RemoveAt(Icons.Count - 1);
            Icons.Insert(0, last);
        }
    }

    protected override void DoStop(bool invert)
    {
        if (State != ReelStripeState.Stopping)
        {
            return;
        }

        Vibrate(StopVibrationMs, false, true);
        ReelAnimateAction -= _step;
        State = ReelStripeState.Idle;
        StateAvalanche = AvalancheState.Idle;
        BubbleParticleGeneral?.SetActive(false);
    }

    /// <summary>No stop bounce: the icons have already risen into their cells.</summary>
    protected override void InsideAnimationStop()
    {
    }

    private static SlotClient.Engine.Audio.AudioClip? ClipOf(SlotSoundController sounds, string name)
    {
        var list = sounds.AdditionalSounds;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Name == name)
            {
                return list[i].Sound;
            }
        }

        return null;
    }

    private void RiseOut()
    {
        var n = Icons.Count;
        for (var i = n - 1; i >= 0; i--)
        {
            var t = Icons[i].Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y - (CurrentSpeed - (3f * Acceleration * i)), p.Z);
        }

        if (n > 0 && Icons[^1].Transform.LocalPosition.Y > IconSize * IconSize * (n + 2))
        {
            var icon = Icons[0];
            icon.Transform.LocalPosition = ParkingOf(icon.Number);
            ToggleGeneralParticleState(true);
            Icons.RemoveAt(0);
            ResultIcons.Add(icon);
        }

        if (Icons.Count == 0)
        {
            StateAvalanche = AvalancheState.DoingAvalanche;
            Icons.AddRange(ResultIcons);
            ResultIcons = [];
        }
    }

    private void RiseIn()
    {
        _risingIn = true;
        _queued.Clear();
        _queued.AddRange(IconsToLoad);
        IconsToLoad.Clear();
        _queued.Reverse();
        var next = 0;
        var sequence = Tween.Sequence();
        for (var k = 0; k < Icons.Count; k++)
        {
            var icon = Icons[^1];
            var id = next < _queued.Count ? _queued[next++] : UnderWaterIcon.CoveredId;
            SetIcon(icon, id);
            var rest = InitialIconPositions.TryGetValue(icon.Number, out var p) ? p.Y : icon.Transform.LocalPosition.Y;
            sequence.Insert(0f, icon.Transform.TweenLocalMoveY(rest, (icon.Number * RiseSecondsPerIndex) + RiseSeconds));
        }

        sequence.OnComplete(_risenIn).SetLink(this);
    }

    private void RisenIn()
    {
        _risingIn = false;
        FullBodyIcon.ShowCutPartsPlain(Icons, FirstVisibleCell, FirstVisibleCell + 2, byServerId: true);
        StateAvalanche = AvalancheState.StoppingAvalanche;
        State = ReelStripeState.Stopping;
    }

    private Vector3 ParkingOf(int number) =>
        number >= 0 && number < AvalanchePositions.Count ? AvalanchePositions[number] : new Vector3(0f, -StartIndention, 0f);

    private void RecordAvalanchePositions()
    {
        if (AvalanchePositions.Count == Icons.Count)
        {
            return;
        }

        AvalanchePositions.Clear();
        for (var k = 0; k < Icons.Count; k++)
        {
            var rest = InitialIconPositions.TryGetValue(k, out var p) ? p : new Vector3(0f, (k - 3) * IconSize, 0f);
            AvalanchePositions.Add(rest - new Vector3(0f, StartIndention, 0f));
        }
    }
}
