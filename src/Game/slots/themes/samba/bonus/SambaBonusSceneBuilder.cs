/*
 * Assembles the object tree of the bonus stage and wires it to the components that play it; no
 * pick, value or popup is handled here. AddScene stores a callback that runs Build, which creates
 * the canvas, lays the decoration first, then adds the two pick panels, the title and the hint,
 * and hands them to one SambaBonusGame through its properties. Both panels are filled with
 * ValueController items that share the same button and label helpers. WinSparkle is passed on as a
 * function, so a burst exists only once the dance panel calls it.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Samba.Bonus;

/// <summary>Builds the Samba bonus scene in code: a carnival stage with three dancers, three instruments waiting below it, the title and the hint.</summary>
public static class SambaBonusSceneBuilder
{
    /// <summary>Dancers on the stage.</summary>
    public const int Dancers = 3;

    /// <summary>The instruments, left to right, as the stage pictures name them.</summary>
    public static readonly string[] Instruments = ["drum", "maracas", "whistle"];

    // The dancers' costumes.
    private static readonly uint[] Costumes = [0xFF3AA4, 0xFFD23A, 0x3AC8FF];

    private static readonly Color Carnival = new(0.08f, 0.5f, 0.32f);
    private static readonly Color Pink = new(0.86f, 0.16f, 0.52f);
    private static readonly Color Gold = new(1f, 0.86f, 0.3f);

    /// <summary>
    /// The index counts from zero, so the leftmost dancer is "Dancer 0".
    /// </summary>
    public static string DancerName(int index) => "Dancer " + index.ToString(CultureInfo.InvariantCulture);

    public static string InstrumentName(int index) => "Instrument " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers the bonus scene with the theme.</summary>
    public static void AddScene(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // The key is the slot name followed by "BonusGame1"; registering the same slot again
        // replaces its entry. The scene argument is ignored because Build creates its own objects.
        scenes[slotName + "BonusGame1"] = static _ => Build();
    }

    /// <summary>
    /// Returns the game with both panels, the title and the hint set. SambaBonusGame skips whatever
    /// is null, so a part left unset here would drop out silently: without Panel1, for instance, no
    /// dancers come up.
    /// </summary>
    public static SambaBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("BonusGameCanvas", Carnival);
        new GameObject(nameof(RioBGSoundController)).AddComponent<RioBGSoundController>();
        Decorate(canvas);
        var game = new GameObject("BonusGame").AddComponent<SambaBonusGame>();
        game.Panel1 = BuildDancers(canvas);
        game.Panel2 = BuildInstruments(canvas);
        var title = UiBuilder.Box("TitlePanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(560f, 70f), Pink);
        var titleText = UiBuilder.Label("Title", title, "Pick a dancer", 40f, Gold);
        titleText.OutlineWidth = 3f;
        titleText.OutlineColor = UiBuilder.OutlineColor;
        game.TitlePanel = title.GameObject;
        // The hint takes its text from the game's own DescriptionText, which ShowHint passes to
        // SetHint again later, so the wording is kept in one place.
        game.Gui = BuildGui(canvas, game.DescriptionText);
        return game;
    }

    private static void Decorate(RectTransform canvas)
    {
        // A stage floor and feather fans at both sides, with orchids.
        var floor = UiBuilder.Placed("Floor", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1400f, 300f)).GameObject.AddComponent<Image>();
        floor.Sprite = GeneratedArt.VerticalGradient(new Color(0.5f, 0.1f, 0.36f), new Color(0.16f, 0.02f, 0.12f));
        // The floor is scenery and takes no part in hit tests.
        floor.RaycastTarget = false;
        StageSceneFrame.PlacedPicture(canvas, "FansLeft", "feather_fan", new Vector2(0.5f, 0.5f), new Vector2(-560f, 170f), new Vector2(220f, 220f));
        StageSceneFrame.PlacedPicture(canvas, "FansRight", "feather_fan", new Vector2(0.5f, 0.5f), new Vector2(560f, 170f), new Vector2(220f, 220f));
        StageSceneFrame.PlacedPicture(canvas, "OrchidLeft", "flower_orchid", new Vector2(0.5f, 0.5f), new Vector2(-580f, -40f), new Vector2(120f, 120f));
        StageSceneFrame.PlacedPicture(canvas, "OrchidRight", "flower_orchid", new Vector2(0.5f, 0.5f), new Vector2(580f, -40f), new Vector2(120f, 120f));
    }

    private static RioDanceSelectPanel BuildDancers(RectTransform canvas)
    {
        var holder = UiBuilder.Placed("DancePanel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(1100f, 400f));
        var panel = holder.GameObject.AddComponent<RioDanceSelectPanel>();
        panel.Animator = holder.GameObject.AddComponent<Animator>();
        panel.WinParticleObj = WinSparkle;
        for (var i = 0; i < Dancers; i++)
        {
            // Centres the row on the holder: with three dancers x is -360, 0 and 360, which leaves
            // 140 units between items 220 wide.
            var x = (i - ((Dancers - 1) * 0.5f)) * 360f;
            var rect = UiBuilder.Placed(DancerName(i), holder, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(220f, 390f));
            var look = rect.GameObject.AddComponent<Image>();
            // Costumes is indexed by dancer, so it needs at least as many entries as Dancers. X6
            // writes the colour as six hex digits, making the first key "samba_dancer:FF3AA4".
            look.Sprite = StageObjectArt.Get("samba_dancer:" + Costumes[i].ToString("X6", CultureInfo.InvariantCulture), 220, 390);
            // The button sits on this same object, so its picture has to catch the tap.
            look.RaycastTarget = true;
            var item = rect.GameObject.AddComponent<ValueController>();
            item.Button = PickButton(rect.GameObject);
            item.Value = ValueLabel(rect, new Vector2(0f, -120f), 50f);
            item.ParticlePoint = UiBuilder.Placed("ParticlePoint", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), Vector2.Zero);
            // Items are added from left to right, so an item's place in Values equals the index in
            // its name.
            panel.Values.Add(item);
        }

        return panel;
    }

    private static RioInstrumenSelectPanel BuildInstruments(RectTransform canvas)
    {
        var holder = UiBuilder.Stretched("InstrumentPanel", canvas);
        var panel = holder.GameObject.AddComponent<RioInstrumenSelectPanel>();
        for (var i = 0; i < Instruments.Length; i++)
        {
            // Same centring as the dancers, with a step of 300: x is -300, 0 and 300.
            var x = (i - ((Instruments.Length - 1) * 0.5f)) * 300f;
            var rect = UiBuilder.Placed(InstrumentName(i), holder, new Vector2(0.5f, 0.5f), new Vector2(x, -262f), new Vector2(190f, 170f));
            var back = rect.GameObject.AddComponent<Image>();
            back.Sprite = SlotEffectArt.GlowFrame(Gold, 190, 170);
            back.RaycastTarget = true;
            var look = UiBuilder.Placed("Look", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(140f, 130f)).GameObject.AddComponent<Image>();
            look.Sprite = StageObjectArt.Get(Instruments[i], 140, 130);
            // The glow frame behind, on the button's object, catches the tap; the picture on top
            // must let it through.
            look.RaycastTarget = false;
            var item = rect.GameObject.AddComponent<ValueController>();
            item.Button = PickButton(rect.GameObject);
            item.Value = ValueLabel(rect, new Vector2(0f, -52f), 46f);
            // The item's own rectangle serves as the sparkle point, where a dancer has a separate
            // one 40 units above its centre.
            item.ParticlePoint = rect;
            panel.Values.Add(item);
        }

        return panel;
    }

    private static BonusGameGui BuildGui(RectTransform canvas, string description)
    {
        var overlay = UiBuilder.Stretched("BonusGameGui", canvas);
        var gui = overlay.GameObject.AddComponent<BonusGameGui>();
        // Same anchor, offset, height and colour as the title but 60 units wider, so the hint
        // takes the title's place while the title itself stays active until the second pick is
        // done.
        var hint = UiBuilder.Box("Hint", overlay, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(620f, 70f), Pink);
        gui.GameHint = UiBuilder.Label("HintText", hint, string.Empty, 38f, Gold);
        gui.GameHint.OutlineWidth = 3f;
        gui.GameHint.OutlineColor = UiBuilder.OutlineColor;
        gui.Description = description;
        // The box is switched off, not the label. ShowHint turns on the label's parent, so the
        // label must stay a direct child of this box.
        hint.GameObject.SetActive(false);
        return gui;
    }

    // A locked item keeps its own colours: the stage shows it whole before and after its pick.
    private static Button PickButton(GameObject item)
    {
        var button = item.AddComponent<Button>();
        var colours = button.Colors;
        colours.DisabledColor = colours.NormalColor;
        button.Colors = colours;
        return button;
    }

    private static Text ValueLabel(RectTransform parent, Vector2 position, float size)
    {
        // Starts with empty text, so nothing shows until a value is set. SetFontByState later
        // swaps the colour but keeps the label's alpha.
        var label = UiBuilder.PlacedLabel("Value", parent, new Vector2(0.5f, 0.5f), position, new Vector2(260f, 64f), string.Empty, size, ValueController.WinColor);
        label.OutlineWidth = 4f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        return label;
    }

    // A golden burst that swells and fades on the picked dancer, then goes.
    private static GameObject WinSparkle(Transform parent)
    {
        var rect = UiBuilder.Placed("WinParticle", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360f, 360f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = SlotEffectArt.Burst(Gold, 256);
        image.RaycastTarget = false;
        rect.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        // Grows from 0.3 to 1.3 of 360 units, about 108 to 468, in 1.2 seconds. The link ends the
        // tween with its object if the stage goes first.
        rect.TweenScale(1.3f, 1.2f).SetEase(Ease.OutQuad).SetLink(rect.GameObject);
        // The fade waits 0.4 seconds and runs 1.2, ending at 1.6, after the swelling is over at
        // 1.2. The object then destroys itself, so a caller must not count on the returned
        // reference beyond that.
        image.TweenColor(Gold with { A = 0f }, 1.2f).SetDelay(0.4f).SetLink(rect.GameObject).OnComplete(() => EngineObject.Destroy(rect.GameObject));
        return rect.GameObject;
    }
}
