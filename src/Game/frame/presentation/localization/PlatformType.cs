namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>Which build an entry of a per-platform list applies to; this client uses <see cref="Any"/> and <see cref="NotOkOrVk"/>.</summary>
public enum PlatformType
{
    Any = 0,
    NotOkOrVk = 1,
    OK = 2,
    VK = 3,
}
