namespace SlotClient.Game.Gui.Tutorial;

/// <summary>
/// The dark layer of a tutorial: it takes every tap that misses a lifted element, and from the second tap on it
/// runs its action (the skip), so one stray tap never ends a tutorial.
/// </summary>
public sealed class BaseShade : Component
{
    /// <summary>Taps needed before the action runs.</summary>
    public const int MinClickForAction = 2;

    /// <summary>Layer of a shade whose canvas is missing.</summary>
    public const int DefaultLayer = Panels.Hints.OwnLayer.ShadeOrder;

    private readonly Action _onClick;
    private Action? _action;

    public BaseShade() => _onClick = OnClick;

    /// <summary>The shade's own canvas; its sorting order is the layer elements are lifted above.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>The full-screen button that counts the taps.</summary>
    public Button? Button { get; set; }

    /// <summary>Taps since <see cref="Init"/>.</summary>
    public int ClickCount { get; private set; }

    /// <summary>Starts counting from 0 and runs the action from the second tap on.</summary>
    public void Init(Action action)
    {
        ClickCount = 0;
        _action = action;
        Button?.OnClick.RemoveListener(_onClick);
        Button?.OnClick.AddListener(_onClick);
    }

    public int GetLayer() => Canvas?.SortingOrder ?? DefaultLayer;

    /// <summary>
    /// Lets go of the screen at once when the step has ended: the shade stops counting taps and hides, so a press
    /// in the moment before the tutorial is recorded reaches what lies beneath.
    /// </summary>
    public void Release()
    {
        Button?.OnClick.RemoveAllListeners();
        _action = null;
        if (IsAlive(GameObject))
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Drops the listeners and the shade's object.</summary>
    public void Destroy()
    {
        Button?.OnClick.RemoveAllListeners();
        _action = null;
        if (IsAlive(GameObject))
        {
            Destroy(GameObject);
        }
    }

    private void OnClick()
    {
        ClickCount++;
        if (ClickCount >= MinClickForAction)
        {
            _action?.Invoke();
        }
    }
}
