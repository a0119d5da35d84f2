namespace SlotClient.Game.Frame.Settings;

/// <summary>Marks a wheel's position in a scene; no behaviour.</summary>
public sealed class WheelPosition : Component
{
}
