using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>
/// One of a strip card's value views: the card shows the view whose <see cref="State"/> matches its entry. The strip
/// repeats the same few positions pass after pass, so each view writes a position's text once and keeps it.
/// </summary>
public abstract class AbstractShopPositionValue : Component
{
    // A strip holds a handful of entries; past this many the texts are simply made again.
    private const int MaxCachedTexts = 16;

    private readonly List<(ShopPosition Position, string Text)> _texts = [];

    /// <summary>The kind of entry this view shows (template data).</summary>
    public ValueState State { get; set; }

    /// <summary>The position shown last.</summary>
    public ShopPosition? ShopPosition { get; private set; }

    public Text? ValueTextField { get; set; }

    /// <summary>Shows a position.</summary>
    public virtual void Init(ShopPosition position)
    {
        ShopPosition = position;
        ValueTextField?.SetText(TextOf(position));
    }

    /// <summary>Makes a position's text ahead of its turn, so showing it later builds no string.</summary>
    public void Prepare(ShopPosition position) => _ = TextOf(position);

    /// <summary>Forgets the texts made so far (the strip is filled anew: other goods, maybe another culture).</summary>
    public void ClearTexts() => _texts.Clear();

    /// <summary>The text this view writes for a position.</summary>
    protected abstract string FormatValue(ShopPosition position);

    private string TextOf(ShopPosition position)
    {
        for (var i = 0; i < _texts.Count; i++)
        {
            if (ReferenceEquals(_texts[i].Position, position))
            {
                return _texts[i].Text;
            }
        }

        if (_texts.Count >= MaxCachedTexts)
        {
            _texts.Clear();
        }

        var text = FormatValue(position);
        _texts.Add((position, text));
        return text;
    }
}
