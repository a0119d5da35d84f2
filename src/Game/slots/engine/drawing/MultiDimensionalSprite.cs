namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>The frames of one icon's win animation, in the order they play.</summary>
public sealed class MultiDimensionalSprite
{
    public MultiDimensionalSprite(Sprite[] frames)
    {
        ArgumentNullException.ThrowIfNull(frames);
        SIcon = frames;
    }

    /// <summary>The frames, first to last.</summary>
    public Sprite[] SIcon { get; private set; }

    /// <summary>Lets go of the frames.</summary>
    public void Clear() => SIcon = [];
}
