namespace SlotClient.Engine.Rendering;

/// <summary>
/// A ripple over the whole picture: a back end that draws screen effects draws the frame through a refraction pass
/// that bends the picture along a wave spreading from a drop and tints its crests. The owner sets the parameters every
/// frame; the pass runs only while <see cref="Active"/>.
/// </summary>
public sealed class RippleScreenEffect
{
    /// <summary>Whether the frame is drawn through the ripple.</summary>
    public bool Active { get; set; }

    /// <summary>The drop: its viewport x times the aspect, its viewport y (0 at the bottom), seconds since it fell, 0.</summary>
    public Vector4 Drop { get; set; }

    /// <summary>The aspect, 1, the wave's seconds per viewport unit, 0.</summary>
    public Vector4 Params1 { get; set; }

    /// <summary>1, one over the aspect, the refraction strength, the reflection strength.</summary>
    public Vector4 Params2 { get; set; }

    /// <summary>The colour the crests are tinted with.</summary>
    public Color Reflection { get; set; }

    /// <summary>The wave's profile, one alpha value per texel from the front (0) to the tail (1).</summary>
    public Texture2D? Gradient { get; set; }
}
