using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The running live-ops themes in the server's order.</summary>
public sealed class ThemeModel : Model
{
    /// <summary>Tells the live-ops events that the theme list changed; the events side sets it at start-up.</summary>
    public static Action? ThemesUpdated { get; set; }

    public List<Theme> ThemeList { get; } = [];

    /// <summary>Replaces the list from the answer's themes, or from its notification's when it has none of its own.</summary>
    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        ThemeList.Clear();
        var source = data.themeList is { Count: > 0 } themes ? themes : data.notification?.themeList;
        if (source is not null)
        {
            for (var i = 0; i < source.Count; i++)
            {
                ThemeList.Add(Theme.From(source[i]));
            }
        }

        ThemesUpdated?.Invoke();
    }

    /// <summary>A copy of the list; with no themes, one default theme that never expires, so callers always find one.</summary>
    public List<Theme> GetThemeList() => ThemeList.Count > 0 ? [.. ThemeList] : [new Theme { ExpireAt = int.MaxValue }];

    /// <summary>The first theme of exactly that name, or null.</summary>
    public Theme? GetThemeByName(string name)
    {
        for (var i = 0; i < ThemeList.Count; i++)
        {
            if (ThemeList[i].Name == name)
            {
                return ThemeList[i];
            }
        }

        return null;
    }

    public bool GetActiveThemeByName(string name, out Theme? theme)
    {
        theme = GetThemeByName(name);
        return theme is not null;
    }

    /// <summary>The first theme that changes the shop, or null.</summary>
    public Theme? GetActiveTheme()
    {
        for (var i = 0; i < ThemeList.Count; i++)
        {
            if (ThemeList[i].ShopMultiplier is not null)
            {
                return ThemeList[i];
            }
        }

        return null;
    }

    /// <summary>The themes that decorate the target, a theme once for each matching entry of its targets.</summary>
    public List<Theme> GetThemesByTarget(string target)
    {
        var found = new List<Theme>();
        for (var i = 0; i < ThemeList.Count; i++)
        {
            var targets = ThemeList[i].Target;
            for (var j = 0; j < targets.Count; j++)
            {
                if (targets[j] == target)
                {
                    found.Add(ThemeList[i]);
                }
            }
        }

        return found;
    }

    /// <summary>Removes the first theme of that name.</summary>
    public void DeactivateThemeByName(string name)
    {
        var theme = GetThemeByName(name);
        if (theme is not null)
        {
            ThemeList.Remove(theme);
        }
    }

    public void ClearThemes() => ThemeList.Clear();
}
