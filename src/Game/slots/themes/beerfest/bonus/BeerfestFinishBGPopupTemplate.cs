/*
 * Lays out a popup in code, with no state of its own. Create wraps Fill in a template, and Fill
 * places a grid of round cells, three summary rows made by Row, and the button. Each label whose
 * text is a value is handed to the popup component as it is made, so the component can reach it
 * without searching the hierarchy.
 */
namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>Builds the glass game's end popup: a row per round with its value, the sum, the multiplier, the total and Collect.</summary>
public static class BeerfestFinishBGPopupTemplate
{
    /// <summary>Rounds the popup lists.</summary>
    public const int Rounds = 6;

    private static readonly Color Gold = new(1f, 0.86f, 0.3f);
    private static readonly Color Foam = new(1f, 0.97f, 0.88f);
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);

    public static Template Create() =>
        new(nameof(BeerfestFinishBGPopup), parent => AppearingTemplate.BuildPopup<BeerfestFinishBGPopup>(parent, Fill));

    private static void Fill(BeerfestFinishBGPopup popup, RectTransform content)
    {
        popup.DelayForClose = 0.3f;
        for (var i = 0; i < Rounds; i++)
        {
            // Three columns at x -200, 0 and 200, filled left to right; i = 4 gives x = 0 and y =
            // 120 - 56 = 64.
            var x = ((i % 3) - 1) * 200f;
            // Six rounds fill the rows at 120 and 64; a seventh would land at y = 8, over the sum
            // row at 0.
            var y = 120f - ((i / 3) * 56f);
            var cell = UiBuilder.Placed("Round" + i.ToString(CultureInfo.InvariantCulture), content, new Vector2(0.5f, 0.5f), new Vector2(x, y - 150f + 150f), new Vector2(190f, 50f));
            UiBuilder.Panel(cell, new Color(0.25f, 0.14f, 0.04f, 0.85f));
            UiBuilder.PlacedLabel("Caption", cell, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(60f, 40f), "#" + (i + 1).ToString(CultureInfo.InvariantCulture), 20f, Foam);
            // Added in loop order, so index i holds the value of the round captioned i + 1.
            popup.StepsCountTexts.Add(UiBuilder.PlacedLabel("Value", cell, new Vector2(0.5f, 0.5f), new Vector2(20f, 0f), new Vector2(130f, 44f), BeerfestFinishBGPopup.NoValue, 26f, Gold));
        }

        popup.StepSumText = Row(content, "Sum", "SUM", 0f);
        popup.MultiplierText = Row(content, "Multiplier", "BEER METER", -46f);
        popup.WinCountText = Row(content, "Win", "TOTAL WIN", -100f);
        // Set after Row returns, because Row gives its value label size 32.
        popup.WinCountText.FontSize = 40f;
        popup.CollectButton = UiBuilder.TextButton("CollectButton", content, new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(240f, 64f), nameof(BeerfestFinishBGPopup), "Collect", Accept);
    }

    /// <summary>
    /// Returns only the value label, which reads "0" until something writes to it; the caption
    /// stays fixed.
    /// </summary>
    private static Text Row(RectTransform content, string name, string caption, float y)
    {
        var row = UiBuilder.Placed(name, content, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(600f, 46f));
        UiBuilder.PlacedLabel("Caption", row, new Vector2(0f, 0.5f), new Vector2(130f, 0f), new Vector2(240f, 40f), caption, 26f, Foam);
        var value = UiBuilder.PlacedLabel("Value", row, new Vector2(1f, 0.5f), new Vector2(-150f, 0f), new Vector2(280f, 44f), "0", 32f, Gold);
        value.OutlineWidth = 3f;
        value.OutlineColor = new Color(0.2f, 0.08f, 0.02f);
        return value;
    }
}
