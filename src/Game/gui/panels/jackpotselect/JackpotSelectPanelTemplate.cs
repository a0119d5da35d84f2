/*
 * Builds one cell per pot, side by side, and registers each cell's counting label with the
 * JackpotSelectPanel on the row. That panel's Start matches the labels to the server's pots by
 * name, so they have to be in its list before Start runs.
 */
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.JackpotSelect;

/// <summary>Builds the row of pots at the top of a popup's content, largest pot first.</summary>
public static class JackpotSelectPanelTemplate
{
    private const float Cell = 150f;
    private static readonly JackpotName[] Pots = [JackpotName.colossal, JackpotName.grand, JackpotName.major, JackpotName.minor];

    public static JackpotSelectPanel Build(RectTransform content)
    {
        var row = UiBuilder.Placed(nameof(JackpotSelectPanel), content, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(Pots.Length * (Cell + 10f), 70f));
        var panel = row.GameObject.AddComponent<JackpotSelectPanel>();
        for (var i = 0; i < Pots.Length; i++)
        {
            // Centre of cell i from the row's left edge, each cell owning a 160-wide slot: 80,
            // 240, 400 and 560 in a row of 640. The 150-wide cell leaves 5 free on either side.
            var x = (i * (Cell + 10f)) + ((Cell + 10f) / 2f);
            var cell = UiBuilder.Box(Pots[i].ToString(), row, new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(Cell, 66f), new Color(0.1f, 0.06f, 0.2f, 0.92f));
            UiBuilder.PlacedLabel("Name", cell, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(Cell - 8f, 20f), Pots[i].ToString().ToUpperInvariant(), 16f, PanelColors.Gold).RaycastTarget = false;
            var value = UiBuilder.PlacedLabel("Value", cell, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(Cell - 8f, 28f), "0", 22f, Color.White);
            var label = cell.GameObject.AddComponent<JackpotPanelLabel>();
            label.Label = value;
            panel.JackpotLabels.Add(new JackpotLabel(Pots[i], label));
        }

        return panel;
    }
}
