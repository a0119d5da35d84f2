namespace SlotClient.Engine.Animation;

/// <summary>A named parameter of a controller with its default value; each animator holds its own values.</summary>
public sealed class AnimatorControllerParameter
{
    private readonly AnimatorController _owner;
    private bool _defaultBool;
    private int _defaultInt;
    private float _defaultFloat;

    internal AnimatorControllerParameter(AnimatorController owner, string name, AnimatorControllerParameterType type)
    {
        _owner = owner;
        Name = name;
        NameHash = Animator.StringToHash(name);
        Type = type;
    }

    public string Name { get; }

    /// <summary><see cref="Animator.StringToHash"/> of the name.</summary>
    public int NameHash { get; }

    public AnimatorControllerParameterType Type { get; }

    /// <summary>Starting value of a bool parameter.</summary>
    public bool DefaultBool
    {
        get => _defaultBool;
        set
        {
            _owner.ThrowIfFrozen();
            _defaultBool = value;
        }
    }

    /// <summary>Starting value of an int parameter.</summary>
    public int DefaultInt
    {
        get => _defaultInt;
        set
        {
            _owner.ThrowIfFrozen();
            _defaultInt = value;
        }
    }

    /// <summary>Starting value of a float parameter.</summary>
    public float DefaultFloat
    {
        get => _defaultFloat;
        set
        {
            _owner.ThrowIfFrozen();
            _defaultFloat = value;
        }
    }

    public override string ToString() => $"{Type} {Name}";
}
