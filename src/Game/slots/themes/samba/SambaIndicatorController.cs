using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>
/// The five respin indicators above the Samba reels, reading "RESPIN", "RESPIN", "RESPIN", "X2", "X3": each reel
/// shift lights the next, and every shift after the fifth shows the next multiplier on the last one ("X4", "X5"...).
/// Hidden in free spins, reset after every spin.
/// </summary>
public sealed class SambaIndicatorController() : ShiftIndicatorControllerBase(BaseMult - 1)
{
    /// <summary>The first multiplier after the base texts.</summary>
    public const int BaseMult = 4;

    private static readonly string[] BaseValues = ["RESPIN", "RESPIN", "RESPIN", "X2", "X3"];

    /// <summary>The indicators, left to right.</summary>
    public List<SambaRespinIndicator> Indicators { get; } = [];

    /// <summary>The text indicator <paramref name="index"/> shows after a reset.</summary>
    public static string BaseValue(int index) => BaseValues[Math.Clamp(index, 0, BaseValues.Length - 1)];

    /// <summary>Writes indicator <paramref name="idx"/>; an index past the end writes the last one, a negative one nothing.</summary>
    public void SetStateIndicator(int idx, string value)
    {
        if (idx < 0 || Indicators.Count == 0)
        {
            return;
        }

        Indicators[Math.Min(idx, Indicators.Count - 1)].SetText(value);
    }

    /// <summary>Every indicator keeps its text in sight; the shade dims those not lit yet.</summary>
    protected override void OnCellLit(int index, bool isLit)
    {
        if (index >= 0 && index < Texts.Count)
        {
            Texts[index].SetActive(true);
        }

        if (index >= 0 && index < Indicators.Count)
        {
            Indicators[index].SetVisibleShade(!isLit);
        }
    }

    protected override void OnReset()
    {
        for (var i = 0; i < Indicators.Count; i++)
        {
            Indicators[i].SetText(BaseValue(i));
        }
    }
}
