namespace SlotClient.Game.Scenes.Lobby.Safe;

/// <summary>Opens the bought safe as soon as no other popup covers the screen.</summary>
public sealed class SafePurchaseCompleted : GameEvent
{
    private readonly SafePopup _safe;

    public SafePurchaseCompleted(SafePopup safe)
    {
        _safe = safe;
    }

    public override IEnumerator NextFrame()
    {
        while (PopupsManager.IsShowingExceptCached())
        {
            yield return null;
        }

        if (Engine.Core.EngineObject.IsAlive(_safe))
        {
            _safe.OnSafeOpend();
        }

        OnFinish();
    }
}
