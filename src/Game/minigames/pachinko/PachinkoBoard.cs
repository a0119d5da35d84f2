namespace SlotClient.Game.Minigames.Pachinko;

/// <summary>
/// The board's geometry in world units (the gun sweeps x -7 to 113, balls start at y 74.5) and its mapping onto the
/// screen canvas: the board's look is drawn on the canvas, its pins and walls are colliders in the world, and every
/// moving thing keeps its world position and places its look from it.
/// </summary>
public static class PachinkoBoard
{
    public const float MinX = -10f;
    public const float MaxX = 116f;
    public const float MinY = 0f;
    public const float MaxY = 84f;
    public const float GunY = 79f;

    /// <summary>Canvas pixels per world unit.</summary>
    public const float Scale = 6.2f;

    /// <summary>The height of the buckets' walls; a ball below it is in its bucket.</summary>
    public const float CellTop = 11f;

    public const int Buckets = 9;
    public const float BucketWidth = (MaxX - MinX) / Buckets;

    /// <summary>The layer of the board's pins and walls.</summary>
    public const int ObstacleLayer = 9;

    public const string ObstacleLayerName = "PachinkoObstacle";

    public static float Width => MaxX - MinX;

    public static float Height => MaxY - MinY;

    public static Vector2 Size => new(Width * Scale, Height * Scale);

    /// <summary>A world point as a position from the board rectangle's bottom-left corner, in canvas pixels.</summary>
    public static Vector2 ToCanvas(Vector3 world) => new((world.X - MinX) * Scale, (world.Y - MinY) * Scale);

    public static Vector2 ToCanvas(Vector2 world) => new((world.X - MinX) * Scale, (world.Y - MinY) * Scale);

    public static float BucketCentre(int index) => MinX + (BucketWidth * (index + 0.5f));
}
