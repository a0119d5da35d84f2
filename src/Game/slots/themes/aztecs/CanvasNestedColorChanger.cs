using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Tweening;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>Fades a tint over the machine frame in and out (the free-spin look of the Aztecs machine).</summary>
public sealed class CanvasNestedColorChanger : Component
{
    private Tween? _fade;

    /// <summary>The tinted frame.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>The frame's own colour.</summary>
    public Color Normal { get; set; } = Color.White;

    /// <summary>The tint while shown.</summary>
    public Color Tint { get; set; } = new(0.55f, 0.85f, 0.6f);

    /// <summary>The tint is shown or fading in.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Fades the tint in over <paramref name="seconds"/>.</summary>
    public void Show(float seconds) => FadeTo(Tint, seconds, true);

    /// <summary>Fades the tint out over <paramref name="seconds"/>.</summary>
    public void Hide(float seconds) => FadeTo(Normal, seconds, false);

    private void FadeTo(Color color, float seconds, bool shown)
    {
        IsShown = shown;
        _fade?.Kill();
        _fade = null;
        if (Target is not { } target)
        {
            return;
        }

        _fade = Tween.To(() => target.Color, c => target.Color = c, color, seconds).SetLink(this);
    }
}
