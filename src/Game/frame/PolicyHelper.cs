using SlotClient.Game.Net;

namespace SlotClient.Game.Frame;

/// <summary>The privacy-policy consent: asked until accepted, kept in the player's configuration record on the server.</summary>
public static class PolicyHelper
{
    /// <summary>Set when the player presses a login button; the login accepts the policy once it has authorised.</summary>
    public static bool NeedAccepted { get; set; }

    /// <summary>True while the configuration record has no consent.</summary>
    public static bool NeedShow() => !(ModelContainer.Instance?.ConfigData.GdprPolicyAccepted ?? false);

    /// <summary>Records the consent and sends the configuration record.</summary>
    public static void PolicyAccepted()
    {
        if (ModelContainer.Instance is not { } models)
        {
            return;
        }

        models.ConfigData.GdprPolicyAccepted = true;
        models.ConfigData.SetConfigData();
    }

    public static void OpenTerms() => OpenUrlHelper.OpenUrl(ModelContainer.Instance?.Static.TermsUrl);

    public static void OpenPrivacy() => OpenUrlHelper.OpenUrl(ModelContainer.Instance?.Static.PrivacyUrl);
}
