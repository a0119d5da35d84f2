/*
 * Creates the contest's objects at run time and hands them to the components that animate them
 * later. One entry point works on the reels' cells; the other two build the furniture and the
 * popups and leave their managers on the slot as FightCounter, ProgressBar and PopUps. The private
 * helpers each make one piece, and the caller stores it in a component's property. Those
 * components skip a missing reference without an error, so a piece left unassigned here simply
 * never moves or shows. Effects and popups are built hidden, and their components switch them on.
 */
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// Builds the Ninja machine's furniture in code: the warriors' pictures and the slash of every cell, the shuriken row
/// and the bank above the reels, a clan's bar on either side, and the popups on a canvas of their own.
/// </summary>
public static class NinjaSceneBuilder
{
    /// <summary>Drawing order of the machine's popups: over the slot's panels, under the popup layer.</summary>
    public const int CanvasSortingOrder = 90;

    /// <summary>Name of the team buttons and the summary's buttons, as a player's click finds them.</summary>
    public const string IgaButtonName = "IgaButton";

    public const string CogaButtonName = "CogaButton";

    public const string ContinueButtonName = "ContinueButton";

    public const string ExitButtonName = "ExitButton";

    /// <summary>
    /// Set on the cells' slash objects alone; the bars, the shuriken row and the bank are made
    /// without choosing a layer.
    /// </summary>
    private const int ReelLayer = 8;
    /// <summary>
    /// Shared by the shuriken row and the bank, so both stay on one line when it changes.
    /// </summary>
    private const float CounterY = 2.95f;
    private const float ShurikenStep = 0.46f;
    private const float BarX = 5.2f;

    // A bar stands on its root, at the foot of its clan's caption, so its tablet layout keeps it above the bottom panel.
    private const float BarRootY = -2.85f;
    /// <summary>
    /// Measured from the bar's root, not from the machine: -1.95 + 2.85 = 0.9. The fill's foot is
    /// therefore at -1.95 on the machine. The tablet layout scales the root by 0.6, which brings
    /// the foot to 0.54 above the root, so pieces placed above the root stay above it.
    /// </summary>
    private const float BarBottom = -1.95f - BarRootY;
    /// <summary>
    /// Used only to place the pieces: the centre is 0.9 + 1.225 = 2.125 and the top 3.35 above the
    /// root. The panels' height of 245 is written out separately in Bar, so changing this value
    /// alone moves the pieces without stretching them.
    /// </summary>
    private const float BarHeight = 2.45f;
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);
    private static readonly Color Paper = new(0.96f, 0.92f, 0.82f);
    private static readonly Color Ink = new(0.08f, 0.05f, 0.05f, 0.92f);
    private static readonly Color IgaColor = new(0.18f, 0.42f, 0.85f);
    private static readonly Color CogaColor = new(0.85f, 0.2f, 0.16f);

    /// <summary>The warriors' pictures join the machine's sprites, and every cell gets its slash and its reel index.</summary>
    public static void AddWarriorsAndSlashes(ThemedSlotParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        // Filled at the first cell and then shared by every cell of every reel, so the warriors'
        // pictures are made once per call.
        Dictionary<int, Sprite>? sprites = null;
        var slash = NinjaArt.Slash();
        var reels = parts.Group.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            foreach (var cell in reels[r].Icons)
            {
                if (sprites is null)
                {
                    // Copied before the warriors go in, so the dictionary the first cell held is
                    // left unchanged. A cell without pictures starts the set empty, and it then
                    // holds only the warriors.
                    sprites = cell.Sprites is { } plain ? new Dictionary<int, Sprite>(plain) : [];
                    // Both ends are included; a picture already held under one of these ids is
                    // replaced.
                    for (var id = NinjaBattleResultHelper.IgaMinId; id <= NinjaBattleResultHelper.CogaMaxId; id++)
                    {
                        sprites[id] = NinjaArt.WarriorOfIcon(id);
                    }
                }

                cell.Sprites = sprites;
                // A cell of another type still gets the shared pictures, but has no slash to hold
                // and no reel index.
                if (cell is not NinjaIcon icon)
                {
                    continue;
                }

                // Setting the index does not reorder the cell by itself; its sorting order takes
                // it in at the next SetIcon or SetSpriteLayer.
                icon.ReelIndex = r;
                var cut = new GameObject("SleshWild", icon.Transform) { Layer = ReelLayer };
                cut.Transform.LocalPosition = new Vector3(0f, 0f, -0.03f);
                var renderer = cut.AddComponent<SpriteRenderer>();
                renderer.Sprite = slash;
                renderer.SortingOrder = 6;
                // Hidden until ActivateSleshWild shows it; the cell hides it again once it has
                // become the wild. Each call of this method hangs a new slash on the cell, so it
                // should run once per set of reels.
                cut.SetActive(false);
                icon.SleshWild = cut;
            }
        }
    }

    /// <summary>The shuriken row, the bank and both clans' bars, on the machine.</summary>
    public static void BuildContest(Transform machine, NinjaSlot slot)
    {
        // Checked before the first object is made, so a missing slot leaves nothing half built on
        // the machine.
        ArgumentNullException.ThrowIfNull(slot);
        var counterRoot = new GameObject("NinjaFightCounter", machine);
        counterRoot.Transform.LocalPosition = new Vector3(-1.2f, CounterY, -0.05f);
        var counter = counterRoot.AddComponent<NinjaFightCounterManager>();
        var dark = NinjaArt.Weapon(0, 48, bare: true);
        for (var i = 0; i < 10; i++)
        {
            // Subtracting 4.5 centres ten places on the root: the first is at -4.5 * 0.46 = -2.07
            // and the last at 2.07. The count of 10 and the 4.5 must change together.
            var x = (i - 4.5f) * ShurikenStep;
            Sprite(counterRoot.Transform, "Slot " + i.ToString(CultureInfo.InvariantCulture), dark, new Vector3(x, 0f, 0f), 3, new Color(0.2f, 0.2f, 0.25f, 0.8f));
            // The same picture in the same place as the dark one, but untinted, slightly nearer
            // and one order higher, so showing it covers the dark one. The list is filled from
            // left to right, so index 0 is the leftmost.
            var lit = Sprite(counterRoot.Transform, "Shuriken " + i.ToString(CultureInfo.InvariantCulture), dark, new Vector3(x, 0f, -0.01f), 4, Color.White);
            lit.SetActive(false);
            counter.Shurikens.Add(lit);
        }

        counter.BattlesNeededText = Label(counterRoot.Transform, "BattlesNeeded", new Vector3(5.2f * ShurikenStep + 0.35f, 0f, -0.01f), 0.36f, Paper, "0/10");

        var bankRoot = new GameObject("NinjaBank", machine);
        bankRoot.Transform.LocalPosition = new Vector3(3.35f, CounterY, -0.05f);
        Sprite(bankRoot.Transform, "BankPlate", PlaceholderArt.Panel(200, 56, new Color(0.2f, 0.08f, 0.06f)), Vector3.Zero, 2, Color.White);
        var coins = Sprite(bankRoot.Transform, "Coins", NinjaArt.Weapon(0, 40, bare: true), new Vector3(-0.72f, 0f, -0.01f), 3, Gold);
        Label(bankRoot.Transform, "BankCaption", new Vector3(-0.2f, 0.12f, -0.01f), 0.16f, Gold, "BANK");
        var bank = bankRoot.AddComponent<NinjaProgressBarManager>();
        bank.TotalBank = Label(bankRoot.Transform, "TotalBank", new Vector3(0.3f, -0.02f, -0.01f), 0.3f, Paper, string.Empty);
        bank.Coins = coins.Transform;
        bank.Slot = slot;
        // The order of teams is fixed: 1 is Iga on the left and 2 is Koga on the right, matching
        // the "1" and "2" that CommandSelected compares. The manager's Start moves both bars and
        // writes the bank, so these references must be in place before it runs.
        bank.IgaProgress = Bar(machine, "IgaBar", -BarX, 1, "IGA", IgaColor);
        bank.CogaProgress = Bar(machine, "CogaBar", BarX, 2, "KOGA", CogaColor);
        slot.FightCounter = counter;
        slot.ProgressBar = bank;
    }

    /// <summary>The team choice, the start-fight banner and the summary, each hidden, on the machine's canvas.</summary>
    public static void BuildPopups(NinjaSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var canvasRect = UiBuilder.Stretched("NinjaCanvas", null);
        canvasRect.GameObject.AddComponent<Canvas>().SortingOrder = CanvasSortingOrder;
        // The manager's Start decides whether to open the team choice and passes over a missing
        // popup, so all three must be assigned before then.
        var manager = canvasRect.GameObject.AddComponent<NinjaPopUpsManager>();
        manager.StartFightPopUp = StartFight(canvasRect);
        manager.ChooseTeamPopUp = ChooseTeam(canvasRect);
        manager.FinishPopUp = Finish(canvasRect, slot);
        slot.PopUps = manager;
    }

    private static NinjaProgressBarItem Bar(Transform machine, string name, float x, int team, string clan, Color color)
    {
        var root = new GameObject(name, machine);
        root.Transform.LocalPosition = new Vector3(x, BarRootY, -0.05f);
        var item = root.AddComponent<NinjaProgressBarItem>();
        root.AddComponent<NinjaProgresBarTransformController>();
        // Larger than the track (80 by 265 against 56 by 245) and drawn behind it, so only a rim
        // shows around the bar.
        var glow = Sprite(root.Transform, "Glow", PlaceholderArt.Panel(80, 265, new Color(1f, 0.95f, 0.6f)), new Vector3(0f, BarBottom + (BarHeight * 0.5f), 0.01f), 1, new Color(1f, 1f, 1f, 0.8f));
        glow.SetActive(false);
        item.GlowWinClont = glow;
        Sprite(root.Transform, "Track", PlaceholderArt.Panel(56, 245, new Color(0.1f, 0.07f, 0.08f)), new Vector3(0f, BarBottom + (BarHeight * 0.5f), 0f), 2, Color.White);
        var fillPanel = PlaceholderArt.Panel(44, 245, color);
        // The same panel with its pivot moved to the middle of the bottom edge. The bar fills by
        // changing only its vertical scale, so it grows upwards from the foot; with a central
        // pivot it would spread both ways.
        var fillSprite = new Sprite(fillPanel.Texture, fillPanel.Rect, new Vector2(0.5f, 0f), fillPanel.PixelsPerUnit, name + " fill");
        var fill = Sprite(root.Transform, "ProgressLine", fillSprite, new Vector3(0f, BarBottom, -0.01f), 3, Color.White);
        // Starts empty, in step with the item's own fill of 0. Full is a scale of 1, so 3 won
        // fights of 10 needed end at 0.3.
        fill.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        item.ProgressLine = fill.Transform;
        // Covers the whole track rather than the filled part, and is on only while the bar moves.
        var highlight = Sprite(root.Transform, "HighLight", PlaceholderArt.Panel(44, 245, new Color(1f, 1f, 1f)), new Vector3(0f, BarBottom + (BarHeight * 0.5f), -0.02f), 4, new Color(1f, 1f, 1f, 0.25f));
        highlight.SetActive(false);
        item.HighLightProgressLine = highlight;
        Sprite(root.Transform, "Emblem", NinjaArt.Emblem(team, 120), new Vector3(0f, BarBottom + BarHeight + 0.55f, -0.01f), 3, Color.White);
        var nameObject = new GameObject("Name", root.Transform);
        nameObject.Transform.LocalPosition = new Vector3(0f, BarBottom - 0.35f, -0.02f);
        var nameLabel = nameObject.AddComponent<TextLabel>();
        nameLabel.Text = clan;
        nameLabel.Size = 0.4f;
        nameLabel.Color = color;
        nameLabel.SortingOrder = 5;
        item.NameObject = nameObject.Transform;
        var mark = Label(root.Transform, "ChosenMark", new Vector3(0f, BarBottom - 0.72f, -0.02f), 0.2f, Gold, "YOUR CLAN");
        mark.GameObject.SetActive(false);
        item.ChosenMark = mark.GameObject;
        item.WinCount = Label(root.Transform, "WinCount", new Vector3(0f, BarBottom + (BarHeight * 0.5f), -0.03f), 0.42f, Paper, "0");
        var multiplier = Label(root.Transform, "Multiplier", new Vector3(0f, BarBottom + BarHeight + 0.1f, -0.04f), 0.6f, Gold, "x2");
        multiplier.GameObject.SetActive(false);
        item.Multiplier = multiplier.GameObject;
        return item;
    }

    /// <summary>
    /// Unlike the two windows, the banner has no dimming sheet, and its panel and pictures ignore
    /// the pointer.
    /// </summary>
    private static GameObject StartFight(RectTransform canvas)
    {
        var root = UiBuilder.Placed("StartFightPopUp", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(760f, 220f));
        UiBuilder.Panel(root, Ink).RaycastTarget = false;
        AddImage(root, "Iga", NinjaArt.Emblem(1, 180), new Vector2(-270f, 0f), new Vector2(180f, 180f));
        AddImage(root, "Koga", NinjaArt.Emblem(2, 180), new Vector2(270f, 0f), new Vector2(180f, 180f));
        AddImage(root, "Slash", NinjaArt.Slash(), Vector2.Zero, new Vector2(200f, 200f));
        var title = UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360f, 120f), "FIGHT!", 96f, Gold);
        title.OutlineWidth = 4f;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static NinjaChooseTeamPopUp ChooseTeam(RectTransform canvas)
    {
        var root = UiBuilder.Stretched("ChooseTeamPopUp", canvas);
        // Stretched over the whole canvas and catching the pointer, so clicks beside the window do
        // not reach what lies beneath while the choice is open.
        UiBuilder.Fill("Dim", root, new Color(0f, 0f, 0f, 0.55f), raycastTarget: true);
        var window = UiBuilder.Placed("Window", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(820f, 500f));
        UiBuilder.Panel(window, Ink);
        UiBuilder.PlacedLabel("Title", window, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(700f, 70f), "CHOOSE YOUR CLAN", 54f, Gold).OutlineWidth = 3f;
        // The component sits on the root, so switching its object on or off takes the dimming
        // sheet and the window with it.
        var popup = root.GameObject.AddComponent<NinjaChooseTeamPopUp>();
        popup.IgaButton = TeamButton(window, IgaButtonName, 1, "IGA", new Vector2(-190f, 10f), IgaColor);
        popup.CogaButton = TeamButton(window, CogaButtonName, 2, "KOGA", new Vector2(190f, 10f), CogaColor);
        popup.Discription = UiBuilder.PlacedLabel("Discription", window, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(760f, 60f), string.Empty, 28f, Paper);
        root.GameObject.SetActive(false);
        return popup;
    }

    private static Button TeamButton(RectTransform window, string name, int team, string clan, Vector2 position, Color color)
    {
        var rect = UiBuilder.Placed(name, window, new Vector2(0.5f, 0.5f), position, new Vector2(300f, 290f));
        // The face is the clan's colour at 45 percent, so the emblem and the white name stand out:
        // Iga's blue of 0.85 becomes about 0.38.
        UiBuilder.AddButtonFace(rect.GameObject, new Vector2(300f, 290f), new Color(color.R * 0.45f, color.G * 0.45f, color.B * 0.45f));
        var button = rect.GameObject.AddComponent<Button>();
        AddImage(rect, "Emblem", NinjaArt.Emblem(team, 200), new Vector2(0f, 30f), new Vector2(200f, 200f));
        UiBuilder.PlacedLabel("Clan", rect, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(260f, 50f), clan, 44f, Color.White).OutlineWidth = 3f;
        return button;
    }

    private static NinjaFinishFightPopUpManager Finish(RectTransform canvas, NinjaSlot slot)
    {
        var root = UiBuilder.Stretched("FinishFightPopUp", canvas);
        UiBuilder.Fill("Dim", root, new Color(0f, 0f, 0f, 0.55f), raycastTarget: true);
        var window = UiBuilder.Placed("Window", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(820f, 500f));
        UiBuilder.Panel(window, Ink);
        // On the root for a further reason: IsShowFinishPopUp reads this component's own object to
        // tell whether the summary is open, so it must be the object that gets hidden.
        var popup = root.GameObject.AddComponent<NinjaFinishFightPopUpManager>();
        popup.Slot = slot;
        UiBuilder.PlacedLabel("Title", window, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(700f, 70f), "THE CLANS' CONTEST", 50f, Gold).OutlineWidth = 3f;
        popup.IgaImage = AddImage(window, "IgaImage", NinjaArt.Emblem(1, 180), new Vector2(-250f, 40f), new Vector2(180f, 180f));
        popup.CogaImage = AddImage(window, "CogaImage", NinjaArt.Emblem(2, 180), new Vector2(250f, 40f), new Vector2(180f, 180f));
        popup.AmountOfTheBattle = UiBuilder.PlacedLabel("Amount", window, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(260f, 110f), "0:0", 84f, Paper);
        popup.Discription = UiBuilder.PlacedLabel("Discription", window, new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(760f, 90f), string.Empty, 32f, Paper);
        popup.ContinueButton = UiBuilder.PlainButton(ContinueButtonName, window, new Vector2(0.5f, 0f), new Vector2(-150f, 60f), new Vector2(260f, 80f), new Color(0.25f, 0.6f, 0.35f), "CONTINUE", 34f);
        popup.ExitButton = UiBuilder.PlainButton(ExitButtonName, window, new Vector2(0.5f, 0f), new Vector2(150f, 60f), new Vector2(260f, 80f), new Color(0.7f, 0.25f, 0.2f), "EXIT", 34f);
        root.GameObject.SetActive(false);
        return popup;
    }

    private static Image AddImage(RectTransform parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        // Pictures let the pointer through, so a click on a team button's emblem still reaches the
        // button.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Shares its name with the Sprite type: a plain call makes a scene object, while "new Sprite"
    /// makes a picture. The object comes back visible, and callers hide it where needed.
    /// </summary>
    private static GameObject Sprite(Transform parent, string name, Sprite sprite, Vector3 position, int order, Color color)
    {
        var item = new GameObject(name, parent);
        item.Transform.LocalPosition = position;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        renderer.Color = color;
        return item;
    }

    /// <summary>
    /// The order is fixed at 6, above the sprites of the row, the bank and the bars, which go no
    /// higher than 4.
    /// </summary>
    private static TextLabel Label(Transform parent, string name, Vector3 position, float size, Color color, string text) =>
        CellOverlay.Caption(parent, name, position, text, size, color, 6);
}
