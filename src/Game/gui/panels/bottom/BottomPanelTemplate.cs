using SlotClient.Game.Frame.Presentation.Texts;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>
/// Builds the slot's bottom bar (reference 1280 wide): bet down, total bet, bet up and max bet on the left, the win
/// in the middle, fast game, boosters and the spin button on the right, the booster panel above them.
/// </summary>
public static class BottomPanelTemplate
{
    /// <summary>Height of the bar in canvas units.</summary>
    public const float Height = 124f;

    /// <summary>The max-bet button's invitation glow.</summary>
    public const string MaxBetGlowName = "MaxBetGlow";

    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);

    public static RectTransform Build(Transform? parent)
    {
        var root = GameObject.CreateUi(nameof(ResourceName.BottomPanel), parent).RectTransform!;
        root.AnchorMin = Vector2.Zero;
        root.AnchorMax = new Vector2(1f, 0f);
        root.Pivot = new Vector2(0.5f, 0f);
        root.SizeDelta = new Vector2(0f, Height);

        // The free-spin look finds the bar by its tag and dims it, all but the spin button and the free-spin counter.
        root.GameObject.Tag = FreeSpinSystem.GuiBottomPanelTag;
        UiBuilder.AddPanelAnimator(root.GameObject);
        var panel = root.GameObject.AddComponent<BottomPanelGui>();

        var background = UiBuilder.Panel(root, PanelColors.BarColor);
        background.RaycastTarget = true;
        var content = PanelFitter.AddContent(root, Height, atTop: false);

        // Bet block.
        var betCaption = UiBuilder.PlacedLabel("TotalBetCaption", content, Left, new Vector2(200f, 40f), new Vector2(200f, 26f), "TOTAL BET", 20f, PanelColors.Gold);
        betCaption.GameObject.Name = "TotalBetCaption";
        var decrease = BetButton("DecreaseBetButton", content, new Vector2(68f, -8f), "-");
        var betBox = UiBuilder.Box("TotalBetPanel", content, Left, new Vector2(200f, -8f), new Vector2(170f, 64f), PanelColors.InsetColor);
        var totalBet = UiBuilder.FittedLabel("TotalBetLabel", betBox, string.Empty, 32f, Color.White, 14f);
        var increase = BetButton("IncreaseBetButton", content, new Vector2(332f, -8f), "+");
        var maxBet = UiBuilder.Button<ButtonController>("MaxBetButton", content, Left, new Vector2(450f, -4f), new Vector2(122f, 84f), PanelColors.MaxBetRed, "MAX BET", 26f);
        var maxLight = UiBuilder.Box("MaxBetLight", maxBet.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(100f, 12f), PanelColors.Gold);
        BuildMaxBetGlow(maxBet.GameObject);

        // Win block.
        UiBuilder.PlacedLabel("WinCaption", content, Middle, new Vector2(0f, 40f), new Vector2(230f, 26f), "WIN", 20f, PanelColors.Gold);
        var winBox = UiBuilder.Box("WinPanel", content, Middle, new Vector2(0f, -8f), new Vector2(230f, 64f), PanelColors.InsetColor);
        var win = UiBuilder.FittedLabel("WinLabel", winBox, BottomPanelGui.GoodLuckText, 32f, PanelColors.Gold, 14f);

        // The panel writes the label itself; the connector only follows language changes.
        win.GameObject.AddComponent<LocalizationConnector>().Manualupdate = true;
        var freeSpins = BuildFreeSpinsCounter(content);

        // Right block.
        var fast = UiBuilder.Button<ButtonController>("FastButton", content, Right, new Vector2(-430f, -4f), new Vector2(110f, 84f), new Color(0.3f, 0.3f, 0.55f), "FAST", 26f);
        var fastLight = UiBuilder.Box("FastLight", fast.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(84f, 12f), new Color(0.4f, 0.9f, 1f));
        var boost = UiBuilder.Button<ButtonController>("BoostButton", content, Right, new Vector2(-300f, -4f), new Vector2(120f, 84f), PanelColors.BoostOrange, "BOOST", 26f);
        var ownedLabel = UiBuilder.Badge("BoosterCount", boost.Transform, new Vector2(1f, 1f), new Vector2(-8f, -6f), 40f, new Color(0.85f, 0.15f, 0.2f), out var ownedBadge);
        var counter = boost.GameObject.AddComponent<BoosterCounterController>();
        counter.BoosterCounterObject = ownedBadge;
        counter.BoosterCounterLabel = ownedLabel;
        var leftLabel = UiBuilder.Badge("BoostersLeft", boost.Transform, new Vector2(0f, 1f), new Vector2(8f, -6f), 40f, new Color(0.2f, 0.6f, 0.25f), out var leftBadge);

        var highRoller = BuildHighRollerLook(content, out var highRollerBet);
        var bets = BuildBetsDropdown(content);

        var spin = SpinButtonTemplate.Build(content);
        var boosterPanel = BoosterPanelTemplate.Build(content, counter);

        panel.SpinButton = spin;
        panel.DecreaseBetButton = decrease;
        panel.IncreaseBetButton = increase;
        panel.MaxbetButton = maxBet;
        panel.FastButton = fast;
        panel.BoostButton = boost;
        panel.TotalBetLabel = totalBet;
        panel.TotalBetPanelElement = betBox.GameObject;
        panel.WinLabel = win;
        panel.MaxBetLightObject = maxLight.GameObject;
        panel.FastLightObject = fastLight.GameObject;
        panel.BoosterCounterPanel = leftBadge;
        panel.BoosterCounterNum = leftLabel;
        panel.BoosterPanel = boosterPanel;
        panel.FreeSpinPanelCounter = freeSpins;
        panel.ImageBottomPanel = background;
        panel.BoosterUIGroupObject = boost.GameObject;
        panel.HighRollerSlotIcon = highRoller;
        panel.HighRollerBetLabel = highRollerBet;

        // The high-roller bet box shows the total bet's own text.
        totalBet.GameObject.AddComponent<MirrorText>().Mirrored = highRollerBet;
        panel.BetsDropdown = bets;
        return root;
    }

    // The max-bet invitation: a soft pulse when a higher bet is affordable, a strong one after a bonus or a long run
    // at the lowest bet; a click on the button or the next spin puts it out.
    private static void BuildMaxBetGlow(GameObject button)
    {
        var rect = UiBuilder.Placed(MaxBetGlowName, button.Transform, Middle, Vector2.Zero, new Vector2(150f, 110f));
        var glow = rect.GameObject.AddComponent<Image>();
        glow.Sprite = SlotEffectArt.GlowFrame(new Color(1f, 0.55f, 0.3f), 150, 110);
        glow.Color = Color.Clear;
        glow.RaycastTarget = false;
        var path = MaxBetGlowName;
        var off = new AnimationClip("Idle", 0.1f).SetColorCurves<Image>(path, nameof(Image.Color), Constant(1f), Constant(1f), Constant(1f), Constant(0f));
        var passive = new AnimationClip("MaxBetPassive", 1.6f, loop: true)
            .SetColorCurves<Image>(path, nameof(Image.Color), Constant(1f), Constant(1f), Constant(1f), ClipCurve.Linear((0f, 0.1f), (0.8f, 0.55f), (1.6f, 0.1f)));
        var active = new AnimationClip("MaxBetActive", 0.8f, loop: true)
            .SetColorCurves<Image>(path, nameof(Image.Color), Constant(1f), Constant(1f), Constant(1f), ClipCurve.Linear((0f, 0.2f), (0.4f, 1f), (0.8f, 0.2f)));
        button.AddComponent<Animator>().Controller = new AnimatorControllerBuilder("MaxBetGlow")
            .Trigger("MaxBetIddle")
            .Trigger("MaxBetPassive")
            .Trigger("MaxBetActive")
            .Trigger("MaxBetPassiveClick")
            .Trigger("MaxBetActiveClick")
            .State("Idle", off)
            .State("MaxBetPassive", passive)
            .State("MaxBetActive", active)
            .Transition("Idle", "MaxBetPassive").If("MaxBetPassive")
            .Transition("Idle", "MaxBetActive").If("MaxBetActive")
            .Transition("MaxBetPassive", "Idle").If("MaxBetPassiveClick")
            .Transition("MaxBetActive", "Idle").If("MaxBetActiveClick")
            .Transition("MaxBetPassive", "Idle").If("MaxBetIddle")
            .Transition("MaxBetActive", "Idle").If("MaxBetIddle")
            .Build();

        static ClipCurve Constant(float value) => ClipCurve.Constant(value);
    }

    // The high-roller look takes the booster button's place: the machine's high-roller badge with the total bet under
    // it. Both stay hidden until a high-roller machine asks for them.
    private static Image BuildHighRollerLook(RectTransform content, out Text betLabel)
    {
        var iconRect = UiBuilder.Placed("HighRollerSlotIcon", content, Right, new Vector2(-300f, 12f), new Vector2(146f, 50f));
        var icon = iconRect.GameObject.AddComponent<Image>();
        icon.RaycastTarget = false;
        iconRect.GameObject.SetActive(false);

        var betBox = UiBuilder.Box("HighRollerBet", content, Right, new Vector2(-300f, -32f), new Vector2(146f, 28f), new Color(0.3f, 0.18f, 0.05f));
        betLabel = UiBuilder.FittedLabel("HighRollerBetLabel", betBox, string.Empty, 22f, PanelColors.Gold, 10f);
        betBox.GameObject.SetActive(false);
        return icon;
    }

    // The developers' list of bets stands well above the bar, so its entries open down over the machine.
    private static Dropdown BuildBetsDropdown(RectTransform content)
    {
        var rect = UiBuilder.Placed("BetsDropdown", content, Left, new Vector2(200f, 520f), new Vector2(170f, 40f));
        rect.GameObject.AddComponent<Image>().Color = PanelColors.InsetColor;
        var dropdown = rect.GameObject.AddComponent<Dropdown>();
        dropdown.CaptionText = UiBuilder.Label("Caption", rect, string.Empty, 22f, Color.White);
        rect.GameObject.SetActive(false);
        return dropdown;
    }

    private static ChangeBetButton BetButton(string name, Transform parent, Vector2 position, string caption)
    {
        var size = new Vector2(72f, 72f);
        var button = UiBuilder.Button<ChangeBetButton>(name, parent, Left, position, size, PanelColors.BetBlue, caption, 56f);
        button.Buttons.Add(new StateChangeBetButton("Active", UiBuilder.ButtonFace(size, PanelColors.BetBlue)));
        button.Buttons.Add(new StateChangeBetButton("NotActive", UiBuilder.ButtonFace(size, new Color(0.32f, 0.32f, 0.4f))));
        return button;
    }

    private static FreeSpinsCounter BuildFreeSpinsCounter(RectTransform root)
    {
        // In free spins it takes the win caption's place: the win box beneath it still counts the round's win up.
        var box = UiBuilder.Box("FreeSpinsCounter", root, Middle, new Vector2(0f, 42f), new Vector2(250f, 36f), new Color(0.45f, 0.12f, 0.55f));
        UiBuilder.PlacedLabel("Caption", box, new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(130f, 30f), "FREE SPINS", 20f, PanelColors.Gold);
        var value = UiBuilder.PlacedLabel("Value", box, new Vector2(1f, 0.5f), new Vector2(-60f, 0f), new Vector2(110f, 30f), "0/0", 26f, Color.White);
        var counter = box.GameObject.AddComponent<FreeSpinsCounter>();
        counter.ValueTextField = value;
        UiBuilder.TagTree(box, FreeSpinSystem.NonDimmableTag);
        box.GameObject.SetActive(false);
        return counter;
    }
}
