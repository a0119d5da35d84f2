namespace SlotClient.Engine.Core;

/// <summary>
/// Base of everything that lives in the engine's world (objects, components, textures).
/// A destroyed object compares equal to null, so a stale reference is never mistaken for a live one.
/// </summary>
public abstract class EngineObject
{
    private string _name = string.Empty;

    /// <summary>The object's name.</summary>
    public virtual string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    /// <summary>True once the object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the reference points at a live object.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Truthiness test: a live object is true, null or destroyed is false.</summary>
    public static implicit operator bool(EngineObject? obj) => IsAlive(obj);

    public static bool operator ==(EngineObject? left, EngineObject? right)
    {
        var leftDead = !IsAlive(left);
        var rightDead = !IsAlive(right);
        if (leftDead || rightDead)
        {
            return leftDead && rightDead;
        }

        return ReferenceEquals(left, right);
    }

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    // Identity equality keeps dictionaries and sets sound; == adds the liveness rule.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{GetType().Name}({Name})";

    /// <summary>Destroys the object at the end of the current frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (IsAlive(obj))
        {
            EngineRuntime.Current.ScheduleDestroy(obj!, delaySeconds);
        }
    }

    /// <summary>Destroys the object now: its disable and destroy hooks run before this returns.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (IsAlive(obj))
        {
            obj!.DestroyNow();
        }
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => null,
        };
        if (go is not null && IsAlive(go))
        {
            EngineRuntime.Current.Scenes.MoveToPersistent(go.Transform.Root.GameObject);
        }
    }

    /// <summary>Tears the object down now.</summary>
    internal abstract void DestroyNow();
}
