namespace SlotClient.Engine.Animation;

/// <summary>
/// One animated member of one component instance, written from up to four float channels. The typed delegates
/// are made once per member type; a frame calls them directly.
/// </summary>
internal abstract class MemberBinding
{
    protected MemberBinding(EngineObject owner, string description)
    {
        Owner = owner;
        Description = description;
    }

    /// <summary>The component or object written to; nothing is written once it is destroyed.</summary>
    public EngineObject Owner { get; }

    /// <summary>"Path:Type.Member", for log lines.</summary>
    public string Description { get; }

    /// <summary>Set after a write threw: the binding stays silent from then on.</summary>
    public bool Broken { get; set; }

    public abstract int ChannelCount { get; }

    /// <summary>The member's current value of one channel; NaN when it cannot be read.</summary>
    public abstract float Read(int channel);

    /// <summary>Writes the channels set in the mask from values[offset..offset+4]; other channels keep their value.</summary>
    public abstract void Write(float[] values, int offset, int mask);

    /// <summary>The channel's new value when the mask sets it, else the member's current value of it.</summary>
    protected static float Channel(float[] values, int offset, int mask, int channel, float current) =>
        (mask & (1 << channel)) != 0 ? values[offset + channel] : current;

    public static MemberBinding? Create(MemberAccessor accessor, EngineObject owner, string description)
    {
        var type = accessor.ValueType;
        if (type == typeof(float))
        {
            return new FloatBinding(owner, description, (Action<object, float>)accessor.Setter, accessor.Getter as Func<object, float>);
        }

        if (type == typeof(int))
        {
            return new IntBinding(owner, description, (Action<object, int>)accessor.Setter, accessor.Getter as Func<object, int>);
        }

        if (type == typeof(bool))
        {
            return new BoolBinding(owner, description, (Action<object, bool>)accessor.Setter, accessor.Getter as Func<object, bool>);
        }

        if (type == typeof(Vector2))
        {
            return new Vector2Binding(owner, description, (Action<object, Vector2>)accessor.Setter, accessor.Getter as Func<object, Vector2>);
        }

        if (type == typeof(Vector3))
        {
            return new Vector3Binding(owner, description, (Action<object, Vector3>)accessor.Setter, accessor.Getter as Func<object, Vector3>);
        }

        if (type == typeof(Color))
        {
            return new ColorBinding(owner, description, (Action<object, Color>)accessor.Setter, accessor.Getter as Func<object, Color>);
        }

        return null;
    }
}

internal sealed class FloatBinding(EngineObject owner, string description, Action<object, float> set, Func<object, float>? get) : MemberBinding(owner, description)
{
    public override int ChannelCount => 1;

    public override float Read(int channel) => get is null ? float.NaN : get(Owner);

    public override void Write(float[] values, int offset, int mask) => set(Owner, values[offset]);
}

/// <summary>Rounds to the nearest whole number.</summary>
internal sealed class IntBinding(EngineObject owner, string description, Action<object, int> set, Func<object, int>? get) : MemberBinding(owner, description)
{
    public override int ChannelCount => 1;

    public override float Read(int channel) => get is null ? float.NaN : get(Owner);

    public override void Write(float[] values, int offset, int mask) => set(Owner, (int)MathF.Round(values[offset]));
}

/// <summary>True from 0.5 up (keys of 0 and 1 with step tangents switch it cleanly).</summary>
internal sealed class BoolBinding(EngineObject owner, string description, Action<object, bool> set, Func<object, bool>? get) : MemberBinding(owner, description)
{
    public override int ChannelCount => 1;

    public override float Read(int channel) => get is null ? float.NaN : (get(Owner) ? 1f : 0f);

    public override void Write(float[] values, int offset, int mask) => set(Owner, values[offset] >= 0.5f);
}

internal sealed class Vector2Binding(EngineObject owner, string description, Action<object, Vector2> set, Func<object, Vector2>? get) : MemberBinding(owner, description)
{
    public override int ChannelCount => 2;

    public override float Read(int channel) => get is null ? float.NaN : (channel == 0 ? get(Owner).X : get(Owner).Y);

    public override void Write(float[] values, int offset, int mask)
    {
        var v = mask == 0b11 || get is null ? Vector2.Zero : get(Owner);
        set(Owner, new Vector2(Channel(values, offset, mask, 0, v.X), Channel(values, offset, mask, 1, v.Y)));
    }
}

internal sealed class Vector3Binding(EngineObject owner, string description, Action<object, Vector3> set, Func<object, Vector3>? get) : MemberBinding(owner, description)
{
    public override int ChannelCount => 3;

    public override float Read(int channel)
    {
        if (get is null)
        {
            return float.NaN;
        }

        var v = get(Owner);
        return channel switch
        {
            0 => v.X,
            1 => v.Y,
            _ => v.Z,
        };
    }

    public override void Write(float[] values, int offset, int mask)
    {
        var v = mask == 0b111 || get is null ? Vector3.Zero : get(Owner);
        set(Owner, new Vector3(Channel(values, offset, mask, 0, v.X), Channel(values, offset, mask, 1, v.Y), Channel(values, offset, mask, 2, v.Z)));
    }
}

internal sealed class ColorBinding(EngineObject owner, string description, Action<object, Color> set, Func<object, Color>? get) : MemberBinding(owner, description)
{
    public override int ChannelCount => 4;

    public override float Read(int channel)
    {
        if (get is null)
        {
            return float.NaN;
        }

        var c = get(Owner);
        return channel switch
        {
            0 => c.R,
            1 => c.G,
            2 => c.B,
            _ => c.A,
        };
    }

    public override void Write(float[] values, int offset, int mask)
    {
        var c = mask == 0b1111 || get is null ? Color.Clear : get(Owner);
        set(Owner, new Color(Channel(values, offset, mask, 0, c.R), Channel(values, offset, mask, 1, c.G), Channel(values, offset, mask, 2, c.B), Channel(values, offset, mask, 3, c.A)));
    }
}

/// <summary>Switches an object on (from 0.5 up) or off.</summary>
internal sealed class ActiveBinding(GameObject target, string description) : MemberBinding(target, description)
{
    public override int ChannelCount => 1;

    public override float Read(int channel) => ((GameObject)Owner).ActiveSelf ? 1f : 0f;

    public override void Write(float[] values, int offset, int mask) => ((GameObject)Owner).SetActive(values[offset] >= 0.5f);
}
