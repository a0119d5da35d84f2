/*
 * Assembles the objects of the bonus scene and returns its game component; the play itself lies in
 * ClovaneBonusGame. ClovaneTheme registers Build under SceneName in the theme's scene table. Build
 * places the scenery, then Counter, Clover and GoldPanel each make one piece and return the
 * component that the game keeps, so the game reaches its parts by reference rather than by object
 * name. Field and panel clovers come from the same Clover method and share one animator
 * controller; they differ in starting picture, and in whether the field or the panel listens to
 * their clicks.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Clovane.Bonus;

/// <summary>Builds the Clovane clover field in code: twelve clovers on a meadow under the rainbow, the multiplier and picks, and the gold panel of three gold clovers.</summary>
public static class ClovaneBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = ClovaneTheme.SlotName + "BonusGame1";

    /// <summary>Clovers on the field.</summary>
    public const int FieldClovers = 12;

    /// <summary>Gold clovers on the gold panel.</summary>
    public const int GoldClovers = 3;

    private const int Columns = 6;
    /// <summary>
    /// Sets the click area, glow and pictures, but not the spacing, which Build holds as 170 across
    /// and 200 down. Above 170 neighbouring click areas overlap both ways, since their height is
    /// this plus 30.
    /// </summary>
    private const float CloverPixels = 150f;

    private static readonly Color Meadow = new(0.1f, 0.45f, 0.18f);
    private static readonly Color Gold = new(1f, 0.85f, 0.3f);
    private static readonly Color Shade = new(0.02f, 0.12f, 0.04f, 0.85f);

    /// <summary>Name of field clover <paramref name="index"/>, as a player's click finds it.</summary>
    public static string CloverName(int index) => "Clover " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of gold clover <paramref name="index"/> of the panel.</summary>
    public static string GoldCloverName(int index) => "GoldClover " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The clovers must be in CloverList before the game's Start, which makes them ready and
    /// subscribes to their clicks; one added afterwards would not answer. List order also matters
    /// at the end, when the leftover clovers take the end entry's values in that order.
    /// </summary>
    public static ClovaneBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("ClovaneBonusCanvas", Meadow);
        new GameObject(nameof(ClovaneBGSoundController)).AddComponent<ClovaneBGSoundController>();
        StageSceneFrame.PlacedPicture(canvas, "Rainbow", "rainbow", new Vector2(0f, 1f), new Vector2(150f, -100f), new Vector2(220f, 160f));
        StageSceneFrame.PlacedPicture(canvas, "PotOfGold", "pot_gold", new Vector2(1f, 1f), new Vector2(-140f, -100f), new Vector2(170f, 150f));
        var game = new GameObject("BonusGame").AddComponent<ClovaneBonusGame>();

        var title = StageSceneFrame.TitlePanel(canvas, -46f, new Vector2(640f, 64f), Shade, "Title", new Vector2(620f, 56f), "PICK A LUCKY CLOVER", 34f, Gold);
        game.Multiplier = Counter(canvas, "MultiplierPanel", "MULTIPLIER", new Vector2(-150f, -116f));
        game.Picks = Counter(canvas, "PicksPanel", "PICKS", new Vector2(150f, -116f));

        var field = UiBuilder.Placed("Field", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(Columns * 170f, 400f));
        for (var i = 0; i < FieldClovers; i++)
        {
            // Six to a row, centred on the field. Clover 0 lies at (-425, 100) and clover 11 at
            // (425, -100). The division i / Columns is between integers and gives the row, 0 or 1;
            // the 0.5 centres exactly two rows, so another row count needs another offset.
            var position = new Vector2(((i % Columns) - ((Columns - 1) * 0.5f)) * 170f, (0.5f - (i / Columns)) * 200f);
            game.CloverList.Add(Clover(field, CloverName(i), position, StageObjectArt.Get("clover_four", (int)CloverPixels, (int)CloverPixels)));
        }

        game.GoldCloverPanel = GoldPanel(canvas);
        return game;
    }

    /// <summary>
    /// Returns the value label, not the panel. It starts empty, and the game's UpdateUITexts fills
    /// it, first with x1 and 5.
    /// </summary>
    private static Text Counter(RectTransform canvas, string name, string caption, Vector2 position)
    {
        var panel = UiBuilder.Placed(name, canvas, new Vector2(0.5f, 1f), position, new Vector2(260f, 52f));
        UiBuilder.Panel(panel, Shade);
        UiBuilder.PlacedLabel("Caption", panel, new Vector2(0.5f, 0.5f), new Vector2(-40f, 0f), new Vector2(170f, 40f), caption, 24f, UiBuilder.LabelColor);
        var value = UiBuilder.PlacedLabel("Value", panel, new Vector2(0.5f, 0.5f), new Vector2(86f, 0f), new Vector2(80f, 44f), string.Empty, 32f, Gold);
        value.OutlineWidth = 2f;
        value.OutlineColor = UiBuilder.OutlineColor;
        return value;
    }

    /// <summary>
    /// The look is what shows before the pick; Show then swaps in the coin, pot or gold picture.
    /// Panel clovers are shown as Win, so they turn from gold clover to coin.
    /// </summary>
    private static ClovaneBonusGameClover Clover(RectTransform parent, string name, Vector2 position, Sprite look)
    {
        var place = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(CloverPixels, CloverPixels + 30f));
        var glow = UiBuilder.Placed("Glow", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(CloverPixels + 30f, CloverPixels + 30f));
        var glowImage = glow.GameObject.AddComponent<Image>();
        glowImage.Sprite = SlotEffectArt.Burst(new Color(0.7f, 1f, 0.5f, 0.6f), 256);
        glowImage.RaycastTarget = false;
        var picture = UiBuilder.Placed("Look", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(CloverPixels - 20f, CloverPixels - 20f)).GameObject.AddComponent<Image>();
        picture.Sprite = look;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // An invisible image on the clover's own object takes the clicks for the whole area,
        // because the click handler sits on that object. Glow and picture have their raycasts off
        // so they do not catch the pointer instead.
        var hit = place.GameObject.AddComponent<Image>();
        hit.Sprite = look;
        hit.Color = new Color(1f, 1f, 1f, 0f);
        hit.RaycastTarget = true;
        // Added before the clover component, whose Awake looks up the Animator on this object;
        // without one the clover still changes picture but does not pop.
        place.GameObject.AddComponent<Animator>().Controller = CloverAnimation;
        var clover = place.GameObject.AddComponent<ClovaneBonusGameClover>();
        clover.Glow = glow.GameObject;
        clover.Picture = picture;
        clover.CoinSprite = StageObjectArt.Get("coin_clover", (int)CloverPixels, (int)CloverPixels);
        clover.PotSprite = StageObjectArt.Get("pot_gold", (int)CloverPixels, (int)CloverPixels);
        clover.GoldSprite = ClovaneArt.GoldClover();
        var label = StageSceneFrame.ValueLabel("Value", place, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(CloverPixels + 20f, 36f), 28f, UiBuilder.LabelColor);
        clover.Lable = label;
        return clover;
    }

    // A dark veil over the field with a golden board of three gold clovers; hidden until a gold clover opens it.
    private static ClovaneBonusGameGoldCloverPanel GoldPanel(RectTransform canvas)
    {
        var veil = UiBuilder.Stretched("GoldCloverPanel", canvas);
        var shade = veil.GameObject.AddComponent<Image>();
        shade.Sprite = GeneratedArt.VerticalGradient(new Color(0f, 0f, 0f, 0.7f), new Color(0f, 0.05f, 0f, 0.8f));
        // The veil catches clicks beside the gold clovers, so they do not fall through to the
        // field while the panel is open.
        shade.RaycastTarget = true;
        var board = UiBuilder.Box("Board", veil, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(760f, 360f), new Color(0.08f, 0.3f, 0.12f, 0.95f));
        var caption = UiBuilder.PlacedLabel("Caption", board, new Vector2(0.5f, 1f), new Vector2(0f, -34f), new Vector2(700f, 48f), "PICK A GOLD CLOVER", 32f, Gold);
        caption.OutlineWidth = 3f;
        caption.OutlineColor = UiBuilder.OutlineColor;
        veil.GameObject.AddComponent<Animator>().Controller = PanelAnimation;
        var panel = veil.GameObject.AddComponent<ClovaneBonusGameGoldCloverPanel>();
        for (var i = 0; i < GoldClovers; i++)
        {
            var position = new Vector2((i - ((GoldClovers - 1) * 0.5f)) * 230f, -20f);
            panel.GoldCloverList.Add(Clover(board, GoldCloverName(i), position, ClovaneArt.GoldClover()));
        }

        // ShowPanel activates this object and readies the clovers, and the panel deactivates it
        // again 5 s after the pick.
        veil.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The trigger names must match the strings hashed in ClovaneBonusGameClover. All four lead to
    /// the same Pop, and the transition to itself lets a gold clover pop twice: on WinGold when it
    /// opens the panel, and on WinGold2 when it shows the panel's win.
    /// </summary>
    private static readonly AnimatorController CloverAnimation =
        new AnimatorControllerBuilder("ClovaneClover")
            .Trigger("Win")
            .Trigger("WinPot")
            .Trigger("WinGold")
            .Trigger("WinGold2")
            .State("Idle")
            .State("Pop", AnimatorControllers.CreateScaleClip("CloverPop", 0.35f, 0.7f, 1f))
            .FromAnyState("Pop", canTransitionToSelf: true).If("Win")
            .FromAnyState("Pop", canTransitionToSelf: true).If("WinPot")
            .FromAnyState("Pop", canTransitionToSelf: true).If("WinGold")
            .FromAnyState("Pop", canTransitionToSelf: true).If("WinGold2")
            .Build();

    /// <summary>
    /// The panel's Close fires Hide 4 s after the pick and the object goes inactive at 5 s, so a
    /// Hiding clip longer than one second would be cut off.
    /// </summary>
    private static readonly AnimatorController PanelAnimation =
        new AnimatorControllerBuilder("ClovaneGoldPanel")
            .Trigger("Hide")
            .State("Shown", AnimatorControllers.CreateScaleClip("GoldPanelShow", 0.3f, 0.8f, 1f))
            .State("Hiding", AnimatorControllers.CreateScaleClip("GoldPanelHide", 0.4f, 1f, 0.8f))
            .Transition("Shown", "Hiding").If("Hide")
            .Build();
}
