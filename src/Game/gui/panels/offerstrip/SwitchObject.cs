using SlotClient.Game.Gui.Panels.OfferStrip;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>One of the offer strip's two alternating cards: it shows the value view of its entry's kind.</summary>
public sealed class SwitchObject : Component
{
    /// <summary>The card's value views: coins, extra percent, boosters and the time left (template data).</summary>
    public List<AbstractShopPositionValue> ValueList { get; } = [];

    /// <summary>The entry shown.</summary>
    public OfferPanelEntry? Entry { get; private set; }

    /// <summary>The position shown.</summary>
    public ShopPosition? ShopPosition => Entry?.Position;

    /// <summary>The label of the value view that shows.</summary>
    public Text? ValueTextField
    {
        get
        {
            for (var i = 0; i < ValueList.Count; i++)
            {
                if (ValueList[i].GameObject.ActiveSelf)
                {
                    return ValueList[i].ValueTextField;
                }
            }

            return null;
        }
    }

    /// <summary>Shows the view of the entry's kind, and only that one, with the entry's position.</summary>
    public void Init(OfferPanelEntry entry)
    {
        Entry = entry;
        for (var i = 0; i < ValueList.Count; i++)
        {
            var view = ValueList[i];
            view.GameObject.SetActive(view.State == entry.State);
            view.Init(entry.Position);
        }
    }

    /// <summary>Forgets the texts made so far (the strip is filled anew: other goods, maybe another culture).</summary>
    public void ClearTexts()
    {
        for (var i = 0; i < ValueList.Count; i++)
        {
            ValueList[i].ClearTexts();
        }
    }

    /// <summary>Makes the entry's text ahead of its turn, so showing it later builds no string.</summary>
    public void Prepare(OfferPanelEntry entry)
    {
        // Every view is handed every entry, so each one's text is made here.
        for (var i = 0; i < ValueList.Count; i++)
        {
            ValueList[i].Prepare(entry.Position);
        }
    }
}
