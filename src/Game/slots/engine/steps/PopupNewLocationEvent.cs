using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Announces a newly unlocked slot with the new-slot hint.</summary>
public sealed class PopupNewLocationEvent : PopupCanvasWaitEvent
{
    private readonly string _slotName;

    public PopupNewLocationEvent(string slotName)
    {
        _slotName = slotName ?? string.Empty;
        if (ModelContainer.Instance is { } models)
        {
            models.Notifications.SlotUnlocked.Value = string.Empty;
        }
    }

    /// <summary>Shows the new-slot hint for a slot name, where the scene has one.</summary>
    public static Action<string>? ShowNewSlotHint { get; set; }

    /// <summary>The slot announced.</summary>
    public string SlotName => _slotName;

    protected override void ShowPopup() => ShowNewSlotHint?.Invoke(_slotName);
}
