namespace SlotClient.Game.Frame.Effects;

/// <summary>How a path's waypoints are made and how far each flight strays from them.</summary>
public sealed class WaypointSettings
{
    /// <summary>The template of a waypoint added while editing a path.</summary>
    public Template? Template { get; set; }

    /// <summary>The random offset of every waypoint but the first.</summary>
    public ErrorFloat PositionError { get; set; }

    /// <summary>The random offset of the last waypoint, when <see cref="IsSpecialErrorForLastWaypoint"/>.</summary>
    public ErrorFloat LastWaypointPositionError { get; set; }

    public bool IsSpecialErrorForLastWaypoint { get; set; }
}
