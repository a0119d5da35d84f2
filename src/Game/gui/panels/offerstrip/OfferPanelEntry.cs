using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>One entry of the offer strip: a shop item, its position (made once per fill) and which of its values it shows.</summary>
public readonly record struct OfferPanelEntry(ShowcaseItem Item, ValueState State, ShopPosition Position);
