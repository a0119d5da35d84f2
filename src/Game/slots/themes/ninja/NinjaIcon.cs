using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// A Ninja cell: a slash turns it wild (the cell fades out under the blade and comes back as the wild), and lower rows
/// draw over higher ones, a reel over the reels to its right, so the warriors' blades overlap the right way.
/// </summary>
public sealed class NinjaIcon : IconFramePulse
{
    public const float FadeEndValue = 0f;
    public const float FadeDuration = 2f;
    public const int MaxLayer = 5;

    /// <summary>Lowest id a random cell shows.</summary>
    public const int RandomFirst = 4;

    /// <summary>One past the highest id a random cell shows.</summary>
    public const int RandomEnd = 10;

    private readonly Action _slashed;

    public NinjaIcon() => _slashed = Slashed;

    /// <summary>The slash drawn over the cell while it turns wild.</summary>
    public GameObject? SleshWild { get; set; }

    /// <summary>The cell's reel, from the left.</summary>
    public int ReelIndex { get; set; }

    /// <summary>A slash is turning the cell wild.</summary>
    public bool IsSlashing { get; private set; }

    public override void SetRandomIcon() => SetIcon(EngineRuntime.Current.Random.Range(RandomFirst, RandomEnd));

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        ApplyLayer();
    }

    /// <summary>The order is the cell's own rule whatever is asked.</summary>
    public override void SetSpriteLayer(int orderLayer) => ApplyLayer();

    /// <summary>Shows the slash; the cell fades out and, once faded, shows the wild at full colour again.</summary>
    public void ActivateSleshWild()
    {
        SleshWild?.SetActive(true);
        IsSlashing = true;
        if (FrameSprite is { } frame)
        {
            frame.TweenFade(FadeEndValue, FadeDuration).SetLink(this);
        }

        if (Renderer is { } renderer)
        {
            renderer.TweenFade(FadeEndValue, FadeDuration).OnComplete(_slashed).SetLink(this);
            return;
        }

        Tween.DelayedCall(FadeDuration, _slashed, this);
    }

    private void Slashed()
    {
        SetIcon(IconIds.WILD_ICON);
        if (Renderer is { } renderer)
        {
            var color = renderer.Color;
            renderer.Color = new Color(color.R, color.G, color.B, 1f);
        }

        if (FrameSprite is { } frame)
        {
            var color = frame.Color;
            frame.Color = new Color(color.R, color.G, color.B, 1f);
        }

        SleshWild?.SetActive(false);
        IsSlashing = false;
    }

    // Lower rows (higher stop numbers) draw over the rows above them, and each reel over those to its right.
    private void ApplyLayer()
    {
        if (Renderer is { } renderer)
        {
            renderer.SortingOrder = FinalNumber - ReelIndex - MaxLayer;
        }
    }
}
