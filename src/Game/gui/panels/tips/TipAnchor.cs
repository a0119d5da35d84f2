namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>Placed on a control that can explain itself: which tip it shows and where the bubble and its arrow go.</summary>
public class TipAnchor : Component
{
    /// <summary>The tip neither fades by itself nor closes on taps elsewhere.</summary>
    public bool IsImmortal { get; set; }

    public TipKeys Key { get; set; }

    /// <summary>Size of the bubble's body.</summary>
    public Vector2 Size { get; set; } = new(260f, 90f);

    /// <summary>Bubble position relative to the control.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The control's rectangle; the anchor's own object when unset.</summary>
    public RectTransform? ControlRect { get; set; }

    public ArrowType ArrowType { get; set; } = ArrowType.BigArrow;

    /// <summary>Degrees added to the big arrow's rotation.</summary>
    public float ArrowAngle { get; set; }

    public Vector2 ArrowOffset { get; set; }

    public ArrowAnchors DirArrow { get; set; } = ArrowAnchors.CENTER_DOWN;

    /// <summary>The direction and angle of a side of the bubble.</summary>
    public static (Vector2 Direction, float Angle) Side(ArrowAnchors side) => side switch
    {
        ArrowAnchors.CENTER_UP => (new Vector2(0f, 1f), 0f),
        ArrowAnchors.CENTER_RIGHT => (new Vector2(1f, 0f), -90f),
        ArrowAnchors.CENTER_DOWN => (new Vector2(0f, -1f), 180f),
        ArrowAnchors.CENTER_LEFT => (new Vector2(-1f, 0f), 90f),
        ArrowAnchors.LEFT_UP => (new Vector2(-1f, 1f), 45f),
        ArrowAnchors.RIGHT_UP => (new Vector2(1f, 1f), -45f),
        ArrowAnchors.RIGHT_DOWN => (new Vector2(1f, -1f), -135f),
        ArrowAnchors.LEFT_DOWN => (new Vector2(-1f, -1f), 135f),
        _ => (Vector2.Zero, 0f),
    };
}
