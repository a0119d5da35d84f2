using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// A Football cell: a part of the three-cell wild (only its centre draws the tall picture) or an ordinary cell; on the
/// multiplier reel a multiplier id (31 to 35), which plays its own animation object under the cell while it wins.
/// </summary>
public sealed class FootballIcon : FullBodyIcon
{
    /// <summary>The id of multiplier 1; multiplier m is 30 + m.</summary>
    public const int FirstMultiplierId = 31;

    /// <summary>The id of multiplier 5.</summary>
    public const int LastMultiplierId = 35;

    /// <summary>Ids above this are multipliers.</summary>
    public const int MultiplierBase = 30;

    private GameObject? _multiplierAnim;

    /// <summary>The running multiplier animation, or null.</summary>
    public GameObject? MultiplierAnimation => _multiplierAnim is not null && IsAlive(_multiplierAnim) ? _multiplierAnim : null;

    /// <summary>
    /// Plays the cell's win; a multiplier also shows its animation object, once. A win already playing goes on: the
    /// wild's centre is started by each of its parts on a line, and a restarted tween would end its win at once.
    /// </summary>
    public override void Animate(int framerate)
    {
        if (IsAnimating)
        {
            return;
        }

        base.Animate(framerate);
        if (IconId <= MultiplierBase || MultiplierAnimation is not null)
        {
            return;
        }

        if ((GraphicsDrawerBase.Current as FootballGraphicsDrawer)?.MultiplierObjects is not { } templates)
        {
            return;
        }

        for (var i = 0; i < templates.Count; i++)
        {
            if (templates[i].Multipler + MultiplierBase != IconId)
            {
                continue;
            }

            var anim = templates[i].AnimObject(Transform);
            anim.Transform.LocalPosition = Vector3.Zero;
            anim.Transform.LocalScale = Vector3.One;
            _multiplierAnim = anim;
            return;
        }
    }

    /// <summary>Stops the win; a multiplier's animation object goes.</summary>
    public override void StopAnimate()
    {
        base.StopAnimate();
        if (MultiplierAnimation is { } anim)
        {
            Destroy(anim);
        }

        _multiplierAnim = null;
    }

    /// <summary>A multiplier plays its win as a tween of the cell; the wild's centre does so as any tall picture.</summary>
    public override bool IsSimpleAnimation(int iconId) => iconId > MultiplierBase || base.IsSimpleAnimation(iconId);

    /// <summary>A random filler from 1 to 11; an id without a picture is drawn again from 1 to 8, and 10 shows as 3.</summary>
    public override void SetRandomIcon()
    {
        var random = EngineRuntime.Current.Random;
        var id = random.Range(1, 12);
        if (Sprites is null || !Sprites.ContainsKey(id))
        {
            id = random.Range(1, 9);
        }

        SetIcon(id == 10 ? 3 : id);
    }

    protected override Sequence GetAnimSequence() =>
        Tween.Sequence().Append(PictureTransform.TweenPunchScale(new Vector3(0.18f * Multiplier, 0.18f * Multiplier, 0f), 1.5f, 3, 1f));

    protected override void OnDestroy()
    {
        _multiplierAnim = null;
        base.OnDestroy();
    }
}
