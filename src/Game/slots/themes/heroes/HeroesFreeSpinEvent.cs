using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>Free spins that wait for a choice (the server's count of 99) show the choice of hero and hold the queue until it is taken; then the free-spin look starts.</summary>
public sealed class HeroesFreeSpinEvent(HeroesSlot heroesSlot, int freespinsCount) : GameEvent
{
    /// <summary>The free-spin count by which the server asks for a hero first.</summary>
    public const int ChoiceSign = 99;

    public override IEnumerator NextFrame()
    {
        var popup = heroesSlot.FreespinsPopUp;
        if (freespinsCount == ChoiceSign && popup is not null)
        {
            heroesSlot.SpecialLighting?.SetActive(false);
            heroesSlot.SetActiveProgressBar(true);
            popup.Show(true);
        }

        while (popup is { IsShow: true } && EngineObject.IsAlive(popup))
        {
            yield return null;
        }

        GameEventsSystem.AddEvent(new ActionEvent(static () => FreeSpinSystem.Instance?.FsBegin()), afterCurrent: true);
        OnFinish();
    }
}
