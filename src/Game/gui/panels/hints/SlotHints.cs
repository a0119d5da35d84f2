using SlotClient.Game.Gui.Panels.Tips;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// Makes the slot's hint widgets the game canvas did not make itself (its template store only holds them for slots
/// of a known kind): the tips, the level-up and new-slot hints, and the jackpot winner hint outside lightning slots (the VIP one in VIP slots).
/// </summary>
public static class SlotHints
{
    /// <summary>Runs when a slot has loaded.</summary>
    public static void Ensure(string slotName)
    {
        var canvas = GameCanvas.Instance;
        var resources = ResourcesManager.Instance;
        if (canvas is null)
        {
            return;
        }

        if (LevelUpHint.Instance is null && EngineRuntime.TryCurrent?.Resources is { } registry && registry.HasTemplate(LevelUpHintTemplate.Path))
        {
            canvas.Widgets.Add(registry.LoadTemplate(LevelUpHintTemplate.Path)!.Instantiate(canvas.Transform));
        }

        if (GameObject.FindObjectOfType<TipController>() is null)
        {
            canvas.Widgets.Add(TipsTemplate.Build(canvas.Transform).GameObject);
        }

        if (NewSlotOpenedHint.Instance is null && PanelResources.FindTemplate(ResourceName.NewSlotsOpenedHint) is { } newSlot)
        {
            canvas.Widgets.Add(newSlot.Instantiate(canvas.Transform));
        }

        if ((resources is not null && resources.IsLightningSlot(slotName)) || JackpotWinHint.Instance is not null)
        {
            return;
        }

        var name = resources is not null && resources.IsVipSlot(slotName) ? ResourceName.VipJackpotWinHint : ResourceName.JackpotWinHint;
        if (PanelResources.FindTemplate(name) is { } template)
        {
            canvas.Widgets.Add(template.Instantiate(canvas.Transform));
        }
    }
}
