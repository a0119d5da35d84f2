namespace SlotClient.Game.Frame.Settings;

/// <summary>A pair of identifiers, one for phones and one for tablets.</summary>
public sealed class PlatformDeviceType
{
    private readonly string _phoneId;
    private readonly string _tabletId;

    public PlatformDeviceType(string phoneId, string tabletId)
    {
        _phoneId = phoneId;
        _tabletId = tabletId;
    }

    /// <summary>The tablet identifier for a tablet, else the phone one.</summary>
    public string GetDeviceIdByType(bool isTablet) => isTablet ? _tabletId : _phoneId;
}
