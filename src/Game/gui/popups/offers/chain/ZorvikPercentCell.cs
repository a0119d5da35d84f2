using SlotClient.Engine.Animation;
using SlotClient.Engine.Audio;
using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Audio;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// One step of the Zorvik chain: passed and current steps turn on, the current one a second late with its sound and
/// animation the first time it is shown; a later step is tappable.
/// </summary>
public sealed class ZorvikPercentCell : Component, IChainStepCell<ZorvikPercentCell>
{
    /// <summary>How long the current step waits before it turns on the first time it is shown.</summary>
    public const float HighlightDelay = 1f;

    private const float PlainDelay = 0.01f;

    private readonly Action _click;
    private readonly Action _applyState;
    private Action<ZorvikPercentCell>? _clickAction;
    private bool _isActive;
    private bool _highlight;

    public ZorvikPercentCell()
    {
        _click = ClickOnCell;
        _applyState = ApplyState;
    }

    public GameObject? OnState { get; set; }

    public GameObject? OffState { get; set; }

    public AudioClip? StateOpenedSound { get; set; }

    public Animator? CellAnimator { get; set; }

    public Button? Button { get; set; }

    public void Init(Action<ZorvikPercentCell> clickAction, bool isPassed, bool isActive, bool isActivated)
    {
        _clickAction = clickAction;
        Button ??= GetComponent<Button>();
        CellAnimator ??= GetComponent<Animator>();
        _isActive = isActive;
        _highlight = isActive && isActivated;
        Tween.DelayedCall(_highlight ? HighlightDelay : PlainDelay, _applyState, GameObject);
        if (!isPassed && !isActive)
        {
            Button?.OnClick.AddListener(_click);
        }
    }

    public void SetState(bool isActive)
    {
        OnState?.SetActive(isActive);
        OffState?.SetActive(!isActive);
    }

    public void PlayStateSound() => CommonSoundController.Instance?.PlayClip(StateOpenedSound, 1f, CommonSoundController.DelayedMaxVolume);

    public void ClickOnCell() => _clickAction?.Invoke(this);

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveListener(_click);
        base.OnDestroy();
    }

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
