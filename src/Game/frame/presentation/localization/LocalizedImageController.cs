namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>Language-dependent pictures switched as whole objects.</summary>
public sealed class LocalizedImageController : LocalizedControllerAbstract
{
}
