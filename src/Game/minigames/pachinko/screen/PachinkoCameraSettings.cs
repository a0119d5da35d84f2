/*
 * Checks the screen's proportions once, in Start, and on a tablet sets smaller scales on the
 * panels around the board; on a phone it leaves them untouched. ScreenSize must therefore be set
 * before Start runs.
 */
namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>A 4:3 (tablet) screen shrinks the panels around the board so the board keeps its size.</summary>
public sealed class PachinkoCameraSettings : Component
{
    public const double TabletAspectRatio = 1.33;
    public const int AspectSignsLength = 2;

    public Transform? _totalWinPanel { get; set; }

    public Transform? _girlModel { get; set; }

    public Transform? _buyPanel { get; set; }

    public Transform? _noBallsHint { get; set; }

    public RectTransform? _winHint { get; set; }

    /// <summary>The screen's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>
    /// The ratio is rounded to two digits before the exact comparison: 1024 by 768 gives 1.3333, so
    /// 1.33 and Tablet, while 1280 by 720 gives 1.78 and Phone. A height of zero counts as Phone.
    /// </summary>
    public static DeviceScreenType GetScreenType(Vector2 size) =>
        size.Y > 0f && Math.Round(size.X / (double)size.Y, AspectSignsLength) == TabletAspectRatio ? DeviceScreenType.Tablet : DeviceScreenType.Phone;

    public DeviceScreenType GetCurrentDeviceScreenType() => GetScreenType(ScreenSize);

    protected override void Start()
    {
        if (GetCurrentDeviceScreenType() != DeviceScreenType.Tablet)
        {
            return;
        }

        Scale(_totalWinPanel, 0.85f);
        Scale(_girlModel, 0.75f);
        Scale(_buyPanel, 0.85f);
        Scale(_winHint, 0.75f);
        Scale(_noBallsHint, 0.8f);
    }

    /// <summary>
    /// Replaces the local scale instead of multiplying it.
    /// </summary>
    private static void Scale(Transform? target, float scale)
    {
        if (target is not null)
        {
            target.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
