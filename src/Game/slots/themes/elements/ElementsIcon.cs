using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// A cell of the Elements machine. Equal expensive icons standing on each other are drawn as one tall picture from
/// one of their cells (<see cref="CountModIcon"/> cells high), the others blank and pointing at it through
/// <see cref="Engine.Reels.Icon.AnimIcon"/>. An earth wild loses one step of its id (22, 21, 20, then spent) each time it wins.
/// </summary>
public sealed class ElementsIcon : CascadeIcon
{
    /// <summary>The blank part of a tall icon.</summary>
    public const int BlankId = 10;

    /// <summary>The id an earth wild ends on once its three wins are spent.</summary>
    public const int SpentEarthId = 19;

    private const float EarthClipDelay = 0.45f;
    private const int EarthFramerate = 30;

    // The picture drawn now: the id itself, 200 or 300 plus it for a tall picture, the blank id for a tall icon's part.
    private int _drawnSprite = -1;

    /// <summary>Tall pictures by sprite id: 200 + id for two cells, 300 + id for three.</summary>
    public IReadOnlyDictionary<int, Sprite>? TallSprites { get; set; }

    /// <summary>Cells of the tall picture this cell draws (2 or 3), 1 for a single, 0 for a blank part.</summary>
    public int CountModIcon { get; private set; } = 1;

    /// <summary>Where this cell stands in its tall icon.</summary>
    public BigIconPosition BigIconPosition { get; private set; } = BigIconPosition.Center;

    /// <summary>Set when a cascade exploded the cell.</summary>
    public bool WasExploded { get; set; }

    /// <summary>The cell's explosion: the effect of the explode controller, when the scene has one.</summary>
    public void Explode(int reelId, ElementsParticleData? particleData)
    {
        if (particleData is null)
        {
            return;
        }

        ElementsExplodeController.Instance?.PlayAnimation(this, reelId, particleData);
        WasExploded = true;
    }

    /// <summary>Whether an id is one of the earth wild's.</summary>
    public static bool IsEarthWild(int id) => id is >= 20 and <= 22;

    public override void SetIcon(int iconId)
    {
        AnimIcon = null;
        CountModIcon = 1;
        BigIconPosition = BigIconPosition.Center;
        WasExploded = false;
        SetId(iconId);
        _drawnSprite = iconId;
        Redraw();
    }

    /// <summary>Draws the cell as a part of a tall icon, or back as a single; the id it stands for is kept.</summary>
    public void SetIconSettings(BigIconPosition position, int countMod, int spriteId, ElementsIcon? drawnBy)
    {
        BigIconPosition = position;
        CountModIcon = countMod;
        AnimIcon = countMod == 0 ? drawnBy : null;
        _drawnSprite = spriteId;
        Redraw();
    }

    public override void StopAnimate()
    {
        base.StopAnimate();
        Redraw();
    }

    private void Redraw()
    {
        var spriteId = _drawnSprite;
        if (Renderer is null)
        {
            return;
        }

        if (spriteId == BlankId)
        {
            Renderer.Sprite = null;
        }
        else if (spriteId >= 200 && TallSprites is not null && TallSprites.TryGetValue(spriteId, out var tall))
        {
            Renderer.Sprite = tall;
        }
        else
        {
            Renderer.Sprite = Sprites is not null && Sprites.TryGetValue(spriteId % 100, out var single) ? single : null;
        }
    }

    /// <summary>The cheap icons bounce; the others play their frames.</summary>
    public override bool IsSimpleAnimation(int iconId) => iconId is >= 5 and <= 8;

    public override void Animate(int framerate)
    {
        if (!IsEarthWild(IconId))
        {
            base.Animate(framerate);
            return;
        }

        base.Animate(EarthFramerate);
        Tween.DelayedCall(EarthClipDelay, static () => ElementsSounds.Play(ElementsClip.IconWildEarth)).SetLink(this);
    }

    public override void MakeAdvancedAnimation(int framerate)
    {
        base.MakeAdvancedAnimation(framerate);
        if (IsEarthWild(IconId))
        {
            SetId(IconId - 1);
            _drawnSprite = IconId;
        }
    }

    /// <summary>The win bounce grows with the icon's multiplier.</summary>
    protected override Sequence GetAnimSequence()
    {
        var punch = Multiplier * 0.2f;
        return Tween.Sequence().Append(PictureTransform.TweenPunchScale(new Vector3(punch, punch, 0f), 1.5f, 3, 1f));
    }

    // A finished animation shows what the cell draws now: its part of a tall icon, or an earth wild's next step.
    protected override void AnimateFinished()
    {
        base.AnimateFinished();
        Redraw();
    }
}
