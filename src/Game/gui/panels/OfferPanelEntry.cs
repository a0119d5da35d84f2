using SlotClient.Contracts;

namespace SlotClient.Game.Gui.Panels;

/// <summary>One entry of the offer strip: a shop position and which of its values it shows.</summary>
public readonly record struct OfferPanelEntry(ShowcaseItem Item, ValueState State);
