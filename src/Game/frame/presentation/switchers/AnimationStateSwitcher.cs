/*
 * Sends an animated number to one animator parameter. Awake takes the starting number as already
 * seen, so nothing is sent until it moves; Update then compares it with the cached number and
 * calls SetAnimParameters, which converts it by ParamType and refreshes the cache.
 */
namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Mirrors one animated number into one animator parameter whenever the number changes.</summary>
public sealed class AnimationStateSwitcher : Component
{
    private const double Tolerance = 0.00001;

    private string _paramName = string.Empty;
    private int _paramHash = Animator.StringToHash(string.Empty);
    private float _paramValueCache;

    public Animator? Target { get; set; }

    public ParamType ParamType { get; set; }

    public string ParamName
    {
        get => _paramName;
        set
        {
            _paramName = value;
            _paramHash = Animator.StringToHash(value);
        }
    }

    /// <summary>Animated: the number mirrored.</summary>
    public float ParamValue { get; set; }

    /// <summary>Applies the number: a trigger fires only for a change of 1 or more; the number is then taken as seen.</summary>
    public void SetAnimParameters()
    {
        if (Target is not null)
        {
            switch (ParamType)
            {
                case ParamType.Trigger:
                    // The cache moves on every call, so slow ramps don't add up: 0 to 1 in one
                    // step fires, 0 to 0.5 to 1 doesn't.
                    if (Math.Abs((double)ParamValue - _paramValueCache) >= 1.0)
                    {
                        Target.SetTrigger(_paramHash);
                    }

                    break;
                case ParamType.Integer:
                    Target.SetInteger(_paramHash, (int)ParamValue);
                    break;
                case ParamType.Boolean:
                    // The cast drops the fraction, so 0.9 gives false and 1.2 gives true.
                    Target.SetBool(_paramHash, (int)ParamValue != 0);
                    break;
                case ParamType.Float:
                    Target.SetFloat(_paramHash, ParamValue);
                    break;
            }
        }

        // Also runs without a target, so a change made meanwhile isn't replayed once one is set.
        _paramValueCache = ParamValue;
    }

    protected override void Awake()
    {
        base.Awake();
        _paramValueCache = ParamValue;
    }

    protected override void Update()
    {
        if (Math.Abs((double)ParamValue - _paramValueCache) > Tolerance)
        {
            SetAnimParameters();
        }
    }
}
