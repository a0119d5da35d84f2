namespace SlotClient.Engine.Animation;

/// <summary>
/// A named call made when a clip's playback passes <see cref="Time"/>: every component on the animator's object
/// with an instance method of that name (public or not) taking nothing, a string, an int, a float, an object
/// or the event itself is called once, with the matching parameter.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        Time = time;
        FunctionName = functionName;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }

    /// <summary>Name of the method called on the object's components.</summary>
    public string FunctionName { get; }

    /// <summary>Passed to a method that takes a string.</summary>
    public string? StringParameter { get; init; }

    /// <summary>Passed to a method that takes an int.</summary>
    public int IntParameter { get; init; }

    /// <summary>Passed to a method that takes a float.</summary>
    public float FloatParameter { get; init; }

    /// <summary>Passed to a method that takes an object (or a reference type this value is).</summary>
    public object? ObjectReferenceParameter { get; init; }
}
