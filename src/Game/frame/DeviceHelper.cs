namespace SlotClient.Game.Frame;

/// <summary>Facts about the device the layout decides by.</summary>
public static class DeviceHelper
{
    /// <summary>Whether the display has a cut-out; desktop windows have none.</summary>
    public static bool HasEyebrow() => false;
}
