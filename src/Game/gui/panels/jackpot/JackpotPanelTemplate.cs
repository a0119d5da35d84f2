/*
 * Assembles the jackpot panel in code: the root with its animator and JackpotPanel component, then
 * the tab, the body with its pot rows, and last the hint from BuildHint. The parts the panel works
 * with later are handed to it through its properties and lists as they are made. BuildHint calls
 * State once for each message the hint can show. The hint and its messages start inactive, so none
 * of them shows until other code activates it.
 */
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Jackpot;

/// <summary>
/// Builds the jackpot panel at the screen's left edge: a tab that slides the pots open and closed, one counting
/// label per pot, and the change-bet hint beside it with its three bands.
/// </summary>
public static class JackpotPanelTemplate
{
    private static readonly Vector2 Size = new(196f, 330f);
    private static readonly Color TabColor = new(0.62f, 0.18f, 0.32f);
    private static readonly Color BodyColor = new(0.1f, 0.06f, 0.2f, 0.92f);
    private static readonly Color HintColor = new(0.12f, 0.08f, 0.26f, 0.96f);
    /// <summary>
    /// Must stay below Size: static fields are initialised in textual order, so above it Size.X
    /// would still read 0 and the hint would have no width.
    /// </summary>
    private static readonly Vector2 HintSize = new(Size.X, 176f);

    /// <summary>
    /// The order here is the order of the rows from top to bottom, and the length divides the
    /// body's height among them.
    /// </summary>
    private static readonly JackpotName[] Pots = [JackpotName.colossal, JackpotName.grand, JackpotName.major, JackpotName.minor];

    public static RectTransform Build(Transform? parent, bool vip)
    {
        var name = vip ? nameof(ResourceName.VipSlotJackpotPanel) : nameof(ResourceName.JackpotPanel);
        var root = UiBuilder.Placed(name, parent, new Vector2(0f, 0.5f), new Vector2(108f, -40f), Size);
        // The default show and hide, with the open flag the panel set keeps.
        var controller = AnimatorControllers.CreateDefaultAppearing(0.25f, 0.2f);
        controller.AddParameter("Open", AnimatorControllerParameterType.Bool);
        root.GameObject.AddComponent<Animator>().Controller = controller;
        var panel = root.GameObject.AddComponent<JackpotPanel>();

        var tab = UiBuilder.Placed("ActivatePanelButton", root, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(Size.X, 48f));
        panel.GreyImages.Add(UiBuilder.AddButtonFace(tab.GameObject, tab.SizeDelta, TabColor));
        panel.ActivatePanelButton = tab.GameObject.AddComponent<Button>();
        UiBuilder.Label("Caption", tab, vip ? "VIP JACKPOTS" : "JACKPOTS", 24f, PanelColors.Gold);

        // The body takes the height left under the 48-high tab plus a gap of 6: 330 - 54 = 276.
        // Anchored to the bottom edge, its centre lies at half that height, 138.
        var body = UiBuilder.Placed("Body", root, new Vector2(0.5f, 0f), new Vector2(0f, (Size.Y - 54f) * 0.5f), new Vector2(Size.X, Size.Y - 54f));
        UiBuilder.Box("Background", body, new Vector2(0.5f, 0.5f), Vector2.Zero, body.SizeDelta, BodyColor);
        panel.Body = body.GameObject;
        var rowHeight = body.SizeDelta.Y / Pots.Length;
        for (var i = 0; i < Pots.Length; i++)
        {
            // Centre of row i, measured down from the body's top. With four pots a row is 276 / 4
            // = 69 high, so the centres fall at -34.5, -103.5, -172.5 and -241.5.
            var y = -(rowHeight * (i + 0.5f));
            var row = UiBuilder.Placed(Pots[i].ToString(), body, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(Size.X - 12f, rowHeight - 6f));
            UiBuilder.PlacedLabel("Name", row, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(Size.X - 16f, 22f), Pots[i].ToString().ToUpperInvariant(), 18f, PanelColors.Gold).RaycastTarget = false;
            var value = UiBuilder.PlacedLabel("Value", row, new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(Size.X - 16f, 34f), "0", 26f, Color.White);
            var label = row.GameObject.AddComponent<JackpotPanelLabel>();
            label.Label = value;
            label.NeedChangeActive = true;
            panel.JackpotLabels.Add(new JackpotLabel(Pots[i], label));
        }

        panel.ChangeBetHint = BuildHint(root);
        return root;
    }

    private static JackpotChangeBetHint BuildHint(RectTransform root)
    {
        // Over the pots' own column, under the tab: beside it the hint would lie on the machine's reels.
        var rect = UiBuilder.Placed("ChangeBetHint", root, new Vector2(0.5f, 0f), new Vector2(0f, HintSize.Y * 0.5f), HintSize);
        UiBuilder.Box("Background", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, rect.SizeDelta, HintColor);
        var hint = rect.GameObject.AddComponent<JackpotChangeBetHint>();
        // This message names no bet, so its value label is discarded and stays empty; the other
        // two keep theirs for the amount to be written in.
        hint.AllRightObject = State(rect, "AllRightObject", "Every jackpot can be won at this bet!", out _);
        hint.NeedChangeBetObject = State(rect, "NeedChangeBetObject", "Raise the total bet to win jackpots:", out var minBet);
        hint.MinBetText = minBet;
        hint.ColossalChangeBetObject = State(rect, "ColossalChangeBetObject", "Raise the total bet to win COLOSSAL:", out var colossal);
        hint.ColossalBetText = colossal;
        rect.GameObject.SetActive(false);
        return hint;
    }

    /// <summary>
    /// Makes one message, inactive, and returns its object for switching while value gives the
    /// label for the bet. In the 176-high hint the caption covers 8 to 108 from the top and the bet
    /// 10 to 46 from the bottom, so they don't overlap.
    /// </summary>
    private static GameObject State(RectTransform parent, string name, string caption, out Text value)
    {
        var state = UiBuilder.Stretched(name, parent);
        var text = UiBuilder.Placed("Caption", state, new Vector2(0.5f, 1f), new Vector2(0f, -58f), new Vector2(HintSize.X - 16f, 100f));
        var label = UiBuilder.FittedLabel("Text", text, caption, 22f, UiBuilder.LabelColor, 18f);
        label.Alignment = Engine.Text.TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        value = UiBuilder.PlacedLabel("Bet", state, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(HintSize.X - 16f, 36f), string.Empty, 28f, PanelColors.Gold);
        state.GameObject.SetActive(false);
        return state.GameObject;
    }
}
