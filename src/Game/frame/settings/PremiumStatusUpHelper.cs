using SlotClient.Engine.Core;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Long-lived home of the VIP status rise announcement.</summary>
public sealed class PremiumStatusUpHelper : Component
{
}
