namespace SlotClient.LocalServer.Slots;

/// <summary>Which slot list a machine belongs to; it also names the machine's bundle folder.</summary>
internal enum SlotCategory
{
    Common = 0,
    Vip = 1,
    Lightning = 2,
}
