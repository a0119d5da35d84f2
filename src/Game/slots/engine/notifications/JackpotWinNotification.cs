using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>
/// The jackpot win: the title of the pot won, the coins counted up over that pot's time, then the displayed balance
/// raised by them and the notification gone a second later, whatever the game's time scale.
/// </summary>
public sealed class JackpotWinNotification : Notification<JackpotWinNotification>
{
    /// <summary>Seconds the notification stays after its count-up.</summary>
    public const float HideDelay = 1f;

    private readonly Action _hideAction;
    private JackpotWinInfo _jackpotInfo;
    private long _shownValue = -1;
    private bool _credited;

    public JackpotWinNotification()
    {
        _hideAction = HideObject;
    }

    /// <summary>Runs to its end: the end of its count-up credits the displayed balance.</summary>
    public override bool CanBeCutShort => false;

    /// <summary>The label of the counted coins (set in the template).</summary>
    public Text? WinText { get; set; }

    /// <summary>The pot kinds with their count-up times and title objects (set in the template).</summary>
    public List<JackpotNameObject> JackpotNameObjects { get; } = [];

    /// <summary>The running count-up, while it runs.</summary>
    public Routine? WinValueAnimation { get; private set; }

    /// <summary>The jackpot the notification was opened with.</summary>
    public JackpotWinInfo Info => _jackpotInfo;

    /// <summary>Whether the displayed balance has been raised by the jackpot.</summary>
    public bool IsCredited => _credited;

    public override bool IsEmotionalNotification() => true;

    /// <summary>Plays the notification's sound of the moment.</summary>
    public void Sound(JackpotNotificationState state)
    {
        if (SlotSoundController.Instance is not { } sounds)
        {
            SlotClient.Engine.Logging.Log.Error("[JackpotWinNotification] SlotSoundController missed!!!");
            return;
        }

        sounds.StopPlayClip();
        if (sounds.JackpotNotificationSounds.TryGetValue(state.ToString(), out var clip))
        {
            sounds.PlayClip(clip, SlotSoundController.NotificationVolume, SlotSoundController.MaxVolume);
        }
    }

    protected override void Start()
    {
        if (InputData is JackpotWinInfo info)
        {
            _jackpotInfo = info;
        }

        base.Start();
        var duration = 0f;
        for (var i = 0; i < JackpotNameObjects.Count; i++)
        {
            var entry = JackpotNameObjects[i];
            var mine = entry.Name == _jackpotInfo.JackpotName;
            entry.Object?.SetActive(mine);
            if (mine)
            {
                duration = entry.Duration;
            }
        }

        Sound(JackpotNotificationState.Start);
        SetShown(0);
        WinValueAnimation = StartRoutine(CountUp(duration));
    }

    private IEnumerator CountUp(float duration)
    {
        var target = _jackpotInfo.JackpotValue;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            SetShown((long)(target * (double)Math.Clamp(elapsed / duration, 0f, 1f)));
            yield return null;
        }

        SetShown(target);
        WinValueAnimation = null;
        if (!_credited && ModelContainer.Instance is { } models)
        {
            _credited = true;
            models.User.CachedBalance.Value += target;
        }

        Tween.DelayedCall(HideDelay, _hideAction, GameObject, ignoreTimeScale: true);
        Sound(JackpotNotificationState.Hide);
    }

    private void SetShown(long value)
    {
        if (value == _shownValue)
        {
            return;
        }

        _shownValue = value;
        WinText?.SetText(ConvertUtil.ConvertN0(value));
    }
}
