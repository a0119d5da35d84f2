namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>Language-dependent pictures swapped on their images.</summary>
public sealed class LocalizedReferencedImageController : LocalizedControllerAbstract
{
}
