namespace SlotClient.Game.Frame.Effects;

/// <summary>
/// A flight beside a <see cref="ParticlesPath"/> whose ends are bound to live screen objects; at start it asks for
/// the top and then the bottom panel, and the kinds bind their waypoints when each panel is there.
/// </summary>
public abstract class BaseFlyObject : Component
{
    private ParticlesPath? _path;

    /// <summary>Read by the pools under the flight: while a live-ops event brings its own flying object, use it.</summary>
    public bool ShouldSwapParticleObject { get; set; }

    /// <summary>The path on the same object, looked up once.</summary>
    public ParticlesPath? GetPath() => _path ??= GetComponent<ParticlesPath>();

    public void AddEvents()
    {
        AssignTopPanel();
        AssignBottomPanel();
    }

    public virtual void AssignTopPanel()
    {
    }

    public virtual void AssignBottomPanel()
    {
    }

    protected override void Start() => AddEvents();

    /// <summary>The path's waypoint at an index, when there is one.</summary>
    protected Waypoint? WaypointAt(int index)
    {
        var path = GetPath();
        if (path is null || index < 0 || index >= path.Waypoints.Count)
        {
            return null;
        }

        return path.Waypoints[index];
    }

    protected Waypoint? LastWaypoint() => WaypointAt((GetPath()?.Waypoints.Count ?? 0) - 1);
}
