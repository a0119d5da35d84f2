namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>One cup of the meter: lit it shows the cup with its tea and its glow, dark the empty cup.</summary>
public sealed class Cup
{
    /// <summary>Where a flying symbol lands.</summary>
    public Transform? Target { get; set; }

    /// <summary>What shows while the cup is lit.</summary>
    public GameObject? Active { get; set; }

    /// <summary>The glow shown with the lit cup.</summary>
    public GameObject? Couple { get; set; }

    /// <summary>What shows while the cup is dark.</summary>
    public GameObject? UnActive { get; set; }

    /// <summary>The cup is taken: lit, or promised to a symbol still in the air.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The landing point in the world.</summary>
    public Vector3 TargetPosition => Target?.Position ?? Vector3.Zero;

    /// <summary>The cup shows lit.</summary>
    public bool ShowsLit => Active is { ActiveSelf: true };

    /// <summary>Promises the cup to a symbol in the air; its look changes when the symbol lands.</summary>
    public void Take() => IsActive = true;

    /// <summary>The cup's look follows <paramref name="state"/>.</summary>
    public void Activate(bool state)
    {
        IsActive = state;
        Active?.SetActive(state);
        Couple?.SetActive(state);
        UnActive?.SetActive(!state);
    }
}
