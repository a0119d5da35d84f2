namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>Moves the animal panel to the server's animal and counter, at once or turning first; the queue waits until the panel stands still.</summary>
public sealed class ZooPanelSpinEvent : GameEvent
{
    private readonly ZooPanelReelStripe? _reelStripe;
    private readonly int _newIconId;
    private readonly int _spinsCount;
    private readonly bool _isInstant;

    public ZooPanelSpinEvent(ZooPanelReelStripe? reelStripe, int newIconId, int spinsCount, bool isInstant)
    {
        _reelStripe = reelStripe;
        _newIconId = newIconId;
        _spinsCount = spinsCount;
        _isInstant = isInstant;
    }

    /// <summary>The animal the panel moves to.</summary>
    public int NewIconId => _newIconId;

    /// <summary>The panel turns rather than being set.</summary>
    public bool Turns => !_isInstant;

    public override void StartEvent()
    {
        OnStart();
        _reelStripe?.StartSpin(_newIconId, _spinsCount, _isInstant);
    }

    public override IEnumerator NextFrame()
    {
        yield return null;
        while (_reelStripe is { IsIdle: false, IsDestroyed: false })
        {
            yield return null;
        }

        OnFinish();
    }
}
