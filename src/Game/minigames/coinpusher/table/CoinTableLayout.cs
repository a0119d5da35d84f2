namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>
/// The coin table's geometry in world units, seen from above: the play field from the front edge (y 0) to the back
/// wall, the pusher and the shelf behind it where the feeder strips bring new objects, the fall zone below the front
/// edge where taps catch, the tray under it and the gutters off the sides. The canvas shows the world slightly tilted:
/// one world unit is wider than it is tall on screen.
/// </summary>
public static class CoinTableLayout
{
    public const float HalfWidth = 6f;
    public const float BackWall = 8f;

    /// <summary>The pusher's front face at its farthest forward and farthest back.</summary>
    public const float PusherForward = 3.6f;
    public const float PusherBack = 5.0f;
    public const float PusherDepth = 1.4f;

    /// <summary>Where the shelf behind the pusher, carried by the feeder strips, begins and ends.</summary>
    public const float ShelfFront = PusherBack + 0.2f;
    public const float ShelfBack = BackWall - 0.15f;

    public const int FeederStrips = 3;

    /// <summary>The side rails stand from here to the back; in front of them objects may be shoved off the sides.</summary>
    public const float RailStart = 2.4f;

    /// <summary>The band under the front edge whose entry makes an object catchable.</summary>
    public const float TapTop = -0.05f;
    public const float TapBottom = -0.9f;

    /// <summary>The fall zone in which taps drop pickers.</summary>
    public const float PickTop = 0f;
    public const float PickBottom = -4.6f;

    /// <summary>The tray under the fall zone: what reaches it uncaught is lost.</summary>
    public const float TrayTop = -4.8f;

    /// <summary>Physics layer of the placed objects and of the pick zone.</summary>
    public const int PickableLayer = 17;
    public const int PickVolumeLayer = 18;

    /// <summary>Canvas pixels per world unit across and along the table.</summary>
    public const float ScaleX = 58f;
    public const float ScaleY = 42f;

    /// <summary>The canvas height of the front edge (the table's canvas origin is the canvas centre).</summary>
    public const float CanvasFrontY = -120f;

    /// <summary>How fast a falling object drops, as a share of world gravity.</summary>
    public const float FallGravityScale = 0.7f;

    /// <summary>How quickly objects on the field slow down on the table's felt.</summary>
    public const float TableDamping = 0.8f;

    public static Vector2 ToCanvas(Vector2 world) => new(world.X * ScaleX, CanvasFrontY + (world.Y * ScaleY));

    public static Vector2 ToCanvas(Vector3 world) => ToCanvas(new Vector2(world.X, world.Y));

    public static Vector2 ToWorld(Vector2 canvas) => new(canvas.X / ScaleX, (canvas.Y - CanvasFrontY) / ScaleY);

    /// <summary>The canvas size of a world extent.</summary>
    public static Vector2 CanvasSize(Vector2 worldSize) => new(worldSize.X * ScaleX, worldSize.Y * ScaleY);

    /// <summary>The centre x of feeder strip <paramref name="index"/>.</summary>
    public static float StripCentre(int index) => -HalfWidth + ((HalfWidth * 2f / FeederStrips) * (index + 0.5f));

    /// <summary>Half the size of an object of a kind.</summary>
    public static float Radius(PickableType type) => type switch
    {
        PickableType.Grand => 0.6f,
        PickableType.Valuable => 0.52f,
        PickableType.Hourglass or PickableType.Booster => 0.55f,
        _ => 0.45f,
    };
}
