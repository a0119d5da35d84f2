namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>
/// Opens the current slot's pay table: the slot's own template ("Paytables/" + slot name) when it has one, else the
/// common one, placed on the popup layer now or as a popup event behind what the queue is presenting.
/// </summary>
public static class PaytablesManager
{
    /// <summary>Folder of the pay-table templates.</summary>
    public const string Folder = "Paytables/";

    /// <summary>The template every slot without its own uses.</summary>
    public const string CommonTemplate = Folder + "Common";

    public static void ShowPaytable(bool addToQueue) => ShowPaytable(Vector3.One, Vector3.Zero, addToQueue);

    public static void ShowPaytable(Vector3 scale, bool addToQueue) => ShowPaytable(scale, Vector3.Zero, addToQueue);

    public static void ShowPaytable(Vector3 scale, Vector3 anchoredPosition3D, bool addToQueue)
    {
        if (FindTemplate() is not { } template)
        {
            Log.Error("[PaytablesManager] No pay-table template");
            return;
        }

        PopupsManager.ShowCustomPopup<PaytablePopup>(template, null, scale, anchoredPosition3D, addToQueue);
    }

    /// <summary>Creates the popup at once.</summary>
    public static void AddPaytable(Vector3 scale, Vector3 anchoredPosition3D) => ShowPaytable(scale, anchoredPosition3D, addToQueue: false);

    private static Template? FindTemplate()
    {
        var registry = EngineRuntime.TryCurrent?.Resources;
        if (registry is null)
        {
            return null;
        }

        var own = Folder + (EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name ?? string.Empty);
        return registry.HasTemplate(own) ? registry.LoadTemplate(own) : registry.HasTemplate(CommonTemplate) ? registry.LoadTemplate(CommonTemplate) : null;
    }
}
