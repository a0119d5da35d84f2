using System.Text;

namespace SlotClient.Game.State;

/// <summary>The history of the automatic offer rotation: whether the coins offer came last, and the social offers shown since it was cleared.</summary>
public sealed class SocialOfferData
{
    public bool CoinsOfferShowed { get; set; }

    public List<string> ShowedSocialOffers { get; } = [];

    public bool PreviousDataExists { get; set; }

    /// <summary>Reads the stored text: the flag on the first line, then one name a line; empty lines are dropped.</summary>
    public static SocialOfferData Parse(string text)
    {
        var data = new SocialOfferData { PreviousDataExists = true };
        var lines = (text ?? string.Empty).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length > 0)
        {
            data.CoinsOfferShowed = bool.TryParse(lines[0], out var flag) && flag;
        }

        for (var i = 1; i < lines.Length; i++)
        {
            data.ShowedSocialOffers.Add(lines[i]);
        }

        return data;
    }

    public void ClearData()
    {
        CoinsOfferShowed = false;
        PreviousDataExists = false;
        ShowedSocialOffers.Clear();
    }

    /// <summary>The stored text: the flag, then each name, every item followed by a line feed.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CoinsOfferShowed ? bool.TrueString : bool.FalseString).Append('\n');
        foreach (var name in ShowedSocialOffers)
        {
            text.Append(name).Append('\n');
        }

        return text.ToString();
    }
}
