namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>
/// A development aid kept in the slot scene: ten horizontal guide lines a fortieth of a unit apart around
/// <see cref="YPos"/>, for lining up icon art against the reel window when a scene's layout is worked on. It draws
/// and does nothing while the game runs; a development view asks it for the lines.
/// </summary>
public sealed class IconDetector : Singleton<IconDetector>
{
    /// <summary>How many guide lines there are.</summary>
    public const int LineCount = 10;

    /// <summary>Distance between two neighbouring lines, in scene units.</summary>
    public const float LineStep = 0.025f;

    /// <summary>Colour the lines are drawn in.</summary>
    public Color Color { get; set; } = Color.Green;

    /// <summary>Half the length of a line: each runs from -Width to +Width.</summary>
    public float Width { get; set; } = 1f;

    /// <summary>Height of the sixth line; the others lie five steps below to four above it.</summary>
    public float YPos { get; set; }

    /// <summary>The two ends of guide line <paramref name="index"/> (0 the lowest), in the object's space.</summary>
    public (Vector2 From, Vector2 To) GuideLine(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, LineCount);
        var y = YPos + ((index - 5) * LineStep);
        return (new Vector2(-Width, y), new Vector2(Width, y));
    }
}
