using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The silver cover of a cell, drawn through a mask the pointer clears: each mask texel is the cover's opacity there.
/// In the window the mask is the cover's own texture, written texel by texel and uploaded again after a change;
/// headless only the grid counts. Opening wipes the cover outward from where the pointer went down.
/// </summary>
public sealed class ScratchCover : Component
{
    public const int GridSize = 32;
    public const float RevealSeconds = 0.5f;
    public const float BrushRadius = 0.16f;

    private static readonly Color Silver = new(0.74f, 0.76f, 0.82f);
    private static readonly Color Wear = new(0.6f, 0.62f, 0.7f);

    private readonly byte[] _mask = CreateMask();
    private Texture2D? _texture;
    private Vector2 _revealCentre;
    private float _revealRadius = -1f;
    private bool _dirty = true;

    private static byte[] CreateMask()
    {
        var mask = new byte[GridSize * GridSize];
        Array.Fill(mask, (byte)255);
        return mask;
    }

    /// <summary>The image that draws the cover; its sprite is made over the mask texture.</summary>
    public Image? Image { get; set; }

    /// <summary>Texels still covered (opacity above half), 0 to <see cref="GridSize"/> squared.</summary>
    public int CoveredCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _mask.Length; i++)
            {
                if (_mask[i] > 127)
                {
                    count++;
                }
            }

            return count;
        }
    }

    public float CoveredFraction => CoveredCount / (float)_mask.Length;

    public bool IsRevealing => _revealRadius >= 0f;

    /// <summary>Covers the whole cell again.</summary>
    public void Cover()
    {
        Array.Fill(_mask, (byte)255);
        _revealRadius = -1f;
        _dirty = true;
        Flush();
    }

    /// <summary>Takes the whole cover away at once (a cell restored from its saved state).</summary>
    public void ClearAll()
    {
        Array.Clear(_mask);
        _revealRadius = -1f;
        _dirty = true;
        Flush();
    }

    /// <summary>Starts wiping the cover from a point given in 0..1 of the cell (y up).</summary>
    public void Reveal(Vector2 normalizedPoint)
    {
        _revealCentre = Vector2.Clamp(normalizedPoint, Vector2.Zero, Vector2.One);
        _revealRadius = 0f;
        ClearDisc(_revealCentre, BrushRadius);
        Flush();
    }

    /// <summary>Clears a disc of the mask at a point given in 0..1 of the cell (y up); radius in the same unit.</summary>
    public void ClearDisc(Vector2 normalizedPoint, float radius)
    {
        var r2 = radius * radius;
        for (var y = 0; y < GridSize; y++)
        {
            var dy = ((y + 0.5f) / GridSize) - normalizedPoint.Y;
            for (var x = 0; x < GridSize; x++)
            {
                var dx = ((x + 0.5f) / GridSize) - normalizedPoint.X;
                var i = (y * GridSize) + x;
                if ((dx * dx) + (dy * dy) <= r2 && _mask[i] != 0)
                {
                    _mask[i] = 0;
                    _dirty = true;
                }
            }
        }
    }

    /// <summary>The point of a screen position in 0..1 of the cover's rectangle (y up), or false when outside.</summary>
    public bool TryNormalize(Vector2 screenPoint, out Vector2 normalized)
    {
        normalized = default;
        var rect = GameObject.RectTransform;
        if (rect is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local))
        {
            return false;
        }

        var area = rect.Rect;
        if (area.Width <= 0f || area.Height <= 0f)
        {
            return false;
        }

        normalized = new Vector2((local.X - area.X) / area.Width, (local.Y - area.Y) / area.Height);
        return normalized.X is >= 0f and <= 1f && normalized.Y is >= 0f and <= 1f;
    }

    protected override void Start()
    {
        _dirty = true;
        Flush();
    }

    protected override void Update()
    {
        if (_revealRadius < 0f)
        {
            return;
        }

        // The wipe reaches the farthest corner in RevealSeconds, wherever it started.
        _revealRadius += Time.UnscaledDeltaTime * 1.5f / RevealSeconds;
        ClearDisc(_revealCentre, _revealRadius);
        if (_revealRadius >= 1.5f)
        {
            _revealRadius = -1f;
        }

        Flush();
    }

    private void Flush()
    {
        if (!_dirty || Image is null)
        {
            return;
        }

        if (_texture is null)
        {
            _texture = new Texture2D(GridSize, GridSize, "ScratchCover") { FilterMode = FilterMode.Bilinear };
            Image.Sprite = Sprite.Create(_texture);
            Image.RaycastTarget = false;
        }

        _dirty = false;
        for (var y = 0; y < GridSize; y++)
        {
            for (var x = 0; x < GridSize; x++)
            {
                var alpha = _mask[(y * GridSize) + x] / 255f;
                var tone = ((x + y) % 6) < 2 ? Wear : Silver;

                // Texture rows run from the top, the mask's from the bottom.
                _texture.SetPixel(x, GridSize - 1 - y, new Color(tone.R, tone.G, tone.B, alpha));
            }
        }

        _texture.Apply();
    }

    protected override void OnDestroy() => Destroy(_texture);
}
