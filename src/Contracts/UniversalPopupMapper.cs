namespace SlotClient.Contracts;

/// <summary>A remote popup: the link of its picture.</summary>
public sealed class UniversalPopupMapper
{
    public string url = string.Empty;
}
