namespace SlotClient.Game.Slots.Themes.Kittie.Bonus;

/// <summary>
/// One mouse of the Kittie bonus game: it runs from its hole to the far end of its lane and back, can be tapped while
/// it is out, shows its prize when the round is decided (at once when it is caught or when it is not out this run,
/// else as it peeks from its hole at the end of its run) and then goes back in.
/// </summary>
public sealed class KittieBonusGameMouse : Component
{
    public static readonly int PathId = Animator.StringToHash("PathID");
    public static readonly int ForceShowScoreTrigger = Animator.StringToHash("ForceShowScoreTrigger");
    public static readonly int ShowTrigger = Animator.StringToHash("ShowTrigger");

    /// <summary>Colour of the caught mouse's prize.</summary>
    public static readonly Color WinColor = new(1f, 0.86f, 0.3f);

    /// <summary>Colour of the prizes not won.</summary>
    public static readonly Color LoseColor = new(0.8f, 0.78f, 0.84f);

    private const float LurkSoundOffset = 0.25f;

    private readonly Action _appear;
    private readonly Action _becomeTappable;
    private readonly Action _turn;
    private readonly Action _lurk;
    private readonly Action _lurkSound;
    private readonly Action _reset;
    private readonly Action _resume;
    private readonly Action<KittieBonusGameMouse>? _noHandler = static _ => { };
    private float _movementDuration;
    private float _appearenceDuration;
    private float _loseDuration;
    private float _winDuration;
    private float _speedupCoef = 1f;
    private float _resetDelay;
    private float _pauseDuration;
    private KittieBonusGame? _kittieBonusGame;
    private Sequence? _sequence;
    private bool _isAnimating;
    private bool _showLoseScore;
    private bool _showWinScore;
    private KittieBGSoundController? _soundController;

    public KittieBonusGameMouse()
    {
        _appear = Appear;
        _becomeTappable = () => SetInteractable(true);
        _turn = () => DoFlip(false);
        _lurk = DoLurk;
        _lurkSound = () => _soundController?.PlayMouseSound(1);
        _reset = ResetAfterLurk;
        _resume = () => _sequence?.Play();
        OnMouseClick = _noHandler;
    }

    /// <summary>Raised with the mouse when the player taps it.</summary>
    public event Action<KittieBonusGameMouse>? OnMouseClick;

    /// <summary>The mouse's hole number, 1 to 5.</summary>
    public int Id { get; set; }

    /// <summary>1 for a mouse running to the right, −1 for one running to the left.</summary>
    public float MoveDirection { get; set; } = 1f;

    /// <summary>The mouse's animator with "PathID", "ShowTrigger" and "ForceShowScoreTrigger".</summary>
    public Animator? Animator { get; set; }

    /// <summary>What moves along the lane.</summary>
    public RectTransform? Mover { get; set; }

    /// <summary>The mouse's picture, which the player taps.</summary>
    public Image? ArtImage { get; set; }

    public Button? ArtButton { get; set; }

    /// <summary>The mouse's prize.</summary>
    public Text? ValueTextField { get; set; }

    /// <summary>The hole (where the run starts and ends) and the far end of the run.</summary>
    public Vector2 RectStart { get; set; }

    public Vector2 RectEnd { get; set; }

    /// <summary>The mouse's picture.</summary>
    public Sprite? Sprite
    {
        get => ArtImage?.Sprite;
        set
        {
            if (ArtImage is { } image)
            {
                image.Sprite = value;
            }
        }
    }

    /// <summary>The mouse is out on its run or peeking; the game counts the mice so.</summary>
    public bool IsAnimating
    {
        get => _isAnimating;
        set
        {
            if (_isAnimating == value)
            {
                return;
            }

            _isAnimating = value;
            if (value)
            {
                _sequence?.Play();
                if (_kittieBonusGame is { } game)
                {
                    game.AnimatedMice++;
                }

                return;
            }

            var sequence = _sequence;
            _sequence = null;
            sequence?.Kill();
            if (_kittieBonusGame is { } owner)
            {
                owner.AnimatedMice--;
            }
        }
    }

    /// <summary>The path the animator stands in: 1 out, 2 back without a prize, 3 caught, 4 back with a prize.</summary>
    public int Path => Animator?.GetInteger(PathId) ?? 0;

    /// <summary>The mouse takes a tap now.</summary>
    public bool IsInteractable => ArtButton?.Interactable ?? false;

    /// <summary>The prize label is showing.</summary>
    public bool ValueShown => ValueTextField is { } label && label.GameObject.ActiveSelf;

    /// <summary>The prize label's text.</summary>
    public string ValueText => ValueTextField?.Value ?? string.Empty;

    /// <summary>The prize shows in the caught mouse's colour.</summary>
    public bool ShownAsWin { get; private set; }

    /// <summary>The running tween's speed (2 after a catch, 1 otherwise); 0 with none.</summary>
    public float Speed => _sequence?.TimeScale ?? 0f;

    /// <summary>The mouse's run is paused.</summary>
    public bool IsPaused => _sequence is { IsActive: true, IsPlaying: false };

    /// <summary>Takes the game and its tuning.</summary>
    public void SetBasicValues(KittieBonusGame game, float appearenceDuration, float movementDuration, float loseDuration, float winDuration, float speedupCoef, float resetDelay, float pauseDuration)
    {
        _kittieBonusGame = game;
        _appearenceDuration = appearenceDuration;
        _movementDuration = movementDuration;
        _loseDuration = loseDuration;
        _winDuration = winDuration;
        _speedupCoef = speedupCoef;
        _resetDelay = resetDelay;
        _pauseDuration = pauseDuration;
    }

    /// <summary>One run, starting after <paramref name="delay"/> seconds: out to the far end, back to the hole, then a peek.</summary>
    public void Animate(float delay)
    {
        if (Mover is null)
        {
            return;
        }

        Mover.AnchoredPosition = RectStart;
        DoFlip(true);
        Animator?.ResetTrigger(ForceShowScoreTrigger);
        var half = _movementDuration * 0.5f;
        var sequence = Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(_appear)
            .Append(Mover.TweenAnchoredPosition(RectEnd, half).SetEase(Ease.Linear))
            .AppendCallback(_turn)
            .Append(Mover.TweenAnchoredPosition(RectStart, half).SetEase(Ease.Linear))
            .AppendCallback(_lurk);
        sequence.InsertCallback(delay + (0.1f * _appearenceDuration), _becomeTappable);
        sequence.SetLink(GameObject).Pause();
        _sequence = sequence;
        IsAnimating = true;
    }

    /// <summary>The end of a run: the mouse peeks from its hole, with its lost prize when it has one, then goes in.</summary>
    public void DoLurk()
    {
        SetInteractable(false);
        var sequence = Tween.Sequence();
        float wait;
        if (_showLoseScore)
        {
            sequence.InsertCallback(LurkSoundOffset, _lurkSound);
            Animator?.SetInteger(PathId, 4);
            Animator?.SetTrigger(ForceShowScoreTrigger);
            ShowValue(isWin: false);
            wait = _loseDuration + _appearenceDuration;
            _showLoseScore = false;
        }
        else if (_showWinScore)
        {
            sequence.InsertCallback(_pauseDuration + LurkSoundOffset, _lurkSound);
            wait = _winDuration + _appearenceDuration;
            _showWinScore = false;
        }
        else
        {
            sequence.InsertCallback(LurkSoundOffset, _lurkSound);
            Animator?.SetInteger(PathId, 2);
            wait = 0f;
        }

        sequence.InsertCallback(wait + _resetDelay, _reset);
        sequence.SetLink(GameObject);
        _sequence = sequence;
    }

    /// <summary>The round is decided: the prize is written and shown at once when caught (or not out this run), the mouse runs on at double speed.</summary>
    public void ClickAction(bool isWin, long winAmount)
    {
        if (ValueTextField is { } label)
        {
            label.Value = WinFormatHelper.Format(winAmount, true, WinFormatHelper.ShortenMinValue);
        }

        if (isWin)
        {
            Animator?.SetInteger(PathId, 3);
            _showWinScore = true;
            ShowValue(isWin: true);
        }
        else if (Path > 1)
        {
            Animator?.SetTrigger(ForceShowScoreTrigger);
            ShowValue(isWin: false);
        }
        else
        {
            _showLoseScore = true;
        }

        Accelerate();
    }

    /// <summary>A playing run stops for <paramref name="duration"/> seconds of real time.</summary>
    public void PauseFor(float duration)
    {
        if (_sequence is not { IsPlaying: true } sequence)
        {
            return;
        }

        sequence.Pause();
        Tween.DelayedCall(duration, _resume, this, ignoreTimeScale: true);
    }

    /// <summary>A playing run goes on at the game's speed-up.</summary>
    public void Accelerate()
    {
        if (_sequence is { IsActive: true } sequence)
        {
            sequence.TimeScale = _speedupCoef;
        }
    }

    /// <summary>Faces the run's way out (or back).</summary>
    public void DoFlip(bool forward)
    {
        if (ArtImage is null)
        {
            return;
        }

        var scale = ArtImage.Transform.LocalScale;
        var x = MathF.Abs(scale.X) * MoveDirection * (forward ? 1f : -1f);
        ArtImage.Transform.LocalScale = new Vector3(x, scale.Y, scale.Z);
    }

    public void SetInteractable(bool interactable)
    {
        if (ArtButton is { } button)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>Not tappable.</summary>
    public void ResetMouse() => SetInteractable(false);

    protected override void Start()
    {
        _soundController = KittieBGSoundController.Instance;
        ArtButton?.OnClick.AddListener(RaiseClick);
    }

    protected override void OnDestroy()
    {
        ArtButton?.OnClick.RemoveAllListeners();
        _sequence?.Kill();
        _sequence = null;
        OnMouseClick = null;
        _kittieBonusGame = null;
        _soundController = null;
        Animator = null;
        Mover = null;
        ArtImage = null;
        ArtButton = null;
        ValueTextField = null;
    }

    private void RaiseClick() => OnMouseClick?.Invoke(this);

    private void Appear()
    {
        Animator?.SetInteger(PathId, 1);
        Animator?.SetTrigger(ShowTrigger);
        _soundController?.PlayMouseSound(0);
        ArtImage?.GameObject.SetActive(true);
        ValueTextField?.GameObject.SetActive(false);
    }

    private void ResetAfterLurk()
    {
        SetInteractable(false);
        ArtImage?.GameObject.SetActive(false);
        IsAnimating = false;
    }

    private void ShowValue(bool isWin)
    {
        ShownAsWin = isWin;
        if (ValueTextField is { } label)
        {
            label.Color = isWin ? WinColor : LoseColor;
            label.GameObject.SetActive(true);
        }
    }
}
