namespace SlotClient.Game.Gui.Panels;

/// <summary>The tint of the premium card by status index (from one, lowest first): bronze, silver, gold, platinum, diamond.</summary>
public static class PremiumCardColors
{
    private static readonly Color[] Tints =
    [
        new(0.72f, 0.45f, 0.22f),
        new(0.62f, 0.66f, 0.74f),
        new(0.9f, 0.7f, 0.15f),
        new(0.45f, 0.72f, 0.78f),
        new(0.55f, 0.45f, 0.95f),
    ];

    /// <summary>The tint of a status; an unknown status (below one) takes the lowest tint, a status above the last the last.</summary>
    public static Color ForStatus(int index) => Tints[Math.Clamp(index - 1, 0, Tints.Length - 1)];
}
