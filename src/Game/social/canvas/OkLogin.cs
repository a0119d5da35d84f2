using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Social.Canvas;

/// <summary>A player launched from OK's page: "logged_user_id" names him, "sig" proves it.</summary>
public sealed class OkLogin : WebCanvasLogin
{
    /// <summary>"ok_" and the OK user id of the last OK log-in.</summary>
    public static string ExtId { get; private set; } = string.Empty;

    public override LoginType LoginType => LoginType.OK;

    // The reception checks the signature only for this kind; sent as a guest, the id would be taken on trust.
    public override LoginType LoginTypeForRequest => LoginType.OK;

    protected override string IdKey => "logged_user_id";

    protected override string ProofKey => "sig";

    protected override string Prefix => "ok_";

    protected override string LogClass => nameof(OkLogin);

    protected override void TakeExtId(string extId) => ExtId = extId;

    /// <summary>Once the player is in, the OK system learns who he is and asks which of his OK friends play.</summary>
    protected override void AfterAuthRequest()
    {
        base.AfterAuthRequest();
        if (ProcessingAuthRequest is { Success: true } && OKSystem.Instance is { } ok)
        {
            ok.Init(ExtId);
            ok.FriendsState.Init();
        }
    }
}
