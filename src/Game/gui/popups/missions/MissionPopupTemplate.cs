/*
 * Builds the daily missions popup in code and wires its parts into the MissionPopup that
 * RegisterPopup hands to Fill. Fill sizes the window, sets sounds and mission pictures, then
 * places the header, the cells and the pack's reward area. Cell builds each mission's widgets and
 * stores them in a MissionPopupCell, whose Init later supplies texts, pictures and visibility.
 * Text that depends on data therefore starts empty.
 */
namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>The built-in daily missions: three mission cells side by side, the toggles' bar and the pack's reward below.</summary>
public static class MissionPopupTemplate
{
    /// <summary>
    /// Three cells of 290 and two gaps of 24 take 918 of the content's 940 width; another count
    /// also needs a new centring in Cell.
    /// </summary>
    private const int CellCount = 3;
    private static readonly Vector2 WindowSize = new(1000f, 640f);
    private static readonly Vector2 CellSize = new(290f, 300f);
    private static readonly Color CellColor = new(0.27f, 0.17f, 0.45f);
    private static readonly Color Green = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Gold = new(1f, 0.78f, 0.25f);
    private static readonly Color Track = new(0.1f, 0.06f, 0.2f);

    /// <summary>
    /// Each entry becomes one MissionResources. Mission types outside this table get no picture
    /// from this template.
    /// </summary>
    private static readonly (string Type, Color Color)[] Kinds =
    [
        (MissionType.Spins, new Color(0.35f, 0.75f, 0.95f)),
        (MissionType.BigWin, new Color(1f, 0.55f, 0.2f)),
        (MissionType.MaxBet, new Color(0.95f, 0.3f, 0.4f)),
        (MissionType.Booster, new Color(0.55f, 0.9f, 0.4f)),
        (MissionType.FreeSpins, new Color(0.8f, 0.45f, 0.95f)),
        (MissionType.BonusGame, new Color(1f, 0.85f, 0.3f)),
        (MissionType.Payment, new Color(0.3f, 0.85f, 0.65f)),
    ];

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        AppearingTemplate.RegisterPopup<MissionPopup>(registry, Fill);
    }

    private static void Fill(MissionPopup popup, RectTransform content)
    {
        // The content's parent must be a RectTransform, or the cast throws.
        var window = (RectTransform)content.Parent!;
        window.SizeDelta = WindowSize;
        content.SizeDelta = new Vector2(WindowSize.X - 60f, 500f);
        content.AnchoredPosition = new Vector2(0f, 290f);
        popup.PopupShowSound = PlaceholderSound.Clip("MissionPopupShow");
        popup.ToggleShowSound = PlaceholderSound.Clip("MissionToggle");
        popup.CollectButtonSound = PlaceholderSound.Clip("MissionCollect");
        foreach (var (type, color) in Kinds)
        {
            // One base colour yields both pictures: full strength for an open mission, 45 percent
            // brightness for a completed one.
            popup.MissionsResources.Add(new MissionResources { Name = type, Type = type, EnableImage = Tinted(color, 1f), DisableImage = Tinted(color, 0.45f) });
        }

        popup.TopEventSpot = UiBuilder.Placed("TopEventSpot", content, new Vector2(0.5f, 1f), new Vector2(0f, 20f), new Vector2(200f, 40f)).GameObject;
        popup.TimerText = UiBuilder.PlacedLabel("TimerText", content, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(400f, 30f), string.Empty, 24f, Color.Yellow);
        popup.MissionCountText = UiBuilder.PlacedLabel("MissionCount", content, new Vector2(0f, 1f), new Vector2(40f, -14f), new Vector2(40f, 30f), string.Empty, 24f, UiBuilder.TitleColor);
        UiBuilder.PlacedLabel("MissionCountCaption", content, new Vector2(0f, 1f), new Vector2(130f, -14f), new Vector2(140f, 30f), "MISSIONS", 22f, UiBuilder.LabelColor);
        for (var i = 0; i < CellCount; i++)
        {
            // Cells are added from left to right, so the list order matches the order on screen.
            popup.Cells.Add(Cell(content, i));
        }

        popup.MiddleEventSpot = UiBuilder.Placed("MiddleEventSpot", content, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(200f, 40f)).GameObject;
        popup.RewardSlider = Slider(content);
        UiBuilder.PlacedLabel("RewardsCaption", content, new Vector2(0.5f, 0f), new Vector2(-290f, 44f), new Vector2(280f, 40f), "ALL DONE BRINGS", 24f, UiBuilder.LabelColor);
        var packRewards = UiBuilder.Placed("Rewards", content, new Vector2(0.5f, 0f), new Vector2(-20f, 44f), new Vector2(280f, 40f));
        // BuildInline runs before the outer Build because it is an argument, so the booster group
        // is already a child of the row by then. RewardsGroup sets the sibling order itself when
        // values are shown.
        popup.Rewards = RewardsGroupTemplate.Build(packRewards, 28f, UiBuilder.TitleColor, BoostersGroupTemplate.BuildInline(packRewards, 34f));
        popup.CollectButton = UiBuilder.PlainButton("CollectButton", content, new Vector2(0.5f, 0f), new Vector2(300f, 44f), new Vector2(220f, 70f), Green, "COLLECT", 28f);
        popup.CollectButton.GameObject.SetActive(false);
        var collected = UiBuilder.PlacedLabel("CollectedText", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(600f, 50f), "EXTRA REWARD COLLECTED!", 30f, Gold);
        // The label's parent is kept, so that hiding it takes the whole placed element and not
        // just the text.
        popup.CollectedTextObject = collected.Transform.Parent!.GameObject;
        popup.CollectedTextObject.SetActive(false);
    }

    private static MissionPopupCell Cell(RectTransform content, int index)
    {
        // Index 1 is the middle cell: the three centres fall at -314, 0 and 314.
        var x = (index - 1) * (CellSize.X + 24f);
        // Half the height is added because the position is the cell's centre; the top edge stays
        // 44 below the content's top.
        var root = UiBuilder.Box("Cell" + index, content, new Vector2(0.5f, 1f), new Vector2(x, -44f - (CellSize.Y / 2f)), CellSize, CellColor);
        var cell = root.GameObject.AddComponent<MissionPopupCell>();
        var picture = UiBuilder.Placed("MissionImage", root, new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(72f, 72f)).GameObject.AddComponent<Image>();
        picture.RaycastTarget = false;
        cell.MissionImage = picture;
        cell.MissionTitleText = UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -118f), new Vector2(CellSize.X - 20f, 50f), string.Empty, 20f, Color.White);

        var track = UiBuilder.Placed("ProgressTrack", root, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(CellSize.X - 40f, 22f));
        track.GameObject.AddComponent<Image>().Color = Track;
        // The fill stretches over the track, and ShowAnim animates its FillAmount from the left.
        var fill = UiBuilder.AddLeftFill(UiBuilder.Stretched("ProgressSlider", track).GameObject, ShapeSprites.Pill(128, 22, new Art.ArtColor(0.4f, 0.95f, 0.45f)));
        cell.ProgressSlider = fill;
        cell.ProgressText = UiBuilder.PlacedLabel("ProgressText", root, new Vector2(0.5f, 1f), new Vector2(0f, -188f), new Vector2(200f, 28f), string.Empty, 20f, UiBuilder.LabelColor);
        var rewards = UiBuilder.Placed("Rewards", root, new Vector2(0.5f, 0f), new Vector2(0f, 76f), new Vector2(CellSize.X - 20f, 30f));
        cell.Rewards = RewardsGroupTemplate.Build(rewards, 20f, UiBuilder.TitleColor, BoostersGroupTemplate.BuildInline(rewards, 26f));
        cell.GoButton = UiBuilder.PlainButton("GoButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(140f, 50f), Green, "GO", 26f);

        // Shares the go button's place; the cell's Init shows the button for an open mission and
        // this toggle for a completed one.
        var toggle = UiBuilder.Placed("Toggle", root, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(54f, 54f));
        var check = toggle.GameObject.AddComponent<Image>();
        check.Sprite = ShapeSprites.Disc(64);
        check.Color = Gold;
        check.RaycastTarget = false;
        // ShowAnim fires the Active trigger on this animator, and Init enables it only if the
        // animation is still due.
        cell.ToggleAnimator = TogglesSliderTemplate.ToggleAnimator(toggle.GameObject);
        toggle.GameObject.SetActive(false);
        return cell;
    }

    private static TogglesSlider Slider(RectTransform content) =>
        TogglesSliderTemplate.Build(content, new Vector2(0.5f, 0f), new Vector2(-150f, 100f), new Vector2(560f, 36f), 46f, "popup_slider");


    /// <summary>
    /// The factor scales the colour channels, not the opacity: 0.8 at 0.45 becomes 0.36, while
    /// alpha stays 1.
    /// </summary>
    private static Engine.Rendering.Sprite Tinted(Color color, float alpha) =>
        ShapeSprites.Pill(72, 72, new Art.ArtColor(color.R * alpha, color.G * alpha, color.B * alpha, 1f));
}
