using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Frame.Settings;

/// <summary>The player's consent to the terms and the privacy policy, kept in the server's configuration record.</summary>
public static class PolicyHelper
{
    /// <summary>Set by a login button: the consent line was on screen when the player chose, so the choice accepts it.</summary>
    public static bool NeedAccepted { get; set; }

    /// <summary>Whether the configuration record says the policy is not accepted yet.</summary>
    public static bool NeedShow() => !(ModelContainer.Instance?.ConfigData.GdprPolicyAccepted ?? false);

    /// <summary>Opens the terms of use in the browser; false when nothing could open them.</summary>
    public static bool OpenTerms() => OpenUrlHelper.OpenUrl(ModelContainer.Instance?.Static.TermsUrl);

    /// <summary>Opens the privacy policy in the browser; false when nothing could open it.</summary>
    public static bool OpenPrivacy() => OpenUrlHelper.OpenUrl(ModelContainer.Instance?.Static.PrivacyUrl);

    /// <summary>Marks the policy accepted in the configuration record and sends the record.</summary>
    public static void PolicyAccepted()
    {
        NeedAccepted = false;
        if (ModelContainer.Instance is not { } models)
        {
            return;
        }

        models.ConfigData.GdprPolicyAccepted = true;
        models.ConfigData.SetConfigData();
    }
}
