using SlotClient.Game.Net.Logs;
using SlotClient.Game.Shop.Store;

namespace SlotClient.Game.Shop.Purchases;

/// <summary>The base of every store controller: it buys positions, validates what the store hands over, and tells by its events.</summary>
public abstract class AbstractPurchaseController : IDisposable
{
    /// <summary>Keeps the log; the derived controller runs <see cref="Init"/> once its own fields are set.</summary>
    protected AbstractPurchaseController(ILogger? logger)
    {
        Logger = logger;
    }

    /// <summary>The controller has finished its start-up.</summary>
    public event Action? ControllerInitialized;

    /// <summary>The store has handed over a purchase; the argument is its transaction id.</summary>
    public event Action<string>? PurchaseProcessing;

    /// <summary>The game server accepted the purchase, which is then confirmed with the store.</summary>
    public event Action<StorePurchase>? PurchaseValidated;

    /// <summary>The purchase could not be validated: refused by the server or not answered; it stays pending.</summary>
    public event Action<StorePurchase>? PurchaseValidationError;

    /// <summary>The purchase log, or null where no log controller runs.</summary>
    public ILogger? Logger { get; }

    public abstract void InitializePurchase(ShopPosition position);

    /// <summary>Sends the store's purchase record (the first value) to the game server.</summary>
    public abstract void ValidatePurchase(IReadOnlyList<object> values);

    /// <summary>Clears the events.</summary>
    public virtual void Dispose()
    {
        ControllerInitialized = null;
        PurchaseProcessing = null;
        PurchaseValidated = null;
        PurchaseValidationError = null;
        GC.SuppressFinalize(this);
    }

    protected abstract void Init(IReadOnlyList<object> startUpData);

    protected void Write(string line) => Logger?.Log(line);

    protected void RaiseControllerInitialized() => ControllerInitialized?.Invoke();

    protected void RaisePurchaseProcessing(string transactionId) => PurchaseProcessing?.Invoke(transactionId);

    protected void RaisePurchaseValidated(StorePurchase purchase) => PurchaseValidated?.Invoke(purchase);

    protected void RaisePurchaseValidationError(StorePurchase purchase) => PurchaseValidationError?.Invoke(purchase);
}
