namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The result of one fight of the clans; <see cref="Start"/> only redraws the bars without a result.</summary>
public enum NinjaBattleResult
{
    Draw = 0,
    IgaWin = 1,
    CogaWin = 2,
    Start = 3,
}
