using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>
/// Base of the big, mega and huge win notifications: counts its label from 0 to the win in 2.5 s and stops the
/// slot's clip when its 4 s are over; the template's animator hides it. Themes derive their own from it.
/// </summary>
public abstract class HighWinNotificationBase<T> : Notification<T>
    where T : HighWinNotificationBase<T>
{
    /// <summary>Seconds the label counts up.</summary>
    public const float CountUpSeconds = 2.5f;

    private float _animationTimer;
    private HighWinInfo? _highWinInfo;
    private long _shownValue = -1;

    /// <summary>The label that counts the win up (set in the template).</summary>
    public Text? WinValueLabel { get; set; }

    /// <summary>Seconds of the notification's own routine.</summary>
    public float AnimationDuration { get; set; } = 4f;

    /// <summary>The win the notification was opened with.</summary>
    public long Win => _highWinInfo?.Win ?? 0;

    /// <summary>The value the label shows now.</summary>
    public long ShownValue => Math.Max(0, _shownValue);

    public override bool IsEmotionalNotification() => true;

    /// <summary>The theme's sound of the notification.</summary>
    public virtual void PLayHighWinSound()
    {
    }

    protected override void Start()
    {
        _highWinInfo = InputData as HighWinInfo;
        base.Start();
        SetShown(0);
        StartRoutine(CountUp());
        PLayHighWinSound();
    }

    private IEnumerator CountUp()
    {
        var target = Win;
        var elapsed = 0f;
        _animationTimer = 0f;
        while (_animationTimer < AnimationDuration)
        {
            var delta = Time.DeltaTime;
            elapsed += delta;
            _animationTimer += delta;
            var t = Math.Clamp(elapsed / CountUpSeconds, 0f, 1f);
            SetShown(t >= 1f ? target : (long)(target * (double)t));
            yield return null;
        }

        SlotSoundController.Instance?.StopPlayClip();
    }

    // The text is rebuilt only when the number changes.
    private void SetShown(long value)
    {
        if (value == _shownValue)
        {
            return;
        }

        _shownValue = value;
        WinValueLabel?.SetText(ConvertUtil.ConvertN0(value));
    }
}
