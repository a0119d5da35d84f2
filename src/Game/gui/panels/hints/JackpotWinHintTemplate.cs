using JackpotName = SlotClient.Game.Slots.Engine.Notifications.JackpotName;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// Builds the jackpot winner hint: a strip under the top bar, above the reels, in its own canvas slot above the panels, with the
/// slot's picture and one look per pot.
/// </summary>
public static class JackpotWinHintTemplate
{
    /// <summary>The strip's size: as tall as the gap between the top bar and the reels' frame.</summary>
    public static readonly Vector2 BodySize = new(640f, 52f);

    /// <summary>How far the strip's centre lies below the screen's top edge.</summary>
    public const float BodyCentreFromTop = 111f;

    private static readonly Color BannerColor = new(0.14f, 0.06f, 0.28f, 0.95f);
    private static readonly Color[] PotColors =
    [
        new(0.55f, 0.85f, 1f),
        new(0.6f, 1f, 0.55f),
        new(1f, 0.6f, 0.4f),
        new(1f, 0.4f, 0.85f),
    ];

    public static GameObject Build(Transform? parent, bool vip)
    {
        var root = OwnLayer.Create(vip ? "VipJackpotWinHint" : nameof(JackpotWinHint), parent, OwnLayer.HintsOrder, out _);
        var hint = root.GameObject.AddComponent<JackpotWinHint>();
        hint.Animator = root.GameObject.AddComponent<Animator>();
        hint.Animator.Controller = new AnimatorControllerBuilder("JackpotWinHint")
            .Bool("JackpotWinHintActive")
            .Trigger("JackpotWinHintUp")
            .Trigger("JackpotWinHintLow")
            .State("Idle")
            .Build();

        // A strip in the gap between the top bar and the reels' frame, so it covers none of the reels: the slot's
        // picture, the title over the machine's whole name, and the pot over its sum.
        var body = UiBuilder.Placed("Body", root, new Vector2(0.5f, 1f), new Vector2(0f, -BodyCentreFromTop), BodySize);
        UiBuilder.Box("Background", body, new Vector2(0.5f, 0.5f), Vector2.Zero, body.SizeDelta, BannerColor);
        body.GameObject.AddComponent<Button>().OnClick.AddListener(hint.OnButtonClick);
        hint.Body = body.GameObject;

        var picture = UiBuilder.Placed("SlotImageRectRoot", body, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(46f, 46f));
        hint.SlotImage = picture.GameObject.AddComponent<Image>();
        hint.SlotImage.PreserveAspect = true;
        hint.SlotImage.RaycastTarget = false;

        UiBuilder.PlacedLabel("Title", body, new Vector2(0f, 0.5f), new Vector2(180f, 12f), new Vector2(250f, 24f), vip ? "VIP JACKPOT WON!" : "JACKPOT WON!", 20f, UiBuilder.LabelColor);
        hint.SlotNameLabel = UiBuilder.PlacedLabel("SlotName", body, new Vector2(0f, 0.5f), new Vector2(180f, -13f), new Vector2(250f, 24f), string.Empty, 20f, Color.White);
        var names = Enum.GetValues<JackpotName>();
        for (var i = 0; i < names.Length; i++)
        {
            var pot = UiBuilder.Stretched(names[i].ToString(), body);
            UiBuilder.PlacedLabel("Name", pot, new Vector2(1f, 0.5f), new Vector2(-150f, 12f), new Vector2(270f, 24f), names[i].ToString().ToUpperInvariant(), 20f, PotColors[i % PotColors.Length]);
            var value = UiBuilder.PlacedLabel("Value", pot, new Vector2(1f, 0.5f), new Vector2(-150f, -12f), new Vector2(270f, 28f), string.Empty, 26f, UiBuilder.TitleColor);
            pot.GameObject.SetActive(false);
            hint.JackpotWinLabels.Add(new JackpotWinLabel(names[i], pot.GameObject, value));
        }

        body.GameObject.SetActive(false);
        return root.GameObject;
    }
}
