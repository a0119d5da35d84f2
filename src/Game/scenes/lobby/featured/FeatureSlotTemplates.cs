/*
 * Builds the countdown and frame objects in code, each parented to the icon passed in. Both
 * methods match the template delegates of FeatureSlotController, which sets the sibling index of
 * whatever they return, so stacking order is not settled here.
 */
namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>The countdown ribbon and the gold frame a featured slot's big copy wears.</summary>
public static class FeatureSlotTemplates
{
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);

    public static FeatureSlot Countdown(Transform icon)
    {
        var rect = UiBuilder.Placed(nameof(FeatureSlot), icon, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(200f, 48f));
        var back = rect.GameObject.AddComponent<Image>();
        back.Sprite = LobbyArt.Pill(64, 48, new Color(0.55f, 0.06f, 0.1f, 0.95f));
        back.Type = ImageType.Sliced;
        back.Border = new Vector4(20f, 20f, 20f, 20f);
        // Lets pointer hits pass through the ribbon to the icon.
        back.RaycastTarget = false;
        var slot = rect.GameObject.AddComponent<FeatureSlot>();
        slot.TimerLabel = UiBuilder.FittedLabel("Time", rect, string.Empty, 26f, Gold, 12f);
        // Parented to the icon, not the ribbon, so hiding or reordering the ribbon does not carry
        // it along.
        var dummy = UiBuilder.Placed("Dummy", icon, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(200f, 36f));
        UiBuilder.FittedLabel("Text", dummy, "DOWNLOAD TO PLAY", 18f, Color.White, 10f);
        dummy.GameObject.SetActive(false);
        slot.DummyObject = dummy.GameObject;
        return slot;
    }

    public static GameObject Frame(Transform icon)
    {
        var frame = UiBuilder.Stretched("FeatureFrame", icon);
        var image = frame.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Pill(64, 64, Gold);
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(24f, 24f, 24f, 24f);
        // Only the border is drawn, leaving the icon visible inside.
        image.FillCenter = false;
        image.RaycastTarget = false;
        // On stretched anchors this adds to the parent's size: a 300-wide icon gets a 312-wide
        // frame.
        frame.SizeDelta = new Vector2(12f, 12f);
        return frame.GameObject;
    }
}
