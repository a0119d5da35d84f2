namespace SlotClient.Game.Frame.Presentation;

/// <summary>Holds the global queue from its start until the popup of type T is gone (or was never created).</summary>
public sealed class PopupEvent<T> : GameEvent
    where T : Popup<T>
{
    public override IEnumerator NextFrame()
    {
        while (true)
        {
            var popup = Singleton<T>.Instance;
            if (popup is null || !popup.IsActive)
            {
                OnFinish();
                yield break;
            }

            yield return null;
        }
    }
}
