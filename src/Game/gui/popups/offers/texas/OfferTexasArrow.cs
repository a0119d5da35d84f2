namespace SlotClient.Game.Gui.Popups.Offers.Texas;

/// <summary>The arrow from one bonus of the Texas chain to the next: shown once its bonus is bought, then filled.</summary>
public sealed class OfferTexasArrow : Component
{
    /// <summary>How long an arrow takes to fill.</summary>
    public const float FillSeconds = 0.5f;

    private static readonly int ActivateHash = Animator.StringToHash("Activate");
    private static readonly int SkipHash = Animator.StringToHash("Skip");
    private static readonly int ProgressHash = Animator.StringToHash("Progress");

    private readonly Action _fullFilled;

    public OfferTexasArrow()
    {
        _fullFilled = OnFullFilled;
    }

    /// <summary>Raised when an arrow has finished filling; the chain then moves on.</summary>
    public static event Action? OnFilled;

    public Animator? ArrowAnimator { get; set; }

    /// <summary>The fill the player sees; its amount follows the progress.</summary>
    public Image? Fill { get; set; }

    /// <summary>0 empty, 1 full.</summary>
    public float Progress { get; private set; }

    public bool IsActive { get; private set; }

    public void Activate(bool skipAnim)
    {
        IsActive = true;
        if (Fill is not null)
        {
            Fill.Enabled = true;
        }

        ArrowAnimator?.SetTrigger(ActivateHash);
        if (skipAnim)
        {
            ArrowAnimator?.SetBool(SkipHash, true);
        }
    }

    /// <summary>Fills the arrow; its fill ends with <see cref="OnFullFilled"/>.</summary>
    public void FullFill()
    {
        Progress = 1f;
        ArrowAnimator?.SetFloat(ProgressHash, 1f);
        if (Fill is not null)
        {
            Fill.FillAmount = 1f;
        }

        Tween.DelayedCall(FillSeconds, _fullFilled, GameObject);
    }

    public bool IsFullFilled() => Progress >= 0.99f;

    public void OnFullFilled() => OnFilled?.Invoke();
}
