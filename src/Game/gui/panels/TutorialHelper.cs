using SlotClient.Engine.Core;

namespace SlotClient.Game.Gui.Panels;

/// <summary>Long-lived home of the tutorials; each tutorial does its own set-up.</summary>
public sealed class TutorialHelper : Component
{
}
