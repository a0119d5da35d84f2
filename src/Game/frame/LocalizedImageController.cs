namespace SlotClient.Game.Frame;

/// <summary>Language-dependent pictures switched as whole objects.</summary>
public sealed class LocalizedImageController : LocalizedControllerAbstract
{
}
