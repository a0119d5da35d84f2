namespace SlotClient.Engine.Rendering;

/// <summary>What a draw command draws.</summary>
public enum DrawKind : byte
{
    /// <summary>A textured (or, without a texture, solid) quadrilateral.</summary>
    Quad,

    /// <summary>A run of text in one colour and size.</summary>
    Text,

    /// <summary>Starts clipping to a screen rectangle (nested clips intersect).</summary>
    PushClip,

    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
