using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Screen;
using SlotClient.Game.Minigames.Pachinko.Shop;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>
/// The lever of the free game: a touch drops the balls, and once the last ball has landed the next touch collects —
/// the total flies to the balance hint, the hint counts up to the server's balance and the game returns to the hub.
/// Touches while the balls drop, during a collect or before the start logo has played change nothing.
/// </summary>
public class PachinkoLeverArm : Component
{
    public const string LeverTag = "Start";
    public const string DropLabel = "DROP";
    public const string CollectLabel = "COLLECT";

    private readonly Action<int> _ballPurchased;
    private readonly Action<PachinkoBallController?> _ballFinished;
    private readonly Action _touched;
    private readonly Action _particleArrived;
    private readonly Action _sessionFinish;

    public PachinkoLeverArm()
    {
        _ballPurchased = BallPurchased;
        _ballFinished = BallFinished;
        _touched = OnTouched;
        _particleArrived = OnParticleArrived;
        _sessionFinish = SessionFinish;
    }

    /// <summary>A drop has started.</summary>
    public static event Action? OnLeverPressed;

    /// <summary>The lever was pressed to collect, once a game (analytics listens).</summary>
    public static event Action? CollectPressed;

    private static readonly Engine.Mathematics.Color IdleTint = new(0.45f, 0.45f, 0.45f, 1f);
    private bool? _shownPressable;

    public bool PressedOneTime { get; private set; }

    /// <summary>Whether the lever offers something now: a drop with balls to drop, or the collect.</summary>
    public bool LooksPressable => !IsStateDrop || PressedOneTime || HasBalls();

    public bool IsStateDrop { get; private set; }

    public bool HasPressedCollect { get; private set; }

    public MiniGameWinHint? WinHint { get; set; }

    /// <summary>The lever's clickable face.</summary>
    public Button? Lever { get; set; }

    /// <summary>The lever's label, showing the drop or the collect caption.</summary>
    public Text? _textSprite { get; set; }

    public PachinkoSoundController? Sounds { get; set; }

    public PachinkoViewController? View { get; set; }

    public void LeverPressed()
    {
        if (!PressedOneTime)
        {
            HasPressedCollect = false;
            if (HasBalls())
            {
                DropBalls();
            }
            else
            {
                BallsExpired();
            }

            return;
        }

        if (IsStateDrop || HasPressedCollect)
        {
            return;
        }

        HasPressedCollect = true;
        CollectPressed?.Invoke();
        Press();
        WinHint?.GameObject.SetActive(true);
        if (View is not null)
        {
            View.FlyParticleToHint(_particleArrived);
        }
        else
        {
            OnParticleArrived();
        }
    }

    public void DropBalls()
    {
        Sounds?.PlayClip(PachinkoClips.DropButton);
        PressedOneTime = true;
        Press();
        OnLeverPressed?.Invoke();
    }

    public virtual void SessionFinish() => LoadLevelSystem.Instance?.LoadBonusLevel();

    public virtual bool HasBalls() => (ModelContainer.Instance?.Pachinko.Mapper.ballsCount ?? 0) > 0;

    public virtual void BallsExpired()
    {
    }

    public void BallFinished(PachinkoBallController? ball) => ToggleDrop(false);

    public void BallPurchased(int count) => ToggleDrop(true);

    public void ToggleDrop(bool isOn)
    {
        IsStateDrop = isOn;
        if (_textSprite is not null)
        {
            _textSprite.Value = isOn ? DropLabel : CollectLabel;
        }

        PressedOneTime = !isOn;
    }

    protected override void Start()
    {
        IsStateDrop = true;
        PachinkoBuyPanelController.OnBallsPurchased += _ballPurchased;
        PachinkoBallsSpawner.OnBallFinished += _ballFinished;
        Lever?.OnClick.AddListener(_touched);
        WinHint?.SetTextField();
    }

    // A drop without a ball to drop is greyed, so the lever does not look pressable with 0 balls (a paid lever's
    // touch still says that balls are needed).
    protected override void Update()
    {
        var pressable = LooksPressable;
        if (pressable == _shownPressable || Lever?.GameObject.GetComponent<Image>() is not { } face)
        {
            return;
        }

        _shownPressable = pressable;
        face.Color = pressable ? Engine.Mathematics.Color.White : IdleTint;
        if (_textSprite is not null)
        {
            _textSprite.Color = _textSprite.Color.WithAlpha(pressable ? 1f : 0.5f);
        }
    }

    protected override void OnDestroy()
    {
        PachinkoBuyPanelController.OnBallsPurchased -= _ballPurchased;
        PachinkoBallsSpawner.OnBallFinished -= _ballFinished;
        Lever?.OnClick.RemoveListener(_touched);
    }

    // The handle dips as the lever is pulled.
    private void Press()
    {
        Transform.KillTweens();
        Transform.LocalScale = new System.Numerics.Vector3(1f, 0.9f, 1f);
        Transform.TweenScale(System.Numerics.Vector3.One, 0.25f);
    }

    private void OnTouched()
    {
        if (PachinkoStartLogo.StartLogoFinished)
        {
            LeverPressed();
        }
    }

    private void OnParticleArrived()
    {
        // The coins have landed on the balance: the game's displayed balance catches up with the server's as the hint counts.
        MiniGameGuiBase.CatchUpDisplayedBalance(1f, 0f);

        WinHint?.ShowWin(PachinkoBase.TotalWin);
        Tween.DelayedCall(3f, _sessionFinish, this);
    }
}
