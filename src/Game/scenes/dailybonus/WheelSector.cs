namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>One sector of a daily wheel: its picture, its "reward" label, and the base colours its tints multiply.</summary>
public sealed class WheelSector : Component
{
    public const string LabelName = "reward";
    public const string HighlightName = "WinSector";

    private Color _imageBase = Color.White;
    private Color _labelBase = Color.White;

    public int SectorId { get; private set; }

    public Image? SectorImage { get; set; }

    public Text? Label { get; set; }

    /// <summary>Stores the id and the base colours, then shows <paramref name="text"/>.</summary>
    public void Create(int id, string text)
    {
        SectorId = id;
        Label ??= Transform.Find(LabelName)?.GameObject.GetComponent<Text>();
        SectorImage ??= GameObject.GetComponent<Image>();
        _imageBase = SectorImage?.Color ?? Color.White;
        _labelBase = Label?.Color ?? Color.White;
        if (Label is not null)
        {
            Label.Value = text;
        }
    }

    /// <summary>Tints picture and label: each base colour times <paramref name="tint"/>, component by component.</summary>
    public void SetColor(Color tint)
    {
        if (SectorImage is not null)
        {
            SectorImage.Color = _imageBase * tint;
        }

        if (Label is not null)
        {
            Label.Color = _labelBase * tint;
        }
    }

    /// <summary>Takes the big-sector look: its own label colour, kept as the new base.</summary>
    public void SetBigStyle(Color color)
    {
        if (Label is not null)
        {
            Label.Color = color;
            _labelBase = color;
        }
    }

    /// <summary>Shows the "WinSector" child for four seconds.</summary>
    public void ShowHighlight()
    {
        if (Transform.Find(HighlightName)?.GameObject is { } highlight)
        {
            highlight.SetActive(true);
            Tween.DelayedCall(4f, () => highlight.SetActive(false), highlight);
        }
    }
}
