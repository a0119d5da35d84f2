namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>The slot's own extra state request: a machine that needs one must be listed where the loader looks for it.</summary>
public partial class SlotBase
{
    /// <summary>The machine has an extra state request of its own (scene setting).</summary>
    public bool HasDynamicMethods { get; set; }

    /// <summary>Reports a machine that has an extra state request the loader does not know of, so it would never be sent.</summary>
    protected void CheckDynamicMethods()
    {
        if (!HasDynamicMethods)
        {
            return;
        }

        var listed = AdditionalSlotMethods.SlotList;
        for (var i = 0; i < listed.Count; i++)
        {
            if (string.Equals(listed[i], SlotName, StringComparison.Ordinal))
            {
                return;
            }
        }

        Log.Error("[SlotBase] Slot name don't added in slot list in AdditionalSlotMethods");
    }
}
