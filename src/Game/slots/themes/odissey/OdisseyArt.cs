/*
 * Creates sprites, scene objects and animator graphs for the Odissey machine and hands them back
 * wired but mostly switched off. The reel part makes the full-reel wild and the lock frame of a
 * cell. BuildFeverPanel fills the properties of OdisseyFeverVFXSystem, which later drives the
 * labels and the graph from FeverAnimation. BuildPickParent makes the canvas that can be passed to
 * BuildPickPanel, whose cards report taps to one OdisseyPickMechanic. The graphs use trigger names
 * taken from the driving classes' constants, so both sides must keep the same names.
 */
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>Builds the Odissey machine's own objects: the full-reel wilds, the fever panel and the free-spin pick panel with its cards.</summary>
public static class OdisseyArt
{
    /// <summary>Cards of the pick, one per symbol a card can show.</summary>
    public const int PickCards = 6;

    /// <summary>Sorting order of a full-reel wild, over the locked cell.</summary>
    public const int BigWildOrder = 6;

    /// <summary>
    /// Used for both the growing and the shrinking clip of the full-reel wild, so changing it
    /// alters both.
    /// </summary>
    private const float BigWildShowSeconds = 0.45f;
    private const float PickAppearSeconds = 0.4f;
    private const float PickChosenSeconds = 1.2f;

    private static readonly Color Aegean = new(0.08f, 0.22f, 0.44f);
    private static readonly Color DeepSea = new(0.02f, 0.08f, 0.2f);
    private static readonly Color Bronze = new(0.85f, 0.63f, 0.25f);
    private static readonly Color Marble = new(0.94f, 0.9f, 0.8f);
    private static readonly Color Fire = new(1f, 0.48f, 0.12f);

    /// <summary>Name of the <paramref name="index"/>-th card of the pick, as a player's click finds it.</summary>
    public static string CardName(int index) => "PickCard " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The machine's wild as one picture over the three rows of a reel.</summary>
    public static Sprite BigWildSprite(string slotName, float cellSize) => PlaceholderArt.TallReelIcon(slotName, 0, 3, (int)(cellSize * 100f));

    /// <summary>The full-reel wild's graph: it grows in, rests, replays on a win and plays out on "Stop".</summary>
    public static AnimatorController BigWildAnimation() =>
        new AnimatorControllerBuilder("OdisseyBigWild")
            .Trigger(OdisseyReelStripe.StopTrigger)
            .Trigger(OdisseyReelStripe.RestartTrigger)
            .State("Show", AnimatorControllers.CreateScaleClip("BigWildShow", BigWildShowSeconds, 0.6f, 1f))
            .State("Rest")
            .State("Finish", AnimatorControllers.CreateScaleClip("BigWildFinish", BigWildShowSeconds, 1f, 0.2f))
            .State("Gone").Behaviour<OdisseyWildFinishState>()
            .Transition("Show", "Rest").ExitTime(1f)
            .Transition("Rest", "Show").If(OdisseyReelStripe.RestartTrigger)
            .Transition("Show", "Finish").If(OdisseyReelStripe.StopTrigger)
            .Transition("Rest", "Finish").If(OdisseyReelStripe.StopTrigger)
            .Transition("Finish", "Gone").ExitTime(1f)
            .Build();

    /// <summary>A reel's full-reel wild: in the reel window, over its cells, off until shown.</summary>
    public static GameObject BigWild(Transform reel, Sprite picture, AnimatorController animation, int layer)
    {
        var wild = new GameObject("BigWild", reel) { Layer = layer };
        wild.Transform.LocalPosition = new Vector3(0f, 0f, -0.05f);
        var renderer = wild.AddComponent<SpriteRenderer>();
        renderer.Sprite = picture;
        // Sorting order 6 here and 7 in AddLock put a held cell's frame in front of the full-reel
        // wild.
        renderer.SortingOrder = BigWildOrder;
        wild.AddComponent<Animator>().Controller = animation;
        // Switched off last, once renderer and animator are in place; the caller turns it on to
        // show the wild.
        wild.SetActive(false);
        return wild;
    }

    /// <summary>A bronze frame round a held cell.</summary>
    public static Sprite LockFrameSprite(float cellSize) =>
        SlotClient.Game.Slots.Engine.Effects.SlotEffectArt.GlowFrame(new Color(0.85f, 0.63f, 0.25f), (int)(cellSize * 100f), (int)(cellSize * 100f));

    /// <summary>A cell's lock, the child "OdisseyWildLock": a bronze frame, off until the cell is held.</summary>
    public static void AddLock(Transform cell, Sprite frame, int layer)
    {
        // The object takes its name from OdisseyIcon.LockItemName, so the lock's name is defined
        // in one place.
        var lockObject = new GameObject(OdisseyIcon.LockItemName, cell) { Layer = layer };
        lockObject.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        var renderer = lockObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = frame;
        renderer.SortingOrder = BigWildOrder + 1;
        lockObject.SetActive(false);
    }

    /// <summary>The fever display on the left of the machine: the max-bet count, and the fever tab over it once fever spins run.</summary>
    public static OdisseyFeverVFXSystem BuildFeverPanel()
    {
        var canvasRect = UiBuilder.Stretched("OdisseyFeverCanvas", null);
        canvasRect.GameObject.AddComponent<Canvas>();
        // The component sits on its own object, not under the canvas, so it stays active when its
        // SetActive method hides FeverSpenRoot.
        var fever = new GameObject(nameof(OdisseyFeverVFXSystem)).AddComponent<OdisseyFeverVFXSystem>();
        // The height also sets the indent: a quarter of 210 is 52.5, so ActivateFeverRootIndent
        // moves the display from y = 10 to y = 62.5.
        var root = UiBuilder.Box("FeverSpenRoot", canvasRect, new Vector2(0f, 0.5f), new Vector2(118f, 10f), new Vector2(200f, 210f), DeepSea);
        NoTaps(root);
        fever.FeverSpenRoot = root;
        UiBuilder.PlacedLabel("MaxBetCaption", root, new Vector2(0.5f, 1f), new Vector2(0f, -34f), new Vector2(180f, 50f), "MAX BET\nSPINS", 20f, Marble);
        // The "0" here and the "/0" below stand until SetMaxBetLeft first gets a count that is not
        // above its target.
        fever.MaxBetCount = UiBuilder.PlacedLabel("MaxBetCount", root, new Vector2(0.5f, 0.5f), new Vector2(-26f, -12f), new Vector2(100f, 60f), "0", 48f, Bronze);
        fever.MaxBetCount.OutlineWidth = 3f;
        fever.MaxBetCountMax = UiBuilder.PlacedLabel("MaxBetCountMax", root, new Vector2(0.5f, 0.5f), new Vector2(48f, -18f), new Vector2(70f, 40f), "/0", 26f, Marble);
        UiBuilder.PlacedLabel("FeverHint", root, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(190f, 40f), "FOR FEVER SPINS", 16f, UiBuilder.LabelColor);

        // As large as the root and made after its labels, so the open tab covers the max-bet
        // count. Being a child of the root, it is hidden and moved along with it.
        var tab = UiBuilder.Box("FeverSpinTab", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 210f), Fire);
        NoTaps(tab);
        UiBuilder.PlacedLabel("FeverCaption", tab, new Vector2(0.5f, 1f), new Vector2(0f, -34f), new Vector2(180f, 50f), "FEVER\nSPINS", 24f, Marble).OutlineWidth = 2f;
        fever.FeverSpinCount = UiBuilder.PlacedLabel("FeverSpinCount", tab, new Vector2(0.5f, 0.5f), new Vector2(0f, -16f), new Vector2(160f, 80f), "0", 64f, Color.White);
        fever.FeverSpinCount.OutlineWidth = 4f;
        fever.FeverSpinCount.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("FeverWildHint", tab, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(190f, 40f), "WILDS GROW!", 18f, Marble);
        // Its centred position is the base of the sweep: SafeStart reads x = 0 and the tab width
        // of 200, so the light travels from x = 100 to x = -100.
        var sweep = UiBuilder.Placed("FeverSpinFxUncount", tab, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(26f, 200f));
        var light = sweep.GameObject.AddComponent<Image>();
        light.Sprite = PlaceholderArt.Panel(26, 200, new Color(1f, 0.95f, 0.7f));
        light.Color = new Color(1f, 1f, 1f, 0.55f);
        light.RaycastTarget = false;
        // ActivateFeverSpinFxLine switches the light on for each sweep, and the end of the sweep
        // or Deactivate switches it off.
        sweep.GameObject.SetActive(false);
        fever.FeverSpinFxUncount = sweep.GameObject;
        fever.FeverSpinTab = tab.GameObject;
        fever.FeverSpinAnimator = tab.GameObject.AddComponent<Animator>();
        fever.FeverSpinAnimator.Controller = FeverAnimation();
        // Off until Activate, which turns the tab on before it sets the opening trigger.
        tab.GameObject.SetActive(false);
        return fever;
    }

    /// <summary>The parent the pick panel is made under: a canvas over the machine and its panels.</summary>
    public static Transform BuildPickParent()
    {
        var parent = UiBuilder.Stretched("OdisseyPickParent", null);
        var canvas = parent.GameObject.AddComponent<Canvas>();
        // Set explicitly so the pick lies above the fever canvas, whose order is left at its
        // default.
        canvas.SortingOrder = 50;
        return parent;
    }

    /// <summary>The pick panel: a backdrop that takes every tap, the hint, and the cards face down.</summary>
    public static OdisseyPickMechanic BuildPickPanel(Transform parent, string slotName)
    {
        var panel = UiBuilder.Stretched("OdisseyPickPanel", parent);
        var backdrop = panel.GameObject.AddComponent<Image>();
        backdrop.Sprite = PlaceholderArt.Panel(64, 64, Color.White);
        backdrop.Color = new Color(0.01f, 0.04f, 0.12f, 0.82f);
        // The full-screen backdrop catches taps that miss a card, so they do not reach the machine
        // behind the panel.
        backdrop.RaycastTarget = true;
        var pick = panel.GameObject.AddComponent<OdisseyPickMechanic>();
        UiBuilder.PlacedLabel("PickTitle", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 190f), new Vector2(900f, 60f), "CHOOSE A CARD", 48f, UiBuilder.TitleColor).OutlineWidth = 3f;
        UiBuilder.PlacedLabel("PickHint", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 140f), new Vector2(900f, 40f), "ITS SYMBOL STAYS IN THE MIDDLE OF THE REELS FOR ALL FREE SPINS", 24f, UiBuilder.LabelColor);
        // One dictionary serves all the cards; changing it through one icon would change it for
        // the others too.
        var sprites = new Dictionary<int, Sprite>();
        // Every symbol the reels show, so a card can show whatever symbol the server chose.
        for (var id = 0; id <= ReelIcons.MaxIcon; id++)
        {
            sprites[id] = PlaceholderArt.ReelIcon(slotName, id);
        }

        // Every card starts with this same picture, so nothing on the closed cards tells them
        // apart.
        var emblem = PlaceholderArt.ReelIcon(slotName, 10);
        // At 170 by 230 the glow reaches 10 units past each edge of a 150 by 210 card; the sprite
        // is made once and shared.
        var chosenFrame = SlotClient.Game.Slots.Engine.Effects.SlotEffectArt.GlowFrame(new Color(1f, 0.84f, 0.3f), 170, 230);
        const float step = 170f;
        for (var i = 0; i < PickCards; i++)
        {
            // Centres the row: six cards sit at x = -425, -255, -85, 85, 255 and 425, with 20
            // units between neighbours.
            var x = (i - ((PickCards - 1) * 0.5f)) * step;
            var card = UiBuilder.Box(CardName(i), panel, new Vector2(0.5f, 0.5f), new Vector2(x, -40f), new Vector2(150f, 210f), Aegean);
            // The card itself must take the tap for its Button, while the images laid over it are
            // set to let taps through. The null-forgiving mark relies on UiBuilder.Box having
            // added an Image.
            card.GameObject.GetComponent<Image>()!.RaycastTarget = true;
            var frame = UiBuilder.Placed("Frame", card, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(136f, 196f));
            var border = frame.GameObject.AddComponent<Image>();
            border.Sprite = PlaceholderArt.Panel(136, 196, Bronze);
            border.Color = new Color(1f, 1f, 1f, 0.35f);
            border.RaycastTarget = false;
            var chosen = UiBuilder.Placed("ChosenFrame", card, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 230f));
            var chosenImage = chosen.GameObject.AddComponent<Image>();
            chosenImage.Sprite = chosenFrame;
            chosenImage.RaycastTarget = false;
            chosen.GameObject.SetActive(false);
            var pictureRect = UiBuilder.Placed("Picture", card, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f));
            var picture = pictureRect.GameObject.AddComponent<Image>();
            picture.Sprite = emblem;
            picture.RaycastTarget = false;
            var icon = card.GameObject.AddComponent<OdisseyIcon>();
            // This is the card's place in the row, not a symbol id; it equals the card's index in
            // pick.Icons.
            icon.Number = i;
            icon.Sprites = sprites;
            icon.PickImage = picture;
            icon.PickFrame = chosen.GameObject;
            // The handler captures icon, which is declared inside the loop, so each button reports
            // its own card. Capturing i instead would give every handler the final value, 6.
            card.GameObject.AddComponent<Button>().OnClick.AddListener(() => pick.OnCardTapped(icon));
            pick.Icons.Add(icon);
        }

        pick.PickMechanicAnimator = panel.GameObject.AddComponent<Animator>();
        pick.PickMechanicAnimator.Controller = PickAnimation();
        return pick;
    }

    /// <summary>
    /// Closed and Gone carry the idle tag that SetFeverSpinLeft checks before opening the tab. The
    /// immediate trigger skips the 0.5 s opening clip. On the last count-down the 0.4 s Uncount
    /// clip is back in Open before Deactivate fires at 0.8 s, so Closing can start at once;
    /// shortening DeactivateDelay or lengthening the clip changes that order.
    /// </summary>
    private static AnimatorController FeverAnimation() =>
        new AnimatorControllerBuilder("OdisseyFeverTab")
            .Bool(OdisseyFeverVFXSystem.PanelActiveBool, true)
            .Trigger(OdisseyFeverVFXSystem.ActivateTrigger)
            .Trigger(OdisseyFeverVFXSystem.ActivateImmediateTrigger)
            .Trigger(OdisseyFeverVFXSystem.DeactivateTrigger)
            .Trigger(OdisseyFeverVFXSystem.CountdownTrigger)
            .State("Closed", tag: OdisseyFeverVFXSystem.IdleTag)
            .State("Opening", AnimatorControllers.CreateScaleClip("FeverOpen", 0.5f, 0.2f, 1f))
            .State("Open")
            .State("Uncount", AnimatorControllers.CreateScaleClip("FeverUncount", 0.4f, 1.15f, 1f))
            .State("Closing", AnimatorControllers.CreateScaleClip("FeverClose", 0.4f, 1f, 0.2f))
            .State("Gone", tag: OdisseyFeverVFXSystem.IdleTag).Behaviour<OdisseyWildFinishState>()
            .Transition("Closed", "Opening").If(OdisseyFeverVFXSystem.ActivateTrigger)
            .Transition("Closed", "Open").If(OdisseyFeverVFXSystem.ActivateImmediateTrigger)
            .Transition("Opening", "Open").ExitTime(1f)
            .Transition("Open", "Uncount").If(OdisseyFeverVFXSystem.CountdownTrigger)
            .Transition("Uncount", "Open").ExitTime(1f)
            .Transition("Open", "Closing").If(OdisseyFeverVFXSystem.DeactivateTrigger)
            .Transition("Opening", "Closing").If(OdisseyFeverVFXSystem.DeactivateTrigger)
            .Transition("Closing", "Gone").ExitTime(1f)
            .Build();

    /// <summary>
    /// Each card has its own trigger, the shared name followed by its index, yet all of them lead
    /// to the same Chosen state. The panel grows in for 0.4 s, waits in Idle, then plays the 1.2 s
    /// chosen clip and ends in Done, with no way back to Idle.
    /// </summary>
    private static AnimatorController PickAnimation()
    {
        var builder = new AnimatorControllerBuilder("OdisseyPickPanel");
        for (var i = 0; i < PickCards; i++)
        {
            builder.Trigger(OdisseyPickMechanic.PickTriggerName + i.ToString(CultureInfo.InvariantCulture));
        }

        builder
            .State("Appear", AnimatorControllers.CreateScaleClip("PickAppear", PickAppearSeconds, 0.7f, 1f))
            .State("Idle", tag: OdisseyPickMechanic.IdleTag)
            .State("Chosen", AnimatorControllers.CreateScaleClip("PickChosen", PickChosenSeconds, 1.04f, 1f)).Behaviour<OdisseyPickAnimationEnd>()
            .State("Done")
            .Transition("Appear", "Idle").ExitTime(1f)
            .Transition("Chosen", "Done").ExitTime(1f);
        // The choice leaves from Idle alone, so a trigger set while the panel is still appearing
        // cannot cut that clip short. The index range must match the loop that declares the
        // triggers.
        for (var i = 0; i < PickCards; i++)
        {
            builder.Transition("Idle", "Chosen").If(OdisseyPickMechanic.PickTriggerName + i.ToString(CultureInfo.InvariantCulture));
        }

        return builder.Build();
    }

    /// <summary>
    /// Lets taps pass through a box's background; a rect without an Image is left as it is.
    /// </summary>
    private static void NoTaps(RectTransform rect)
    {
        if (rect.GameObject.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = false;
        }
    }
}
