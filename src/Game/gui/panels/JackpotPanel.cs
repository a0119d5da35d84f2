using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Gui.Panels;

/// <summary>The slot's jackpot panel; it picks the current slot's entry from the jackpot list.</summary>
public sealed class JackpotPanel : Singleton<JackpotPanel>
{
    /// <summary>The jackpot list last handed to the panel.</summary>
    public List<JackpotSlotMapper>? JackpotList { get; private set; }

    /// <summary>Takes the slots' jackpot list; the panel shows the current slot's pots from it.</summary>
    public void SetActiveJackpot(List<JackpotSlotMapper>? list) => JackpotList = list;
}
