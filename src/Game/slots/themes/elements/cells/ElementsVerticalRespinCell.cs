namespace SlotClient.Game.Slots.Themes.Elements.Cells;

/// <summary>
/// The column of four blocks of one element that counts the cascade steps of a spin: only the main element's column
/// shows its blocks, one more per step. A block's fill grows it from its foot; its alpha shows or hides it.
/// </summary>
public sealed class ElementsVerticalRespinCell : Component
{
    /// <summary>Blocks of a column.</summary>
    public const int CountBlocks = 4;

    private const float FadeSeconds = 0.5f;
    private const float FillSeconds = 0.5f;
    private const float FullSeconds = 0.15f;

    private readonly float[] _fill = new float[CountBlocks];
    private Sequence? _turnOff;

    /// <summary>The element this column counts for.</summary>
    public ElementsState State { get; set; }

    /// <summary>The four blocks, lowest first.</summary>
    public List<SpriteRenderer> CellBlocks { get; } = [];

    /// <summary>A block's fill amount, 0 to 1.</summary>
    public float FillAmount(int block) => _fill[block];

    /// <summary>Blocks shown at all (fill and alpha above a half).</summary>
    public int LitBlocks()
    {
        var lit = 0;
        for (var i = 0; i < CellBlocks.Count && i < CountBlocks; i++)
        {
            lit += _fill[i] > 0.5f && CellBlocks[i].Color.A > 0.5f ? 1 : 0;
        }

        return lit;
    }

    /// <summary>Blocks below <paramref name="number"/> fade in (or out when not <paramref name="show"/>); block number − 1 fills anew.</summary>
    public void ActivateBlock(int number, bool show)
    {
        for (var i = 0; i < number && i < CellBlocks.Count && i < CountBlocks; i++)
        {
            var last = i == number - 1;
            CellBlocks[i].TweenFade(show ? 1f : 0f, last ? 0.001f : FadeSeconds).SetLink(this);
            if (last)
            {
                SetFill(i, 0f);
                TweenFill(i, 1f, FillSeconds);
            }
        }
    }

    /// <summary>Every block fills and shows in 0.15 s.</summary>
    public void ActivateAllBlocks()
    {
        _turnOff?.Kill();
        for (var i = 0; i < CellBlocks.Count && i < CountBlocks; i++)
        {
            CellBlocks[i].TweenFade(1f, FullSeconds).SetLink(this);
            TweenFill(i, 1f, FullSeconds);
        }
    }

    /// <summary>Empties the active blocks one after the other from the top.</summary>
    public void TurnOffAllBlocks(bool init)
    {
        _turnOff?.Kill();
        var sequence = Tween.Sequence();
        for (var i = Math.Min(CountBlocks, CellBlocks.Count) - 1; i >= 0; i--)
        {
            if (!CellBlocks[i].GameObject.ActiveSelf)
            {
                continue;
            }

            var block = i;
            sequence.Append(Tween.To(() => _fill[block], value => SetFill(block, value), 0f, init ? 0.001f : 0.015f));
        }

        _turnOff = sequence.SetLink(this);
    }

    /// <summary>Every block at fill 1 and fully white.</summary>
    public bool AllBlocksAreFilled()
    {
        for (var i = 0; i < CellBlocks.Count && i < CountBlocks; i++)
        {
            if (_fill[i] < 1f || CellBlocks[i].Color != Color.White)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every block at fill 0.</summary>
    public bool AllBlocksAreUnFilled()
    {
        for (var i = 0; i < CellBlocks.Count && i < CountBlocks; i++)
        {
            if (_fill[i] > 0f)
            {
                return false;
            }
        }

        return true;
    }

    private void TweenFill(int block, float to, float seconds) =>
        Tween.To(() => _fill[block], value => SetFill(block, value), to, seconds).SetLink(this);

    private void SetFill(int block, float value)
    {
        _fill[block] = value;
        if (block < CellBlocks.Count)
        {
            CellBlocks[block].Transform.LocalScale = new Vector3(1f, value, 1f);
        }
    }
}
