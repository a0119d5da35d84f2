/*
 * Keeps the posted keys' spelling in one place; RouteTable looks up Token to find whose gate a
 * request must enter.
 */
namespace SlotClient.LocalServer.Protocol;

/// <summary>Form field names the client posts.</summary>
internal static class FormFields
{
    public const string Token = "token";
    public const string Timezone = "timezone";
    public const string KochavaId = "kochavaId";
    public const string Connect = "connect";
    public const string Udid = "udid";
    public const string Type = "type";
    public const string Data = "data";
}
