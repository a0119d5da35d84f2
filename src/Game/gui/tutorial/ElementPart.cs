namespace SlotClient.Game.Gui.Tutorial;

/// <summary>
/// One object lifted above a tutorial's shade: it draws and takes taps in its own canvas slot while lifted, and
/// gets back its canvas settings, its on/off state and no canvas at all if it had none before.
/// </summary>
public sealed class ElementPart : Component
{
    private Canvas? _canvas;
    private bool _destroyCanvasAfterReset;
    private bool _disableObjectAfterReset;
    private bool _lifted;

    /// <summary>The canvas's override-sorting setting before the lift.</summary>
    public bool OverrideSorting { get; private set; }

    /// <summary>The canvas's sorting order before the lift.</summary>
    public int Layer { get; private set; }

    /// <summary>Whether the object carries a button.</summary>
    public bool IsClickable { get; private set; }

    /// <summary>Lifts the object to the given sorting order.</summary>
    public void InitPart(int sortingOrder)
    {
        if (_lifted)
        {
            _canvas!.SortingOrder = sortingOrder;
            return;
        }

        _lifted = true;
        _disableObjectAfterReset = !GameObject.ActiveSelf;
        GameObject.SetActive(true);
        _canvas = GameObject.GetComponent<Canvas>();
        _destroyCanvasAfterReset = _canvas is null;
        _canvas ??= GameObject.AddComponent<Canvas>();
        OverrideSorting = _canvas.OverrideSorting;
        Layer = _canvas.SortingOrder;
        _canvas.OverrideSorting = true;
        _canvas.SortingOrder = sortingOrder;
        IsClickable = GameObject.GetComponent<Selectable>() is not null;
    }

    /// <summary>Puts the object back as it was before the lift.</summary>
    public void ResetPart()
    {
        if (!_lifted)
        {
            return;
        }

        _lifted = false;
        if (_disableObjectAfterReset && IsAlive(GameObject))
        {
            GameObject.SetActive(false);
        }

        if (!IsAlive(_canvas))
        {
            return;
        }

        if (_destroyCanvasAfterReset)
        {
            DestroyImmediate(_canvas!);
        }
        else
        {
            _canvas!.OverrideSorting = OverrideSorting;
            _canvas.SortingOrder = Layer;
        }

        _canvas = null;
    }
}
