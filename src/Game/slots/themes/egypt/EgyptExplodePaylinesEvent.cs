using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>An Egypt cascade step: it bangs as it starts and advances the respin cells once.</summary>
public sealed class EgyptExplodePaylinesEvent : CascadeExplodePaylinesEvent<EgyptGraphicsDrawer>
{
    private Action? _callback;

    public EgyptExplodePaylinesEvent(List<Payline> paylinesToExplode, Action? callback)
        : base(paylinesToExplode) => _callback = callback;

    public override void StartEvent()
    {
        base.StartEvent();
        // A trace of the cascade, not a fault: every explosion of a winning line passes here.
        Log.Debug("[EgyptExplodePaylinesEvent] BOOM");
        SlotSoundController.Instance?.PlayAdditionalSound("icon_bang", 0f, 0.5f, SlotSoundController.MaxVolume);
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
