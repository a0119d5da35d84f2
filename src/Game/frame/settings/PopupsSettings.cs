/*
 * Supplies fixed, uniform scale factors for popups and their close button.
 */
namespace SlotClient.Game.Frame.Settings;

/// <summary>Scales of popups.</summary>
public static class PopupsSettings
{
    public static readonly Vector3 CloseButtonScale = new(1.6f, 1.6f, 1.6f);

    public static readonly Vector3 PopupIPadScale = Vector3.One;

    /// <summary>
    /// Enlarges by 30% on each axis, whereas the iPad scale changes nothing.
    /// </summary>
    public static readonly Vector3 PopupIPhoneScale = new(1.3f, 1.3f, 1.3f);
}
