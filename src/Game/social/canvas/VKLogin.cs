using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Social.Canvas;

/// <summary>A player launched from VK's page: "viewer_id" names him, "auth_key" proves it.</summary>
public sealed class VKLogin : WebCanvasLogin
{
    /// <summary>"vk_" and the VK user id of the last VK log-in.</summary>
    public static string ExtId { get; private set; } = string.Empty;

    public override LoginType LoginType => LoginType.VK;

    // The reception checks the auth key only for this kind; sent as a guest, the id would be taken on trust.
    public override LoginType LoginTypeForRequest => LoginType.VK;

    public override LoginParams LoginParams
    {
        get
        {
            var result = base.LoginParams;
            // The id itself stays out of the log.
            Log.Info("[VKLogin] LoginParams ExtId: " + (result.ExtId.Length > "vk_".Length ? "set" : "none"));
            return result;
        }
    }

    protected override string IdKey => "viewer_id";

    protected override string ProofKey => "auth_key";

    protected override string Prefix => "vk_";

    protected override string LogClass => nameof(VKLogin);

    protected override void TakeExtId(string extId) => ExtId = extId;
}
