namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>A cell that draws a tall symbol as one picture from its centre cell; the tall symbol's other cells stay blank.</summary>
public class FullBodyIcon : IconDoubleLayer, IFullBodyIcon
{
    /// <summary>A tall symbol whose centre, once its frames have played, stays as <see cref="TransformedIconId"/>.</summary>
    public const int TransformingIconId = 21;

    /// <summary>What a <see cref="TransformingIconId"/> centre turns into.</summary>
    public const int TransformedIconId = 22;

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

    /// <summary>A random ordinary symbol, 1 to 9; an id the machine has no picture for is drawn once more.</summary>
    public override void SetRandomIcon()
    {
        var random = EngineRuntime.Current.Random;
        var id = random.Range(1, 10);
        if (Sprites is null || !Sprites.ContainsKey(id))
        {
            id = random.Range(1, 10);
        }

        SetIcon(id);
    }

    /// <summary>
    /// A tall picture plays its win as a tween of the cell, so it stays whole while it celebrates; the frames of the
    /// plain picture would shrink it to one cell with its other cells left empty. A transforming centre keeps its frames.
    /// </summary>
    public override bool IsSimpleAnimation(int iconId) =>
        base.IsSimpleAnimation(iconId)
        || (_isBigIcon && _position == BigIconPosition.Center && iconId != TransformingIconId && TallSprites is not null && TallSprites.ContainsKey(iconId));

    /// <summary>Draws the cell as a plain picture of <paramref name="iconId"/>, no longer a part of a tall symbol.</summary>
    public void ShowAsPlain(int iconId)
    {
        _isBigIcon = false;
        _position = BigIconPosition.Center;
        SetIcon(iconId);
    }

    /// <summary>
    /// The visible cells of a tall symbol whose centre lies outside the window (cells <paramref name="firstVisible"/>
    /// to <paramref name="lastVisible"/>) would show only the empty edge of its picture: they show the symbol's own
    /// picture instead. The symbol's id is the cell's id, or its server id where the cell shows a covered face.
    /// </summary>
    public static void ShowCutPartsPlain(IReadOnlyList<Icon> cells, int firstVisible, int lastVisible, bool byServerId)
    {
        ArgumentNullException.ThrowIfNull(cells);
        for (var i = Math.Max(0, firstVisible); i <= lastVisible && i < cells.Count; i++)
        {
            if (cells[i] is not FullBodyIcon { IsBigIcon: true } part || part.BigIconPosition == BigIconPosition.Center)
            {
                continue;
            }

            var below = i - 1 >= firstVisible && cells[i - 1] is FullBodyIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center };
            var above = i + 1 <= lastVisible && i + 1 < cells.Count && cells[i + 1] is FullBodyIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center };
            if (!below && !above)
            {
                part.ShowAsPlain(byServerId ? part.RealyId : part.IconId);
            }
        }
    }

    /// <inheritdoc/>
    public override void StopAnimate()
    {
        base.StopAnimate();
        Redraw();
    }

    /// <summary>
    /// The frames have played: the player holds still, a transforming tall centre goes on as its transformed id on
    /// that id's first frame, and every other cell shows its still picture (blank for a tall symbol's other parts).
    /// </summary>
    protected override void AnimateFinished()
    {
        if (AnimationDrawer is { } player)
        {
            player.FramesPerSecond = 0;
        }

        if (_isBigIcon && _position == BigIconPosition.Center && IconId == TransformingIconId)
        {
            IsAnimating = false;
            SetId(TransformedIconId);
            if (Renderer is not null && Animations is not null && Animations.TryGetValue(TransformedIconId, out var frames) && frames.Length > 0)
            {
                Renderer.Sprite = frames[0];
                return;
            }

            Redraw();
            return;
        }

        base.AnimateFinished();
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
