namespace SlotClient.Game.Frame.Presentation;

/// <summary>An in-slot win notification: silent, vibrates when it starts.</summary>
public abstract class Notification<T> : AppearingObject<T>, INotification
    where T : Notification<T>
{
    /// <summary>True unless the notification carries something that must run to its end.</summary>
    public virtual bool CanBeCutShort => true;

    /// <summary>Whether this is a big-win kind of notification; the coin safe keeps the answer.</summary>
    public virtual bool IsEmotionalNotification() => false;

    protected override void Start()
    {
        base.Start();
        Vibration.VibrateLong();
    }

    protected override void PlayShowSound()
    {
    }

    protected override void PlayHideSound()
    {
    }
}
