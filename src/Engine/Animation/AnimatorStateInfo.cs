namespace SlotClient.Engine.Animation;

/// <summary>A snapshot of one layer's state: its names, tag and playback position.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? _name;
    private readonly string? _fullPath;
    private readonly string? _tag;

    internal AnimatorStateInfo(StatePlan state, double time, float speedMultiplier)
    {
        _name = state.Name;
        _fullPath = state.FullPath;
        _tag = state.Tag;
        ShortNameHash = state.ShortHash;
        FullPathHash = state.FullHash;
        TagHash = state.TagHash;
        Length = state.Length;
        NormalizedTime = (float)(time / state.Length);
        Speed = state.Speed;
        SpeedMultiplier = speedMultiplier;
        Loop = state.Loop;
    }

    /// <summary>Short state name ("" when the animator plays nothing).</summary>
    public string Name => _name ?? string.Empty;

    /// <summary>"Layer.Group.State".</summary>
    public string FullPath => _fullPath ?? string.Empty;

    public string Tag => _tag ?? string.Empty;

    public int ShortNameHash { get; }

    public int FullPathHash { get; }

    public int TagHash { get; }

    /// <summary>Passes played: the integer part counts finished loops; a clip without loop holds its end pose after 1.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    /// <summary>The state's own speed.</summary>
    public float Speed { get; }

    /// <summary>The state's speed parameter value (1 without one).</summary>
    public float SpeedMultiplier { get; }

    /// <summary>Whether the state's clip loops.</summary>
    public bool Loop { get; }

    /// <summary>False for the snapshot of an animator that plays nothing.</summary>
    public bool IsValid => _name is not null;

    /// <summary>Whether the state's short name or full path is this name.</summary>
    public bool IsName(string name) => _name is not null && (string.Equals(name, _name, StringComparison.Ordinal) || string.Equals(name, _fullPath, StringComparison.Ordinal));

    /// <summary>Whether the state carries this tag.</summary>
    public bool IsTag(string tag) => _name is not null && string.Equals(tag, _tag, StringComparison.Ordinal);

    public override string ToString() => $"{FullPath} @ {NormalizedTime:0.###}";
}
