namespace SlotClient.Game.Frame.Presentation;

/// <summary>Placeholder for a desktop window's aspect handling; it has no behaviour of its own.</summary>
public sealed class DesktopWindowAspectController : Singleton<DesktopWindowAspectController>
{
}
