namespace SlotClient.Game.Net.Requests.Account;

/// <summary>Stores the player's configuration record on the server ("config/set").</summary>
public sealed class ConfigSetRequest : Request<ConfigSetRequest>
{
    private readonly string _data;

    public ConfigSetRequest(string data)
    {
        _data = data ?? string.Empty;
    }

    public override string Path => "config/set";

    /// <summary>Lets the configuration record send itself through this request, directly and without a completion action.</summary>
    public static void Bind() => Frame.Settings.ConfigData.SendConfigRequest = static json => new ConfigSetRequest(json).Send(null);

    public override object? Send(Action? onCompleted) => PostWithToken("data", _data, onCompleted);
}
