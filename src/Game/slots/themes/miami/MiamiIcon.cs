using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>
/// A Miami cell. The wild figures stand three cells tall and are drawn by their centre cell: the gangster boy (0),
/// the cop girl (20), the boy jailed by her (21) and the closed jail he ends in (22). Every cell plays its win by
/// frames; the boy's shot, the jailing and the shaking gates sound as they play.
/// </summary>
public sealed class MiamiIcon : FullBodyIcon
{
    /// <summary>The gangster boy wild.</summary>
    public const int BoyWild = 0;

    /// <summary>The cop girl wild.</summary>
    public const int GirlWild = 20;

    /// <summary>A boy wild being jailed.</summary>
    public const int JailedWild = TransformingIconId;

    /// <summary>The closed jail a jailed wild ends in.</summary>
    public const int ClosedJail = TransformedIconId;

    /// <summary>A cell that shows the closed jail stays the jail: it is not jailed again.</summary>
    public override void SetId(int id)
    {
        if (id == JailedWild && IconId == ClosedJail)
        {
            return;
        }

        base.SetId(id);
    }

    /// <summary>The win by frames, with the figure's sound.</summary>
    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        var (sound, delay) = IconId switch
        {
            BoyWild => ("gangster_shot", 0.3f),
            GirlWild => ("gangster_shot", 1f),
            JailedWild => ("gangster_in_jail", 0f),
            ClosedJail => ("jail_gates-shake", 0.2f),
            _ => (string.Empty, 0f),
        };
        if (sound.Length > 0)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(sound, delay, 0.5f, SlotSoundController.MaxVolume);
        }
    }

    /// <summary>A random ordinary symbol, 1 to 11; an id without a picture draws again from 1 to 8; the extra 10 shows as 3.</summary>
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

    /// <summary>The tall figures play their frames (the jailing must end on the jail); the cards pulse as on every machine.</summary>
    public override bool IsSimpleAnimation(int iconId) => iconId is >= 4 and <= 9;

    /// <summary>A jailing stopped early ends on the closed jail; the jail's stop silences the slot's clip.</summary>
    public override void StopAnimate()
    {
        var jailing = IconId == JailedWild && IsBigIcon && BigIconPosition == BigIconPosition.Center;
        if (IconId == ClosedJail)
        {
            SlotSoundController.Instance?.StopPlayClip();
        }

        base.StopAnimate();
        if (jailing)
        {
            SetIcon(ClosedJail);
        }
    }
}
