namespace SlotClient.Game.Frame.Presentation.Texts;

/// <summary>Text helpers that are not about language.</summary>
public static class TextUtil
{
    /// <summary>
    /// The texts between pairs of a delimiter, in order (two adjacent delimiters give an empty text); a delimiter
    /// without a partner and what follows it are ignored.
    /// </summary>
    public static List<string> GetTextListBetweenDelimiters(string inputString, char paramSymbol)
    {
        var list = new List<string>();
        var a = inputString.IndexOf(paramSymbol, StringComparison.Ordinal);
        while (a >= 0)
        {
            var b = inputString.IndexOf(paramSymbol, a + 1);
            if (b < 0)
            {
                break;
            }

            list.Add(inputString[(a + 1)..b]);
            a = b + 1 < inputString.Length ? inputString.IndexOf(paramSymbol, b + 1) : -1;
        }

        return list;
    }
}
