using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>The coffins' result: the total counted up from the doors' win before them.</summary>
public sealed class FarraohResultScreen : StageResultScreen
{
}
