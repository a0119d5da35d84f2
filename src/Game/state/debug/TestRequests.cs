using R3;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.State.Debug;

/// <summary>
/// A developer's check of the request queue: when it starts it queues one VIP-status request, which is dropped while
/// another is still waiting, and logs when the queue has finished it. The request only reads; the server decides
/// everything it answers.
/// </summary>
public sealed class TestRequests : Component
{
    private const string LogClass = "[TestRequests] ";

    /// <summary>How many of its requests have finished.</summary>
    public IntReactiveProperty CompletedCount { get; } = new();

    /// <summary>Puts a new test object into the current scene; it sends as soon as it starts.</summary>
    public static TestRequests Spawn()
    {
        var holder = new GameObject(nameof(TestRequests));
        holder.AddComponent<TestCompression>();
        return holder.AddComponent<TestRequests>();
    }

    protected override void Start()
    {
        var request = SendQueueRequest<PremiumRequest>.CreateRequest(new PremiumRequest(), isShareReq: false);
        request.Finish += OnCompleted;
    }

    private void OnCompleted()
    {
        CompletedCount.Value++;
        Log.Info(LogClass + "completed");
    }

    /// <summary>A reactive integer that may be given its start value.</summary>
    public sealed class IntReactiveProperty : ReactiveProperty<int>
    {
        public IntReactiveProperty()
        {
        }

        public IntReactiveProperty(int initialValue)
            : base(initialValue)
        {
        }
    }
}
