using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.JackpotSelect;

/// <summary>The page of pots in the jackpot bet offer: each label counts its pot from the server's value, as the slot's panel does.</summary>
public sealed class JackpotSelectPanel : Component
{
    private static readonly JackpotHelper Jackpots = new();

    /// <summary>The pot labels of the page, by pot.</summary>
    public List<JackpotLabel> JackpotLabels { get; } = [];

    /// <summary>Starts each pot's label; a pot without a label of its name is skipped.</summary>
    public void StartJackpotsAnimations(List<JackpotInfo>? pots)
    {
        if (pots is null || JackpotLabels.Count == 0)
        {
            return;
        }

        for (var p = 0; p < pots.Count; p++)
        {
            var pot = pots[p];
            for (var i = 0; i < JackpotLabels.Count; i++)
            {
                if (JackpotLabels[i].Name.ToString() == pot.name)
                {
                    JackpotLabels[i].Label.StartAnimation(pot);
                    break;
                }
            }
        }
    }

    // The page opens with the pots the server last sent for the slot being played.
    protected override void Start() => StartJackpotsAnimations(Jackpots.GetJackpotMapperForCurrentSlot()?.potList);
}
