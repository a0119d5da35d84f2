namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>How a glass writes its value: the picked glass's big bold figures, the others' smaller ones.</summary>
/// <param name="FontSize">The label's size.</param>
/// <param name="OutlineWidth">The width of its dark outline.</param>
public readonly record struct GlassLabelStyle(float FontSize, float OutlineWidth);
