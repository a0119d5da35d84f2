namespace SlotClient.Game.Frame.Effects;

/// <summary>Tints or fades every UI graphic and sprite under the object with one colour.</summary>
public sealed class CanvasNestedColorChanger : Component
{
    /// <summary>White at full alpha: everything under the object shows as it is.</summary>
    public static readonly Color WhiteColor = new(1f, 1f, 1f, 1f);

    /// <summary>White at no alpha: everything under the object is hidden.</summary>
    public static readonly Color InvisibleColor = new(1f, 1f, 1f, 0f);

    private Graphic[] _canvasRenderers = [];
    private SpriteRenderer[] _spriteRenderers = [];
    private Color _cachedColor;

    /// <summary>The colour applied to everything under the object.</summary>
    public Color Color { get; set; } = WhiteColor;

    /// <summary>Apply every frame even when unchanged.</summary>
    public bool ForceUpdate { get; set; }

    public void UpdateRenderersList()
    {
        _canvasRenderers = GetComponentsInChildren<Graphic>(includeInactive: true);
        _spriteRenderers = GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
    }

    /// <summary>Shown or fading in since the last <see cref="Show"/>, until a <see cref="Hide"/>.</summary>
    public bool IsShown { get; private set; }

    public void Show(float duration)
    {
        IsShown = true;
        StartRoutine(Fade(WhiteColor, duration));
    }

    public void Hide(float duration)
    {
        IsShown = false;
        StartRoutine(Fade(InvisibleColor, duration));
    }

    public void SetActiveState(bool isShown, float duration)
    {
        if (isShown)
        {
            Show(duration);
        }
        else
        {
            Hide(duration);
        }
    }

    protected override void Start()
    {
        base.Start();
        _cachedColor = new Color(0f, 0f, 0f, 0f);
        UpdateRenderersList();
    }

    protected override void LateUpdate()
    {
        if (!ForceUpdate && Color == _cachedColor)
        {
            return;
        }

        _cachedColor = Color;
        foreach (var graphic in _canvasRenderers)
        {
            graphic.Color = Color;
        }

        foreach (var sprite in _spriteRenderers)
        {
            sprite.Color = Color;
        }
    }

    private IEnumerator Fade(Color target, float duration)
    {
        var from = Color;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            Color = Color.Lerp(from, target, Math.Clamp(elapsed / duration, 0f, 1f));
            yield return null;
        }
    }
}
