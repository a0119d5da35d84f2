/*
 * Makes a button's face shrink on a click and spring back to full size. SafeStart adds Push to the
 * click event, and OnDestroy takes the same stored delegate off again.
 */
namespace SlotClient.Game.Minigames.Coinpusher.Menu;

/// <summary>A button that answers its own click with a short push of its face; its button and first label are looked up once.</summary>
public sealed class VisualButton : SafeStartComponent
{
    public const float PushScale = 0.9f;
    public const float PushSeconds = 0.12f;

    private Button? _button;
    private Text? _label;
    private Action? _push;
    private Func<float>? _getScale;
    private Action<float>? _setScale;

    /// <summary>
    /// A lookup that finds nothing leaves the field null, so the next read searches again.
    /// </summary>
    public Button? Button => _button ??= GameObject.GetComponent<Button>();

    public Text? Label => _label ??= GameObject.GetComponentInChildren<Text>();

    public UiEvent? OnClick => Button?.OnClick;

    public void Push()
    {
        var rect = GameObject.RectTransform;
        if (rect is null)
        {
            return;
        }

        // Reading X is enough, as the setter writes one value to both X and Y.
        _getScale ??= () => GameObject.RectTransform!.LocalScale.X;
        _setScale ??= value => GameObject.RectTransform!.LocalScale = new Vector3(value, value, 1f);
        // The face jumps to 0.9 before the tween is made, which then brings it back to 1 within
        // 0.12 seconds.
        rect.LocalScale = new Vector3(PushScale, PushScale, 1f);
        Tween.To(_getScale, _setScale, 1f, PushSeconds);
    }

    protected override void SafeStart()
    {
        _push ??= Push;
        OnClick?.AddListener(_push);
    }

    protected override void OnDestroy()
    {
        if (_push is not null)
        {
            OnClick?.RemoveListener(_push);
        }

        base.OnDestroy();
    }
}
