using SlotClient.Game.Frame.Settings.Debug;

namespace SlotClient.Game.Gui.Popups.Debug;

/// <summary>The developer's debug panel: one button per action of the options page.</summary>
public sealed class DebugOptionsPopup : Popup<DebugOptionsPopup>
{
    /// <summary>The page the buttons run.</summary>
    public SROptions Options { get; } = new();

    public void OnOkClick() => HideObject();
}
