using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>
/// Announces the free spins won and, once the screen is free of popups, switches to the free-spin music. The free-spin
/// look waits for the totem's choice (<see cref="WolvesFreeSpinEvent"/>).
/// </summary>
public sealed class WolvesFreeSpinBeginEvent(SlotModel slotModel) : ChoiceFreeSpinsBeginEvent(slotModel, WolvesFreeSpinEvent.FeedbackFromPlayer);
