namespace SlotClient.Game.Frame.Presentation;

/// <summary>Holds the global queue from its start until the notification of type T is gone (or was never created).</summary>
public sealed class NotificationEvent<T> : GameEvent
    where T : Notification<T>
{
    public override IEnumerator NextFrame()
    {
        while (true)
        {
            var notification = Singleton<T>.Instance;
            if (notification is null || !notification.IsActive)
            {
                OnFinish();
                yield break;
            }

            yield return null;
        }
    }
}
