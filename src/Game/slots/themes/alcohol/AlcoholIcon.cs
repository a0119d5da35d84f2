using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>An Alcohol cell: a part of the tall wild animates through its centre, and a filler while spinning is never the blank part.</summary>
public sealed class AlcoholIcon : TallSymbolIcon
{
    /// <summary>Id of the blank part of a tall symbol; a filler drawn as it shows the drinks' third symbol instead.</summary>
    public const int BlankId = 10;

    /// <summary>The filler drawn instead of the blank part.</summary>
    public const int BlankFiller = 3;

    /// <summary>A filler from 1 to 11 (1 to 8 when the machine has no picture of the one drawn), never the blank part; a tall cell covers its neighbours.</summary>
    public override void SetRandomIcon()
    {
        var random = EngineRuntime.Current.Random;
        var id = random.Range(1, 12);
        if (Sprites is null || !Sprites.ContainsKey(id))
        {
            id = random.Range(1, 9);
        }

        SetIcon(id == BlankId ? BlankFiller : id);
    }

    /// <summary>The centre of a tall symbol draws over its neighbours.</summary>
    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        if (Renderer is not null)
        {
            Renderer.SortingOrder = IsBigIcon && BigIconPosition == BigIconPosition.Center ? 1 : 0;
        }
    }

    /// <summary>A transformed tall centre keeps its id when its transforming id comes again.</summary>
    public override void SetId(int iconId)
    {
        if (iconId == TransformingIconId && IconId == TransformedIconId)
        {
            return;
        }

        base.SetId(iconId);
    }
}
