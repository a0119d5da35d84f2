namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>The announcement just before the wheels turn: it starts 1.5 s after it shows and closes when its animation ends.</summary>
public sealed class AnnounceDailyBonus : Component
{
    public const float StartDelay = 1.5f;

    /// <summary>How long the announcement stays when no animation ends it.</summary>
    public const float ShowSeconds = 1.5f;

    private Tween? _start;

    public Animator? Animator { get; set; }

    public bool IsCancelled { get; private set; }

    public event Action? OnClosed;

    /// <summary>Closes the announcement at once.</summary>
    public void CancelShowing()
    {
        IsCancelled = true;
        _start?.Kill();
        OnClosed?.Invoke();
        GameObject.SetActive(false);
    }

    /// <summary>The end of the announcement's animation.</summary>
    public void AnimationFinished()
    {
        OnClosed?.Invoke();
        GameObject.SetActive(false);
        IsCancelled = false;
    }

    protected override void OnEnable()
    {
        if (IsCancelled)
        {
            // A cancelled announcement shown again closes straight away, so whatever waits for it goes on.
            IsCancelled = false;
            _start = Tween.DelayedCall(0f, AnimationFinished, GameObject);
            return;
        }

        _start = Tween.DelayedCall(StartDelay, StartAnimation, GameObject);
    }

    private void StartAnimation()
    {
        if (Animator is { HasController: true })
        {
            Animator.SetTrigger("Start");
        }
        else
        {
            // Without an animation of its own the announcement holds for a moment and ends as the animation would.
            _start = Tween.DelayedCall(ShowSeconds, AnimationFinished, GameObject);
        }
    }
}
