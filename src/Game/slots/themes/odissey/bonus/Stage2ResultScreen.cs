using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>The caves' result: the statues' win, the cave's multiplier, and their product counted up from the win.</summary>
public sealed class Stage2ResultScreen : StageResultScreen
{
    public Stage2ResultScreen()
    {
        Win = 500;
    }

    public int Multiplier { get; set; } = 2;

    protected override void ShowParts()
    {
        TotalWin = Win * Multiplier;
        WinLabel?.SetText(ConvertUtil.ConvertN0(Win));
        MultLabel?.SetText("X" + Multiplier.ToString(CultureInfo.InvariantCulture));
    }
}
