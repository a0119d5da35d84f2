using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>A cell that draws a tall symbol as one picture from its centre cell; the tall symbol's other cells stay blank.</summary>
public class FullBodyIcon : Icon, IFullBodyIcon
{
    private bool _isBigIcon;
    private BigIconPosition _position = BigIconPosition.Center;

    /// <summary>Tall pictures (three cells high) by icon id, shared by every cell of the machine.</summary>
    public IReadOnlyDictionary<int, Sprite>? TallSprites { get; set; }

    /// <inheritdoc/>
    public bool IsBigIcon
    {
        get => _isBigIcon;
        set
        {
            _isBigIcon = value;
            Redraw();
        }
    }

    /// <inheritdoc/>
    public BigIconPosition BigIconPosition
    {
        get => _position;
        set
        {
            _position = value;
            Redraw();
        }
    }

    /// <inheritdoc/>
    public override void SetIcon(int iconId)
    {
        SetId(iconId);
        Redraw();
    }

    /// <inheritdoc/>
    public override void StopAnimate()
    {
        base.StopAnimate();
        Redraw();
    }

    // A tall symbol shows its whole picture from the centre cell; a tall id without its parts marked shows as a plain cell.
    private void Redraw()
    {
        if (Renderer is null)
        {
            return;
        }

        if (_isBigIcon && TallSprites is not null && TallSprites.TryGetValue(IconId, out var tall))
        {
            Renderer.Sprite = _position == BigIconPosition.Center ? tall : null;
            return;
        }

        Renderer.Sprite = Sprites is not null && Sprites.TryGetValue(IconId, out var sprite) ? sprite : null;
    }
}
