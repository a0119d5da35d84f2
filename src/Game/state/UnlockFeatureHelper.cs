/*
 * Waits for the login to finish, then fills one list with the feature unlockers, initialises them
 * and subscribes to the player's level, which hands each level to every unlocker's CheckUnlock.
 * The static safe check reads the models directly and does not need the list. Teardown ends both
 * subscriptions and unsubscribes the unlockers.
 */
using R3;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>Builds one unlocker per level-gated feature when the login has finished and passes every level to them.</summary>
public sealed class UnlockFeatureHelper : Singleton<UnlockFeatureHelper>
{
    private readonly List<AbstractUnlocker> _unlockerList = [];
    private readonly Action _loginFinishedHandler;
    private IDisposable? _levelSubscription;

    public UnlockFeatureHelper()
    {
        SingletonType = SingletonType.Indestructible;
        _loginFinishedHandler = OnLoginFinished;
    }

    public IReadOnlyList<AbstractUnlocker> Unlockers => _unlockerList;

    /// <summary>Whether the feature at the level counts as open (its threshold reached).</summary>
    public static bool IsSafeUnlocked() =>
        ModelContainer.Instance is { } models && models.User.Level.Value >= models.User.RestrictModel.SafeUnlockLevel;

    protected override void SafeStart()
    {
        base.SafeStart();
        PlayHooks.LoginFinished += _loginFinishedHandler;
    }

    protected override void OnDestroy()
    {
        PlayHooks.LoginFinished -= _loginFinishedHandler;
        // Still null when the login never finished or no models existed at that moment.
        _levelSubscription?.Dispose();
        foreach (var unlocker in _unlockerList)
        {
            unlocker.Unsubscribe();
        }

        base.OnDestroy();
    }

    private void OnLoginFinished()
    {
        // Detaching on the first call keeps a later login from adding a second set of unlockers
        // and overwriting the level subscription.
        PlayHooks.LoginFinished -= _loginFinishedHandler;
        for (var index = 1; index <= 5; index++)
        {
            _unlockerList.Add(new BoosterUnlocker(index));
        }

        _unlockerList.Add(new JackpotUnlocker());
        foreach (var game in new[] { "coindoser", "scratch", "lotto", "pachinko" })
        {
            _unlockerList.Add(new MiniGameUnlocker(game));
        }

        _unlockerList.Add(new SafeUnlocker());
        _unlockerList.Add(new TournamentUnlocker());
        foreach (var unlocker in _unlockerList)
        {
            unlocker.Init();
        }

        // R3 delivers the current level on subscribing, so the list must be filled and initialised
        // before this; without models no level arrives.
        _levelSubscription = ModelContainer.Instance?.User.Level.Subscribe(level =>
        {
            foreach (var unlocker in _unlockerList)
            {
                unlocker.CheckUnlock(level);
            }
        });
    }
}
