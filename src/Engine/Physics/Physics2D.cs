namespace SlotClient.Engine.Physics;

/// <summary>2D physics of the running engine: gravity and the world queries (ray casts, point and circle overlaps) with layer masks.</summary>
public static class Physics2D
{
    /// <summary>Every layer but "Ignore Raycast": the mask queries use unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Every layer.</summary>
    public const int AllLayers = Layers.Everything;

    private static Physics2DSystem System => EngineRuntime.Current.GetSystem<Physics2DSystem>();

    /// <summary>World gravity; (0, -9.81) unless changed.</summary>
    public static Vector2 Gravity
    {
        get => System.Gravity;
        set => System.Gravity = value;
    }

    /// <summary>Whether queries report trigger colliders.</summary>
    public static bool QueriesHitTriggers
    {
        get => System.QueriesHitTriggers;
        set => System.QueriesHitTriggers = value;
    }

    /// <summary>The first collider along a ray; see <see cref="Physics2DSystem.Raycast"/>.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        System.Raycast(origin, direction, distance, layerMask);

    /// <summary>Every collider along a ray, nearest first (allocates the array; the list overload does not).</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var results = new List<RaycastHit2D>();
        System.RaycastAll(origin, direction, results, distance, layerMask);
        return [.. results];
    }

    /// <summary>Every collider along a ray, nearest first, into a list whose contents are replaced; returns the count.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        System.RaycastAll(origin, direction, results, distance, layerMask);

    /// <summary>The collider under a world point (what is under the pointer), nearest the camera first; null when none.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => System.OverlapPoint(point, layerMask);

    /// <summary>Every collider under a world point into a list whose contents are replaced; returns the count.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = DefaultRaycastLayers) =>
        System.OverlapPointAll(point, results, layerMask);

    /// <summary>A collider overlapping a circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = DefaultRaycastLayers) =>
        System.OverlapCircle(center, radius, layerMask);

    /// <summary>Every collider overlapping a circle into a list whose contents are replaced; returns the count.</summary>
    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = DefaultRaycastLayers) =>
        System.OverlapCircleAll(center, radius, results, layerMask);

    /// <summary>Pushes transforms moved by code to their bodies now.</summary>
    public static void SyncTransforms() => System.SyncTransforms();
}
