namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>
/// The piggy bank's pig: it flies off when the bank is collected and glides back to its place. The flight stands in for
/// the template animation: a short rise, then the return move, then the pig is back.
/// </summary>
public sealed class PigBonusController : Component
{
    public const float ReturnSeconds = 1.5f;
    public const float RiseSeconds = 0.4f;

    private Vector3 _home;
    private bool _moved;
    private Tween? _pigFlyTween;

    /// <summary>The flight is over and the pig is back.</summary>
    public event Action? OnPigFlyFinished;

    /// <summary>The return move has ended.</summary>
    public event Action? OnPigStopped;

    public Transform? PigObject { get; set; }

    /// <summary>The doubled look, shown while the hourly bonus is doubled.</summary>
    public GameObject? X2Look { get; set; }

    public bool IsBoostActive { get; private set; }

    public bool IsFlying => _pigFlyTween is not null;

    public void Activate(bool doubled)
    {
        IsBoostActive = doubled;
        X2Look?.SetActive(doubled);
    }

    public void PigStartFly()
    {
        if (PigObject is not { } pig)
        {
            return;
        }

        _home = pig.LocalPosition;
        _pigFlyTween?.Kill();
        _pigFlyTween = pig.TweenLocalMove(_home + new Vector3(0f, 60f, 0f), RiseSeconds).SetEase(Ease.OutQuad).OnComplete(PigStartMove);
    }

    public void PigStartMove()
    {
        if (PigObject is not { } pig)
        {
            return;
        }

        _moved = true;
        _pigFlyTween = pig.TweenLocalMove(_home, ReturnSeconds).SetEase(Ease.InOutSine).OnComplete(PigStopped);
    }

    public void PigResetPosition()
    {
        if (_moved)
        {
            _moved = false;
            OnPigFlyFinished?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        // A running flight ends at once, with the same callbacks as a normal end: the rise's end starts the return,
        // so a second jump finishes that one too.
        _pigFlyTween?.Complete();
        _pigFlyTween?.Complete();
        base.OnDisable();
    }

    private void PigStopped()
    {
        _pigFlyTween = null;
        OnPigStopped?.Invoke();
        PigResetPosition();
    }
}
