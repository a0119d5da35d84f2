using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>
/// A Miami reel of seven cells: a tall wild the window cuts is continued by the hidden cells beside it and can be
/// nudged whole into view. The boy, his jailing and the closed jail are one tall figure whose centre changes picture.
/// </summary>
public sealed class MiamiReelStripe : FullBodyGenericReelStripe<MiamiIcon>
{
    /// <summary>The ids that stand three cells tall.</summary>
    public static readonly IReadOnlyList<int> WildIcons = [MiamiIcon.BoyWild, MiamiIcon.GirlWild, MiamiIcon.JailedWild, MiamiIcon.ClosedJail];

    /// <summary>The sound of a tall wild nudged into view.</summary>
    public const string NudgeSoundName = "rail_delay";

    public MiamiReelStripe()
    {
        SetFullIcons([.. WildIcons]);
        NudgeSound = NudgeSoundName;
    }

    /// <summary>Every visible cell shows the id.</summary>
    public bool WindowShows(int iconId)
    {
        for (var i = IconsOffset; i <= IconsOffset + 2 && i < Icons.Count; i++)
        {
            if (Icons[i].IconId != iconId)
            {
                return false;
            }
        }

        return Icons.Count > IconsOffset + 2;
    }

    /// <summary>The reel's tall-wild centre cell, or null.</summary>
    public MiamiIcon? TallCentre(int iconId)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i] is MiamiIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre && centre.IconId == iconId)
            {
                return centre;
            }
        }

        return null;
    }

    /// <summary>Miami's reels always start downwards.</summary>
    public override void StartSpin(bool invert) => base.StartSpin(false);

    protected override bool IsSameTallSymbol(int previous, int id) => previous == id || (IsBoy(previous) && IsBoy(id));

    private static bool IsBoy(int id) => id is MiamiIcon.BoyWild or MiamiIcon.JailedWild or MiamiIcon.ClosedJail;
}
