namespace SlotClient.Game.Frame;

/// <summary>Language-dependent pictures swapped on their images.</summary>
public sealed class LocalizedReferencedImageController : LocalizedControllerAbstract
{
}
