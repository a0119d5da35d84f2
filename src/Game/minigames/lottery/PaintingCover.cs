using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>
/// The cover of one lottery field: a 2 by 2 grid of cells the pointer wipes, drawn through a 2 by 2 mask texture
/// written pixel by pixel (opaque = covered). Two upper cells open a losing field, three of four hide its cover; a
/// winning field needs all four.
/// </summary>
public sealed class PaintingCover : Component
{
    public const int DefSizeTexture = 2;
    public const float DefPercentOpen = 0.75f;
    public const float AutoStepSeconds = 0.3f;

    private static readonly Color Silver = new(0.78f, 0.8f, 0.86f);

    private readonly bool[,] _drawMask = new bool[DefSizeTexture, DefSizeTexture];
    private Texture2D? _mask;
    private int _upOpenAmount;
    private int _downOpenAmount;

    /// <summary>Raised with true when the cover is gone, false when a losing field counts as open under it.</summary>
    public event Action<bool>? CoverOpend;

    public Image? Image { get; set; }

    public int ScratchedCount => _upOpenAmount + _downOpenAmount;

    public bool IsDrawed(int row, int column) => _drawMask[row, column];

    public static bool IsInBounds(int row, int column) => row is >= 0 and < DefSizeTexture && column is >= 0 and < DefSizeTexture;

    public void ResetCover()
    {
        _upOpenAmount = 0;
        _downOpenAmount = 0;
        Array.Clear(_drawMask);
        for (var row = 0; row < DefSizeTexture; row++)
        {
            for (var column = 0; column < DefSizeTexture; column++)
            {
                Paint(row, column, covered: true);
            }
        }

        SetTexture();
    }

    /// <summary>Wipes the cell under a screen point; a point up to a cell left of or below the cover still wipes its edge cell.</summary>
    public void UpdateCover(Vector2 screenPoint, bool isWin)
    {
        var rect = GameObject.RectTransform;
        if (rect is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local))
        {
            return;
        }

        var area = rect.Rect;
        var row = (int)((local.Y - area.Y) / (area.Height / DefSizeTexture));
        var column = (int)((local.X - area.X) / (area.Width / DefSizeTexture));
        if (!IsInBounds(row, column) || _drawMask[row, column])
        {
            return;
        }

        SetDraw(row, column);
        CheckStateCover(isWin);
    }

    public void SetDraw(int row, int column)
    {
        if (row == 1)
        {
            _upOpenAmount++;
        }
        else
        {
            _downOpenAmount++;
        }

        _drawMask[row, column] = true;
        Paint(row, column, covered: false);
        SetTexture();
    }

    public void CheckStateCover(bool isWin)
    {
        if (_upOpenAmount < DefSizeTexture)
        {
            return;
        }

        if (isWin)
        {
            if (_downOpenAmount == DefSizeTexture)
            {
                SetVisible(false);
                CoverOpend?.Invoke(true);
            }

            return;
        }

        CoverOpend?.Invoke(false);
        if (_upOpenAmount + _downOpenAmount > DefSizeTexture)
        {
            SetVisible(false);
            CoverOpend?.Invoke(true);
        }
    }

    /// <summary>The auto-scratch: the mask cells wipe one after another, then the field opens.</summary>
    public void DrawTicket(bool isWinning)
    {
        Paint(0, 0, covered: false);
        SetTexture();
        Tween.DelayedCall(AutoStepSeconds, () => WipeStep(0, 1), GameObject, ignoreTimeScale: true);
        Tween.DelayedCall(AutoStepSeconds * 2f, () => WipeStep(1, 0), GameObject, ignoreTimeScale: true);
        Tween.DelayedCall(AutoStepSeconds * 3f, () => WipeStep(1, 1), GameObject, ignoreTimeScale: true);
        Tween.DelayedCall(AutoStepSeconds * 4f, () => CoverOpend?.Invoke(isWinning), GameObject, ignoreTimeScale: true);
    }

    public bool IsVisible() => GameObject.ActiveSelf;

    public void SetVisible(bool state) => GameObject.SetActive(state);

    private void WipeStep(int row, int column)
    {
        Paint(row, column, covered: false);
        SetTexture();
    }

    private void Paint(int row, int column, bool covered)
    {
        EnsureMask();

        // Mask rows run from the bottom, texture rows from the top.
        _mask!.SetPixel(column, DefSizeTexture - 1 - row, new Color(Silver.R, Silver.G, Silver.B, covered ? 1f : 0f));
    }

    private void SetTexture() => _mask?.Apply();

    private void EnsureMask()
    {
        if (_mask is not null)
        {
            return;
        }

        _mask = new Texture2D(DefSizeTexture, DefSizeTexture, "LotteryCover") { FilterMode = FilterMode.Point };
        if (Image is not null)
        {
            Image.Sprite = Sprite.Create(_mask);
            Image.RaycastTarget = false;
        }
    }

    protected override void OnDestroy() => Destroy(_mask);
}
