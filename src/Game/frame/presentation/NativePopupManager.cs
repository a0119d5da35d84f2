namespace SlotClient.Game.Frame.Presentation;

/// <summary>Stands for the operating system's own rate-us prompt, which this platform does not have.</summary>
public static class NativePopupManager
{
    public const float MinOSVersion = 10.3f;

    /// <summary>Always false: there is no native prompt here.</summary>
    public static bool ShowRateUsPopup() => false;
}
