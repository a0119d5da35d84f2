/*
 * Builds the booster panel's object tree in code and returns it hidden. Build sizes the box from
 * the number of booster values, adds the logic and the sliding component, and makes one Booster
 * per value through BuildBooster. BindPlainPanel then hands the same buttons to a SlotBoostPanel
 * on the panel's object, so it has to run after the loop has filled gui.Boosters.
 */
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Boost;

/// <summary>Builds the booster panel above the bottom bar: one button per multiplier with its count, buy button and lock.</summary>
public static class BoosterPanelTemplate
{
    /// <summary>
    /// Width of one button's cell. Cells are spaced 10 apart, and that step appears in both the
    /// panel width and the button positions, so the two must change together.
    /// </summary>
    private const float Cell = 96f;

    public static BoosterPanel Build(RectTransform bar, BoosterCounterController counter)
    {
        var count = UserModel.BoosterValues.Count;
        // Six values, for example, give 6 * 106 + 30 = 666.
        var width = (count * (Cell + 10f)) + 30f;
        // The box hangs from the bar's top right corner and is moved left by half its width plus
        // 12, which is 345 for a width of 666.
        var rect = UiBuilder.Box("BoosterPanel", bar, new Vector2(1f, 1f), new Vector2(-(width / 2f) - 12f, 84f), new Vector2(width, 150f), new Color(0.22f, 0.09f, 0.36f, 0.97f));
        // Lets the background take pointer hits, so a press between two buttons lands on the
        // panel.
        rect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        UiBuilder.AddPanelAnimator(rect.GameObject);
        var gui = rect.GameObject.AddComponent<BoostPanelGui>();
        var panel = rect.GameObject.AddComponent<BoosterPanel>();
        // Setting the reference here spares GetBoostPanel its component lookup.
        panel.BoostPanelGui = gui;
        panel.BoosterCounterController = counter;
        UiBuilder.PlacedLabel("Title", rect, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(300f, 24f), "BOOSTERS", 20f, PanelColors.Gold);
        for (var i = 0; i < count; i++)
        {
            var value = UserModel.BoosterValues[i];
            // Centre of a cell: 15 + 48 + 5 = 68 for the first, then 106 more for each next one.
            // With six values the last centre is 598 and its cell ends at 646, which leaves 20
            // free on either side of the 666.
            var x = 15f + (Cell / 2f) + 5f + (i * (Cell + 10f));
            gui.Boosters.Add(BuildBooster(rect, value, new Vector2(x, -8f)));
        }

        BindPlainPanel(rect.GameObject.AddComponent<SlotBoostPanel>(), gui.Boosters);

        // Hidden only once the tree is complete; BoosterPanel.Init makes it visible again.
        rect.GameObject.SetActive(false);
        return panel;
    }

    // The same multiplier buttons also write the slot counters' active booster.
    private static void BindPlainPanel(SlotBoostPanel plain, List<Booster> boosters)
    {
        for (var i = 0; i < boosters.Count; i++)
        {
            var booster = boosters[i];
            // SlotBoostPanel has a named property per multiplier, so a new multiplier needs its
            // own case here. Without one the button still works through Booster but is not bound
            // to SlotBoostPanel.
            switch (booster.Multiplier)
            {
                case 2: plain.BoosterX2Button = booster.ActivateButton; plain.BuyBoosterX2Button = booster.BuyButton; plain.BoosterX2Count = booster.Count; break;
                case 3: plain.BoosterX3Button = booster.ActivateButton; plain.BuyBoosterX3Button = booster.BuyButton; plain.BoosterX3Count = booster.Count; break;
                case 4: plain.BoosterX4Button = booster.ActivateButton; plain.BuyBoosterX4Button = booster.BuyButton; plain.BoosterX4Count = booster.Count; break;
                case 5: plain.BoosterX5Button = booster.ActivateButton; plain.BuyBoosterX5Button = booster.BuyButton; plain.BoosterX5Count = booster.Count; break;
                case 10: plain.BoosterX10Button = booster.ActivateButton; plain.BuyBoosterX10Button = booster.BuyButton; plain.BoosterX10Count = booster.Count; break;
                // For 20 only the activate button and the count are handed over, not the buy
                // button.
                case 20: plain.BoosterX20Button = booster.ActivateButton; plain.BoosterX20Count = booster.Count; break;
                default: break;
            }
        }
    }

    private static Booster BuildBooster(RectTransform panel, string value, Vector2 position)
    {
        // The value must be the text of a whole number, or this throws. The text itself is still
        // needed below for the object's name, the caption and the lock hint.
        var multiplier = int.Parse(value, CultureInfo.InvariantCulture);
        var root = UiBuilder.Placed("Booster x" + value, panel, new Vector2(0f, 0.5f), position, new Vector2(Cell, 110f));
        var booster = root.GameObject.AddComponent<Booster>();
        booster.Multiplier = multiplier;
        // Sits behind the activate button and is larger, 96 by 86 against 82 by 74, so an active
        // booster shows a gold rim 7 wide at the sides and 6 at top and bottom.
        var on = UiBuilder.Box("LabelOn", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(Cell, Cell - 10f), PanelColors.Gold);
        booster.LabelOn = on.GameObject;
        // A bare one-unit object: the off look is just the missing rim, but Booster still has
        // something to switch.
        booster.LabelOff = UiBuilder.Placed("LabelOff", root, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).GameObject;
        booster.ActivateButton = UiBuilder.Button<ButtonController>("ActivateButton", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(Cell - 14f, Cell - 22f), PanelColors.BoostOrange, "x" + value, 34f);
        booster.Count = UiBuilder.PlacedLabel("Count", root, new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(Cell, 22f), "0", 18f, Color.White);
        booster.Notification = UiBuilder.Box("Notification", root, new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(16f, 16f), new Color(0.3f, 0.9f, 0.35f)).GameObject;
        // Starts hidden and appears once Booster reads a count above 0.
        booster.Notification.SetActive(false);
        // Lies over almost the same spot as the count. The two do not compete, because Booster
        // shows this button only when none are owned and the count would read zero.
        booster.BuyButton = UiBuilder.Button<ButtonController>("BuyButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(Cell - 20f, 26f), PanelColors.SpinGreen, "BUY", 16f);
        var lockRect = UiBuilder.Box("LockHint", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(Cell - 10f, Cell - 18f), new Color(0.1f, 0.05f, 0.15f, 0.85f));
        // The cover is slightly larger than the activate button, 86 by 78, and takes the pointer
        // hits over it while it is shown.
        lockRect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var hint = lockRect.GameObject.AddComponent<BoosterLockHint>();
        // Passed on as text because the hint finds its unlock level by comparing strings with
        // UserModel.BoosterValues; a text not in that list would yield level 0.
        hint.BoosterMultiplier = value;
        hint.InfoText = UiBuilder.Label("Info", lockRect, string.Empty, 15f, Color.White);
        booster.LockHint = hint;
        return booster;
    }
}
