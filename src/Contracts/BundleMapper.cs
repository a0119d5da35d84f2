namespace SlotClient.Contracts;

/// <summary>One bundle's update time.</summary>
public sealed class BundleMapper
{
    public string name = string.Empty;

    public int timeUpdate;
}
