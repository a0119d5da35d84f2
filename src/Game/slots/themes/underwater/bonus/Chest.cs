using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>
/// One treasure chest sinking to its spot on the sea floor. Landing opens it and pays the next part of the prize; a
/// fish that catches it first carries it away and it shows a grey decoy value instead.
/// </summary>
public sealed class Chest : Component
{
    /// <summary>Tint of a stolen chest's value and closed lid.</summary>
    public static readonly Color StolenTint = new(0.7f, 0.7f, 0.7f, 1f);

    private readonly Action _landed;
    private Tween? _move;
    private FishBase? _attackingFish;
    private readonly float _predictedSpeed = 2f;
    private bool _physicsOn = true;

    public Chest() => _landed = OnGroundContact;

    public GameObject? OpenChest { get; set; }

    public GameObject? CloseChest { get; set; }

    /// <summary>The value label.</summary>
    public Text? Prize { get; set; }

    /// <summary>The spot the chest sinks to.</summary>
    public Place? MyPlace { get; private set; }

    /// <summary>The strip the spot belongs to.</summary>
    public GroundItem? MyGround { get; private set; }

    public ChestType Type { get; private set; } = ChestType.Falling;

    /// <summary>The value shown once the chest has been decided.</summary>
    public long Value { get; private set; }

    /// <summary>Drawing order on the ground once landed.</summary>
    public int DrawOrder { get; private set; }

    /// <summary>A fish hunts this chest.</summary>
    public bool IsPersecuted { get; set; }

    /// <summary>Sinking speed in scene units a second.</summary>
    public float Speed { get; set; } = 3f;

    /// <summary>Still reacts to contacts.</summary>
    public bool PhysicsOn => _physicsOn;

    /// <summary>Where the chest will be after <paramref name="duration"/> seconds, as a hunting fish guesses it.</summary>
    public Vector3 GetPredictedPoint(float duration) =>
        Transform.LocalPosition - new Vector3(0f, _predictedSpeed * duration * UnderwaterBonusSceneBuilder.PixelsPerUnit, 0f);

    /// <summary>Stops the sinking move.</summary>
    public void OnCollisionDetected() => StopMove();

    /// <summary>The fish hunting this chest, or none.</summary>
    public FishBase? AttackingFish => _attackingFish;

    /// <summary>Seconds until the chest is on the ground, as a hunting fish guesses its speed.</summary>
    public float SecondsToGround() =>
        MyPlace is { } place ? Math.Max(0f, Transform.LocalPosition.Y - place.YCoordinate) / (_predictedSpeed * UnderwaterBonusSceneBuilder.PixelsPerUnit) : 0f;

    public void SetAttackingFish(FishBase? fish)
    {
        _attackingFish = fish;
        IsPersecuted = fish is not null;
    }

    /// <summary>Given by the chest controller before the chest starts.</summary>
    public void SetPlace(Place place, GroundItem ground)
    {
        MyPlace = place;
        MyGround = ground;
    }

    /// <summary>A fish's body has caught the chest: it travels with the fish and shows a decoy.</summary>
    public void OnFishContact(Transform fishBody)
    {
        ArgumentNullException.ThrowIfNull(fishBody);
        if (!_physicsOn || Type != ChestType.Falling)
        {
            return;
        }

        Transform.SetParent(fishBody, true);
        SetType(ChestType.Stolen);
    }

    protected override void Start()
    {
        if (MyPlace is not { } place)
        {
            return;
        }

        var y = Transform.LocalPosition.Y;
        var seconds = Math.Abs(y - place.YCoordinate) / (Speed * UnderwaterBonusSceneBuilder.PixelsPerUnit);
        _move = Transform.TweenLocalMoveY(place.YCoordinate, seconds).SetEase(Ease.Linear).OnComplete(_landed).SetLink(this);
    }

    protected override void OnDestroy()
    {
        StopMove();
        base.OnDestroy();
    }

    /// <summary>The chest has reached the ground: it takes its spot and opens.</summary>
    private void OnGroundContact()
    {
        _move = null;
        if (!_physicsOn || Type != ChestType.Falling || MyPlace is not { } place)
        {
            return;
        }

        DrawOrder = (MyGround?.GroundLayer ?? 0) + place.AdditionalLayer;
        place.Booking();
        MyGround?.OnChestEntered(this);
        SetType(ChestType.Winning);
        StopMove();
        var hunter = _attackingFish;
        _attackingFish = null;
        IsPersecuted = false;
        hunter?.ChestCollisionWithGround();
    }

    private void SetType(ChestType type)
    {
        Type = type;
        if (type == ChestType.Winning)
        {
            ShowValue(GameValue(true));
            _physicsOn = false;
            OpenChest?.SetActive(true);
            CloseChest?.SetActive(false);
            UnderWaterBGSoundController.PlayOpenBox();
        }
        else if (type == ChestType.Stolen)
        {
            if (Prize is { } prize)
            {
                prize.Color = StolenTint;
            }

            if (CloseChest?.GetComponent<Image>() is { } lid)
            {
                lid.Color = StolenTint;
            }

            StopMove();
            ShowValue(GameValue(false));
            _physicsOn = false;
        }
    }

    private static long GameValue(bool connectedWithGround) =>
        UnderwaterBonusGame.Current is { } game ? game.GetWinValueForCurrentChest(connectedWithGround) : 0;

    private void ShowValue(long value)
    {
        Value = value;
        if (Prize is not { } prize)
        {
            return;
        }

        prize.GameObject.SetActive(true);
        prize.SetText(value > 99_999 ? ConvertUtil.ConvertK(value) : ConvertUtil.ConvertN0(value));
    }

    private void StopMove()
    {
        if (_move is { } move)
        {
            _move = null;
            move.Kill();
        }
    }
}
