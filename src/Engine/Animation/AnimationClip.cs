namespace SlotClient.Engine.Animation;

/// <summary>
/// Curves on members of the components of an object and its children, and events at given times, over
/// <see cref="Length"/> seconds. Author a clip fully before it plays: an animator binds a clip once
/// (when it first evaluates, or on <see cref="Animator.Rebind"/>).
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipCurveBinding> _curves = [];
    private readonly List<AnimationEvent> _events = [];

    /// <summary>A clip of a length in seconds; a looping clip wraps, another holds its last pose.</summary>
    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!(length >= 0f) || float.IsInfinity(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip length is a finite number of seconds, 0 or more.");
        }

        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    /// <summary>Whether playback wraps to the start after each pass.</summary>
    public bool Loop { get; }

    /// <summary>The animated channels.</summary>
    public IReadOnlyList<ClipCurveBinding> Curves => _curves;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Animates one member or channel (see <see cref="ClipCurveBinding"/>).</summary>
    public AnimationClip SetCurve(string path, Type componentType, string propertyName, ClipCurve curve)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(componentType);
        ArgumentException.ThrowIfNullOrEmpty(propertyName);
        ArgumentNullException.ThrowIfNull(curve);
        if (!typeof(Component).IsAssignableFrom(componentType) && componentType != typeof(GameObject))
        {
            throw new ArgumentException($"{componentType.Name} is neither a component nor GameObject.", nameof(componentType));
        }

        for (var i = 0; i < _curves.Count; i++)
        {
            var existing = _curves[i];
            if (existing.Path == path && existing.ComponentType == componentType && existing.PropertyName == propertyName)
            {
                _curves[i] = existing with { Curve = curve };
                return this;
            }
        }

        _curves.Add(new ClipCurveBinding(path, componentType, propertyName, curve));
        return this;
    }

    /// <summary>Animates one member or channel of a component of type <typeparamref name="T"/>.</summary>
    public AnimationClip SetCurve<T>(string path, string propertyName, ClipCurve curve) where T : class =>
        SetCurve(path, typeof(T), propertyName, curve);

    /// <summary>Animates the channels of a Vector2/Vector3 member; a null curve leaves that channel as it is.</summary>
    public AnimationClip SetVectorCurves<T>(string path, string memberName, ClipCurve? x, ClipCurve? y, ClipCurve? z = null) where T : class
    {
        SetChannel(path, typeof(T), memberName, ".x", x);
        SetChannel(path, typeof(T), memberName, ".y", y);
        SetChannel(path, typeof(T), memberName, ".z", z);
        return this;
    }

    /// <summary>Animates the channels of a Color member; a null curve leaves that channel as it is.</summary>
    public AnimationClip SetColorCurves<T>(string path, string memberName, ClipCurve? r, ClipCurve? g, ClipCurve? b, ClipCurve? a) where T : class
    {
        SetChannel(path, typeof(T), memberName, ".r", r);
        SetChannel(path, typeof(T), memberName, ".g", g);
        SetChannel(path, typeof(T), memberName, ".b", b);
        SetChannel(path, typeof(T), memberName, ".a", a);
        return this;
    }

    /// <summary>Adds an event; events stay in time order (equal times in the order added).</summary>
    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        var index = _events.Count;
        while (index > 0 && _events[index - 1].Time > animationEvent.Time)
        {
            index--;
        }

        _events.Insert(index, animationEvent);
        return this;
    }

    /// <summary>Adds an event that calls a method without a parameter.</summary>
    public AnimationClip AddEvent(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName));

    public override string ToString() => $"AnimationClip({Name}, {Length}s{(Loop ? ", loop" : string.Empty)})";

    private void SetChannel(string path, Type type, string member, string channel, ClipCurve? curve)
    {
        if (curve is not null)
        {
            SetCurve(path, type, member + channel, curve);
        }
    }
}
