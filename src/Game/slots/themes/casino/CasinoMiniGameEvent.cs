using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>
/// The mini game as a step of the slot's event queue: its start hands the slot its side (panels and reels away) and
/// switches auto-spin off; its first frame starts the board, and it finishes once the board's popup has closed.
/// </summary>
public sealed class CasinoMiniGameEvent : GameEvent
{
    private readonly CasinoMiniGameController? _minigame;
    private readonly List<int> _values;
    private readonly List<int> _wins;

    public CasinoMiniGameEvent(CasinoMiniGameController? minigame, List<int> values, List<int> wins)
    {
        _minigame = minigame;
        _values = values ?? [];
        _wins = wins ?? [];
    }

    public override void StartEvent()
    {
        OnStart();
        GlobalSlotMachineState.IsAutospinActive.Value = false;
    }

    public override IEnumerator NextFrame()
    {
        if (_minigame is null || !EngineObject.IsAlive(_minigame))
        {
            OnFinish();
            yield break;
        }

        _minigame.RunRandomizer(_values, _wins);
        while (EngineObject.IsAlive(_minigame) && !_minigame.AnimationEnded)
        {
            yield return null;
        }

        OnFinish();
    }
}
