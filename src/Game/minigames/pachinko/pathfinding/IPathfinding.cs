namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>
/// A requester of paths. The search writes into the requester's own buffer, so paths are reused instead of made per
/// search; the buffer is not touched by the requester while its request is out.
/// </summary>
public interface IPathfinding
{
    /// <summary>The list the next search fills.</summary>
    List<Vector2> RequestBuffer { get; }

    /// <summary>The path of the requester's own request (the buffer it lent), or null when no path exists.</summary>
    void OnPathFound(List<Vector2>? path);
}
