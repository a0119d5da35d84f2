namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>
/// The bridge a social network's web page calls by method name: for one answer it sets the method, the result and
/// the data, then calls <see cref="Callback"/>. Payments go to the listener's own payment event; the page's answers on
/// sharing, videos, invites, friends and the profile are raised here for the social side to take. The data may carry
/// the page's tokens, so only its length is logged.
/// </summary>
public abstract class PageListener : Component
{
    private string _cachedMethodName = string.Empty;
    private string _cachedResult = string.Empty;
    private string _cachedData = string.Empty;

    /// <summary>The page shared (true) or not.</summary>
    public static event Action<bool>? ShareDataCompleted;

    /// <summary>The page has a video ready (true) or none.</summary>
    public static event Action<bool>? VideoPrepared;

    /// <summary>The player watched the page's video (true) or not.</summary>
    public static event Action<bool>? VideoSeen;

    /// <summary>The player invited friends; the page's data.</summary>
    public static event Action<string>? FriendsInvited;

    /// <summary>The page listed the player's friends' ids.</summary>
    public static event Action<IReadOnlyList<string>>? FriendIdsReceived;

    /// <summary>The page told the player's name, last name and avatar address.</summary>
    public static event Action<string, string, string>? ProfileReceived;

    /// <summary>The result text the page sends for success ("vk", "ok").</summary>
    protected abstract string Alias { get; }

    public void SetMethodName(string text)
    {
        _cachedMethodName = Literal(text);
        Log.Info("[" + GetType().Name + "] OK SetMethodName methodName: " + _cachedMethodName);
    }

    public void SetResult(string text)
    {
        _cachedResult = Literal(text);
        Log.Info("[" + GetType().Name + "] OK SetResult result: " + _cachedResult);
    }

    public void SetData(string text)
    {
        _cachedData = text ?? string.Empty;
        Log.Info("[" + GetType().Name + "] OK SetData data: " + _cachedData.Length + " characters");
    }

    public void Callback()
    {
        var name = GetType().Name;
        Log.Info("[" + name + "] OK " + name + " Callback _cachedMethodName: " + _cachedMethodName);
        if (_cachedMethodName.Length == 0)
        {
            return;
        }

        var success = _cachedResult == Alias;
        switch (_cachedMethodName)
        {
            case "showPayment":
                RaisePaymentCompleted(success);
                break;
            case "postMediatopic":
                ShareDataCompleted?.Invoke(success);
                break;
            case "prepareMidroll":
                VideoPrepared?.Invoke(success);
                break;
            case "showMidroll":
                VideoSeen?.Invoke(success);
                break;
            case "showInvite":
                if (success)
                {
                    FriendsInvited?.Invoke(_cachedData);
                }

                break;
            case "getFriends":
                var ids = FriendIds(_cachedData);
                Log.Info("[" + name + "] OK " + name + " Callback getFriends: " + ids.Count + " friends");
                FriendIdsReceived?.Invoke(ids);
                break;
            case "userInfo":
                OnUserInfo(name);
                break;
            case "getFriendsInfo":
                Log.Info("[" + name + "] OK " + name + " Callback getFriendsInfo");
                break;
            default:
                OnOtherMethod(_cachedMethodName);
                break;
        }
    }

    protected abstract void RaisePaymentCompleted(bool success);

    protected virtual void OnOtherMethod(string methodName)
    {
    }

    private static string Literal(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        try
        {
            return JsonSerializer.Deserialize<string>(text) ?? string.Empty;
        }
        catch (JsonException)
        {
            return text;
        }
    }

    private static string Presence(string value) => value.Length > 0 ? "set" : "none";

    private static List<string> FriendIds(string data)
    {
        var ids = new List<string>();
        if (PageJson.Object(data) is { } root && root.TryGetProperty("uids", out var uids) && uids.ValueKind == JsonValueKind.Array)
        {
            foreach (var id in uids.EnumerateArray())
            {
                if (id.ValueKind is JsonValueKind.String or JsonValueKind.Number)
                {
                    ids.Add(id.ValueKind == JsonValueKind.String ? id.GetString() ?? string.Empty : id.GetRawText());
                }
            }
        }

        return ids;
    }

    private void OnUserInfo(string name)
    {
        if (PageJson.Object(_cachedData) is not { } root)
        {
            return;
        }

        var first = PageJson.Text(root, "first_name");
        var last = PageJson.Text(root, "last_name");
        var avatar = PageJson.Text(root, "pic128x128");
        // A profile is the player's own data: only which parts of it came is logged.
        Log.Info("[" + name + "] OK " + name + " Callback userInfo: name " + Presence(first) + ", last name " + Presence(last) + ", picture " + Presence(avatar));
        ProfileReceived?.Invoke(first, last, avatar);
    }
}
