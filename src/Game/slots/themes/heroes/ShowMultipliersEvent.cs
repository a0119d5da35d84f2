namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>After a power spin, once the reels have stopped: the heroes show their x2 badges and the wilds their x3 badges; the queue waits 16 frames.</summary>
public sealed class ShowMultipliersEvent : GameEvent
{
    /// <summary>Frames the queue is held while the badges come up.</summary>
    public const int HoldFrames = 16;

    public override void StartEvent()
    {
        OnStart();
        (Engine.Machine.SlotBase.Instance as HeroesSlot)?.CheckIconMultiplier();
    }

    public override IEnumerator NextFrame()
    {
        for (var i = 0; i < HoldFrames; i++)
        {
            yield return null;
        }

        OnFinish();
    }
}
