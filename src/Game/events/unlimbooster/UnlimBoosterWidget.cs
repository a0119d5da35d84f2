using SlotClient.Game.Gui.Popups.Missions;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The booster widget of the unlimited-booster screens: the icon of the event's multiplier, with no count to spend.</summary>
public static class UnlimBoosterWidget
{
    public const string CountFormat = "+{0}";

    public static void Show(BoostersGroup? widget, int multiplier)
    {
        if (widget is null)
        {
            return;
        }

        widget.Init();
        widget.SetActiveBooster(multiplier.ToString(CultureInfo.InvariantCulture), 0, CountFormat);
        widget.GameObject.SetActive(true);
    }
}
