namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// One step of the Zorvik chain: passed and current steps turn on, the current one a second late with its sound and
/// animation the first time it is shown; a later step is tappable.
/// </summary>
public sealed class ZorvikPercentCell : ChainStepCell<ZorvikPercentCell>, IChainStepCell<ZorvikPercentCell>
{
    /// <summary>How long the current step waits before it turns on the first time it is shown.</summary>
    public const float HighlightDelay = 1f;

    private const float PlainDelay = 0.01f;

    private readonly Action _applyState;
    private bool _isActive;
    private bool _highlight;

    public ZorvikPercentCell()
    {
        _applyState = ApplyState;
    }

    public AudioClip? StateOpenedSound { get; set; }

    public Animator? CellAnimator { get; set; }

    public void Init(Action<ZorvikPercentCell> clickAction, bool isPassed, bool isActive, bool isActivated)
    {
        Bind(clickAction, tappable: !isPassed && !isActive);
        CellAnimator ??= GetComponent<Animator>();
        _isActive = isActive;
        _highlight = isActive && isActivated;
        Tween.DelayedCall(_highlight ? HighlightDelay : PlainDelay, _applyState, GameObject);
    }

    public void PlayStateSound() => CommonSoundController.Instance?.PlayClip(StateOpenedSound, 1f, CommonSoundController.DelayedMaxVolume);

    private void ApplyState()
    {
        if (_highlight)
        {
            PlayStateSound();
            if (CellAnimator is not null)
            {
                CellAnimator.Enabled = true;
            }
        }

        SetState(_isActive);
    }
}
