/*
 * Keeps a blink time and two colours, white by default, and turns BlinkActive on when the
 * component starts; the setter is private and no method here clears it.
 */
namespace SlotClient.Game.Frame.Effects;

/// <summary>Blink settings kept for scene data; it changes no colour.</summary>
public sealed class SpriteBlink : Component
{
    public float BlinkTime { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color BlinkTargetColor { get; set; } = Color.White;

    public bool BlinkActive { get; private set; }

    public void ChangeColorToBlinkTarget()
    {
    }

    public void ChangeColorToNormal()
    {
    }

    protected override void Start()
    {
        base.Start();
        BlinkActive = true;
    }
}
