namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// One cell of a card. A press on a closed cell hands its id to the card, which decides whether a pick is left and
/// which of the server's values it shows; dragging over the cell clears what is left of its cover.
/// </summary>
public sealed class ScratchCell : Component, IPointerDownHandler, IDragHandler
{
    private Action<int>? _beforeScratchingBeginning;
    private int _id;

    /// <summary>Gate for every cell: off while the paid screen switches cards or a card has nothing to play.</summary>
    public static bool IsScratchingAvailable { get; set; } = true;

    public Text? ValueText { get; set; }

    public GameObject? WinGroup { get; set; }

    public GameObject? LoseGroup { get; set; }

    public GameObject? Blink { get; set; }

    public ScratchCover? Suit { get; set; }

    public bool IsOpened { get; private set; }

    public int Id => _id;

    /// <summary>The label text of a cell's value: K format above a million, grouped digits else, nothing for 0.</summary>
    public static string FormatValue(long value) =>
        value == 0 ? string.Empty : value > 1_000_000 ? ConvertUtil.ConvertK(value) : ConvertUtil.ConvertN0(value);

    public void InitCell(int id, long alreadyWon, Action<int> beforeScratchingBeginning)
    {
        _id = id;
        _beforeScratchingBeginning = beforeScratchingBeginning;
        IsOpened = false;
        if (alreadyWon < 0)
        {
            WinGroup?.SetActive(false);
            LoseGroup?.SetActive(false);
            Blink?.SetActive(true);
            Suit?.Cover();
            return;
        }

        SetValue(alreadyWon);
        Blink?.SetActive(false);
        Suit?.ClearAll();
        IsOpened = true;
    }

    /// <summary>Shows the value; a hidden opening is one the player did not make, shown dimmed and without the wipe.</summary>
    public void OpenCell(long value, bool hidden)
    {
        SetValue(value);
        Blink?.SetActive(false);
        if (hidden)
        {
            Suit?.ClearAll();
            if (ValueText is not null)
            {
                ValueText.Color = new Engine.Mathematics.Color(ValueText.Color.R, ValueText.Color.G, ValueText.Color.B, 0.55f);
            }
        }

        IsOpened = true;
    }

    public void SetValue(long value)
    {
        WinGroup?.SetActive(value != 0);
        LoseGroup?.SetActive(value == 0);
        if (ValueText is not null)
        {
            ValueText.Value = FormatValue(value);
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (!IsScratchingAvailable || PopupsManager.IsPopupShown)
        {
            return;
        }

        var wasOpened = IsOpened;
        _beforeScratchingBeginning?.Invoke(_id);
        if (!wasOpened && IsOpened && Suit is not null)
        {
            Suit.Reveal(Suit.TryNormalize(eventData.Position, out var point) ? point : new System.Numerics.Vector2(0.5f, 0.5f));
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (IsOpened && Suit is not null && Suit.TryNormalize(eventData.Position, out var point))
        {
            Suit.ClearDisc(point, ScratchCover.BrushRadius);
        }
    }
}
