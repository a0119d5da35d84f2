namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>
/// A fish crossing the chests game from one side to the other. A sinking chest in its view is hunted: the fish swims
/// to where it will meet the chest and carries it off. The tap circle, or the chest landing first, sends it back the
/// way it came. Positions are in the sea's space, which the fish, their spawn points and the sinking chests share.
/// </summary>
public class FishBase : Component
{
    /// <summary>Step of the meeting-point search, in seconds.</summary>
    public const float SearchStep = 0.1f;

    /// <summary>The meeting-point search gives up after this many steps even when the chest is still far from the ground.</summary>
    public const int MaxSearchSteps = 200;

    private readonly Action _hide;
    private readonly Action _hideAndRestoreColliders;
    private readonly Action _swimToFinish;
    private readonly Func<Chest, bool> _onChestTrigger;
    private Chest? _hauntedChest;
    private Tween? _moveTween;
    private Tween? _hunterMoveTween;
    private Transform? _startPosition;
    private Transform? _finishPosition;
    private bool _initialised;
    private float _facing = 1f;
    private float _swimPhase;

    public FishBase()
    {
        _hide = Hide;
        _hideAndRestoreColliders = HideAndRestoreColliders;
        _swimToFinish = SwimToFinish;
        _onChestTrigger = OnChestTrigger;
    }

    /// <summary>Seconds of a crossing and of a retreat.</summary>
    public float FishSpeed { get; set; } = 8f;

    /// <summary>Hunting speed in scene units a second.</summary>
    public float HuntedSpeed { get; set; } = 5f;

    /// <summary>How fast the fish's swimming sway plays.</summary>
    public float AnimationSpeed { get; set; } = 1f;

    public FieldView? FieldOfView { get; set; }

    public FishBody? Body { get; set; }

    /// <summary>The picture that sways as the fish swims; set by the scene.</summary>
    public Transform? Picture { get; set; }

    /// <summary>The chest being hunted, or none.</summary>
    public Chest? HauntedChest => _hauntedChest;

    /// <summary>+1 facing right, -1 facing left.</summary>
    public float Facing => _facing;

    public Transform? StartPosition => _startPosition;

    public Transform? FinishPosition => _finishPosition;

    /// <summary>Whether the fish is moving now.</summary>
    public bool IsMoving => _moveTween is { IsPlaying: true } || _hunterMoveTween is { IsPlaying: true };

    /// <summary>Crosses from <paramref name="from"/> to <paramref name="to"/> and hides on arrival.</summary>
    public void NormalSwim(Transform from, Transform to, SpawnType type)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        EnsureInit();
        StopMove();
        GameObject.SetActive(true);
        _hauntedChest = null;
        ActivateFishColliders(true);
        FishDirection(type);
        Transform.LocalPosition = from.LocalPosition;
        _startPosition = from;
        _finishPosition = to;
        DropCarriedChest();
        _moveTween = Transform.TweenLocalMove(to.LocalPosition, FishSpeed).SetEase(Ease.Linear).OnComplete(_hide).SetLink(this);
    }

    /// <summary>A chest came into view: hunt it. Answers whether the fish went after it.</summary>
    public bool OnChestTrigger(Chest chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        _hauntedChest = chest;
        StopMove();

        // A chest faster than the fish cannot be caught; the fish waits where it is for a tap or the landing.
        if (chest.Speed > HuntedSpeed)
        {
            return true;
        }

        if (SetCrossPoint(chest))
        {
            return true;
        }

        _hauntedChest = null;
        ResumeCrossing();
        return false;
    }

    /// <summary>
    /// Looks for the first moment, in steps of a tenth of a second, at which the fish can reach the chest's expected
    /// place, and swims there. The search stops where the chest would be on the ground, so it always ends.
    /// </summary>
    public bool SetCrossPoint(Chest chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        var steps = Math.Clamp((int)MathF.Ceiling(chest.SecondsToGround() / SearchStep), 1, MaxSearchSteps);
        for (var i = 1; i <= steps; i++)
        {
            var d = i * SearchStep;
            var point = chest.GetPredictedPoint(d);
            if (EvaluatePoint(point, d))
            {
                HunterSwim(point, d);
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the fish, at its hunting speed, reaches the point within the time.</summary>
    public bool EvaluatePoint(Vector3 point, float duration)
    {
        var here = Transform.LocalPosition;
        var distance = Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(point.X, point.Y)) / UnderwaterBonusSceneBuilder.PixelsPerUnit;
        return HuntedSpeed >= distance / duration;
    }

    /// <summary>Swims to the meeting point, then on to the finish.</summary>
    public void HunterSwim(Vector3 point, float time)
    {
        _hunterMoveTween = Transform.TweenLocalMove(point, time).OnComplete(_swimToFinish).SetLink(this);
    }

    /// <summary>The body caught a chest: off to the finish with it, out of reach of further contacts.</summary>
    public void StolenChestSwim()
    {
        StopMove();
        ActivateFishColliders(false);
        _moveTween = Transform.TweenLocalMove(FinishPoint(), FishSpeed).OnComplete(_hide).SetLink(this);
    }

    /// <summary>The tap circle touched the fish: it lets its chest go and swims back where it came from.</summary>
    public void DriveAwaySwim()
    {
        StopMove();
        ActivateFishColliders(false);
        ReleaseChest();
        TurnFish();
        _moveTween = Transform.TweenLocalMove(StartPoint(), FishSpeed).OnComplete(_hideAndRestoreColliders).SetLink(this);
    }

    /// <summary>The hunted chest landed first: the fish gives up and swims back.</summary>
    public void ChestCollisionWithGround()
    {
        if (_hauntedChest is null)
        {
            return;
        }

        StopMove();
        TurnFish();
        ActivateFishColliders(false);
        _hauntedChest = null;
        _moveTween = Transform.TweenLocalMove(StartPoint(), FishSpeed).OnComplete(_hide).SetLink(this);
    }

    public void StopMove()
    {
        Kill(ref _moveTween);
        Kill(ref _hunterMoveTween);
    }

    /// <summary>Turns the fish round to face the other way.</summary>
    public void TurnFish()
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, angles.Y + 180f, angles.Z);
        _facing = -_facing;
    }

    public void FishDirection(SpawnType type)
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, type == SpawnType.RIGHT ? 0f : 180f, angles.Z);
        _facing = type == SpawnType.RIGHT ? 1f : -1f;
    }

    public void ActivateFishColliders(bool active)
    {
        Body?.ActivateCollider(active);
        FieldOfView?.ActivateCollider(active);
    }

    /// <summary>The fish is shown (out on a crossing).</summary>
    public bool IsActive() => GameObject.ActiveSelf;

    /// <summary>The species set their values here.</summary>
    protected virtual void Init()
    {
    }

    protected override void Start() => EnsureInit();

    protected override void Update()
    {
        if (Picture is not { } picture)
        {
            return;
        }

        _swimPhase = (_swimPhase + (Time.DeltaTime * AnimationSpeed)) % 1f;
        picture.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(_swimPhase * MathF.Tau) * 5f);
    }

    private void EnsureInit()
    {
        if (_initialised)
        {
            return;
        }

        _initialised = true;
        Init();
        FieldOfView?.Init(_onChestTrigger);
        if (Body is { } body)
        {
            body.OnChestReaction = StolenChestSwim;
            body.OnRippleReaction = DriveAwaySwim;
        }
    }

    private void SwimToFinish()
    {
        _hunterMoveTween = null;
        _moveTween = Transform.TweenLocalMove(FinishPoint(), FishSpeed).OnComplete(_hide).SetLink(this);
    }

    // A hunt that found no meeting point goes on with the crossing, at the crossing's pace.
    private void ResumeCrossing()
    {
        var from = StartPoint();
        var to = FinishPoint();
        var whole = Vector3.Distance(from, to);
        var left = Vector3.Distance(Transform.LocalPosition, to);
        var seconds = whole > 0f ? FishSpeed * left / whole : 0f;
        _moveTween = Transform.TweenLocalMove(to, seconds).SetEase(Ease.Linear).OnComplete(_hide).SetLink(this);
    }

    private void ReleaseChest()
    {
        if (_hauntedChest is { } chest && ReferenceEquals(chest.AttackingFish, this))
        {
            chest.SetAttackingFish(null);
        }

        _hauntedChest = null;
    }

    private void DropCarriedChest()
    {
        if (Body is not { } body)
        {
            return;
        }

        for (var i = body.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (body.Transform.GetChild(i).GameObject.GetComponent<Chest>() is { } carried)
            {
                Destroy(carried.GameObject);
            }
        }
    }

    private void Hide()
    {
        StopMove();

        // A chest still marked as this fish's prey must be free for the next fish once this one is gone.
        ReleaseChest();
        GameObject.SetActive(false);
    }

    private void HideAndRestoreColliders()
    {
        ActivateFishColliders(true);
        Hide();
    }

    private Vector3 StartPoint() => _startPosition?.LocalPosition ?? Transform.LocalPosition;

    private Vector3 FinishPoint() => _finishPosition?.LocalPosition ?? Transform.LocalPosition;

    private static void Kill(ref Tween? tween)
    {
        if (tween is { } t)
        {
            tween = null;
            t.Kill();
        }
    }
}
