/*
 * Builds the new-slot card once, hidden and without a slot, and hands its parts to the
 * NewSlotOpenedHint on the layer's root. That component's Show later fills in the name and picture
 * and activates the body. The root stays active throughout, so the component can keep its timer
 * and watch for popups while only the body comes and goes.
 */
namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>Builds the new-slot hint: a card at the right edge with the slot's picture, its name and the play-it-now button.</summary>
public static class NewSlotOpenedHintTemplate
{
    private static readonly Vector2 Size = new(300f, 250f);
    private static readonly Color CardColor = new(0.1f, 0.2f, 0.34f, 0.96f);
    private static readonly Color PlayColor = new(0.3f, 0.7f, 0.4f);

    public static GameObject Build(Transform? parent)
    {
        var root = OwnLayer.Create(nameof(ResourceName.NewSlotsOpenedHint), parent, OwnLayer.HintsOrder, out _);
        var hint = root.GameObject.AddComponent<NewSlotOpenedHint>();

        var body = UiBuilder.Placed("Body", root, new Vector2(1f, 0.5f), new Vector2(-170f, 10f), Size);
        UiBuilder.Box("Background", body, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, CardColor);
        hint.Body = body.GameObject;

        // The show animation's end is the hint's shown event; it is played on the card.
        hint.Animator = body.GameObject.AddComponent<Animator>();
        hint.Animator.Controller = AnimatorControllers.CreateDefaultAppearing(0.25f, 0.2f);
        body.GameObject.AddComponent<HintAnimationRelay>().Hint = hint;

        UiBuilder.PlacedLabel("Title", body, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(280f, 32f), "NEW SLOT OPEN!", 26f, PanelColors.Gold);
        // The same 96 units as the disc NewSlotOpenedHint draws when the slot has no round picture
        // yet; the 64-unit symbol inside it leaves a rim of 16.
        var picture = UiBuilder.Placed("SlotImage", body, new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(96f, 96f));
        hint.SlotImage = picture.GameObject.AddComponent<Image>();
        hint.SlotImage.PreserveAspect = true;
        var symbol = UiBuilder.Placed("SlotSymbol", picture, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        hint.SlotSymbol = symbol.GameObject.AddComponent<Image>();
        hint.SlotSymbol.PreserveAspect = true;
        hint.SlotSymbol.RaycastTarget = false;
        // Stays off unless Show finds no round picture; otherwise the symbol would cover the real
        // one.
        symbol.GameObject.SetActive(false);
        hint.SlotNameLabel = UiBuilder.PlacedLabel("SlotName", body, new Vector2(0.5f, 0f), new Vector2(0f, 84f), new Vector2(280f, 30f), string.Empty, 22f, Color.White);

        var play = UiBuilder.Placed("PlayItNowButton", body, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(220f, 50f));
        UiBuilder.AddButtonFace(play.GameObject, play.SizeDelta, PlayColor);
        // No click is wired here: NewSlotOpenedHint adds and removes its own listener through this
        // property.
        hint.PlayItNowButton = play.GameObject.AddComponent<Button>();
        UiBuilder.Label("Caption", play, "PLAY IT NOW", 22f, Color.White);
        // The hint counts as shown while the body is active, so it has to start inactive.
        body.GameObject.SetActive(false);
        return root.GameObject;
    }
}
