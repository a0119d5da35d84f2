using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// Announces the free spins won and, once the screen is free of popups, switches to the free-spin music. The switch
/// to the free-spin look waits for the hero's choice (<see cref="HeroesFreeSpinEvent"/>).
/// </summary>
public sealed class HeroesFreeSpinBeginEvent(SlotModel slotModel) : ChoiceFreeSpinsBeginEvent(slotModel, HeroesFreeSpinEvent.ChoiceSign);
