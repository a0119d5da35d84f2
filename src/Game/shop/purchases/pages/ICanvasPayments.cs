namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>What the Facebook page's SDK offers the canvas-payment controller: the graph and the payment dialog.</summary>
public interface ICanvasPayments
{
    /// <summary>The player's access token for the graph; never logged.</summary>
    string AccessToken { get; }

    /// <summary>Asks the graph (GET or POST) and hands its raw answer on.</summary>
    void Graph(string query, string method, Action<string> answer);

    /// <summary>Opens the canvas payment of a product and hands the dialog's raw result on.</summary>
    void Pay(string productId, string action, int quantity, Action<string> result);
}
