using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

/// <summary>
/// A spin's coins, level and points are written only over the player as read; the player it answers is the stored row
/// after the write, whether or not the rest of the row changed since the read.
/// </summary>
public sealed class PlayUpdateTests : IDisposable
{
    private readonly PlayerStore _store = PlayerStore.OpenInMemory();

    public void Dispose() => _store.Dispose();

    [Theory]
    [InlineData("nothing")]
    [InlineData("config")]
    [InlineData("name")]
    [InlineData("login_count")]
    public async Task ThePlayerAfterTheUpdate_IsTheStoredRow_WhateverElseChangedSinceTheRead(string changed)
    {
        var read = (await _store.LoginAsync("guest", "play-" + changed, SessionTokens.Create(), 0)).Player;
        if (changed != "nothing")
        {
            var value = changed == "login_count" ? (object)(read.LoginCount + 4) : "changed " + changed;
            await _store.WriteAsync(store => store.Execute($"UPDATE players SET {changed} = $value WHERE id = $id;", ("$value", value), ("$id", read.Id)));
        }

        var after = await _store.WriteAsync(store => PlayerStore.ApplyPlayIn(store, read, -300, read.Level + 1, read.Points + 3));

        Assert.NotNull(after);
        Assert.Equal(read.Balance - 300, after.Balance);
        Assert.Equal(read.Level + 1, after.Level);
        Assert.Equal(read.Points + 3, after.Points);
        Assert.Equal(_store.Read(store => store.Player(read.Id)), after);
    }

    [Fact]
    public async Task CoinsChangedSinceTheRead_RefuseTheUpdate_AndWriteNothing()
    {
        var read = (await _store.LoginAsync("guest", "play-coins", SessionTokens.Create(), 0)).Player;
        await _store.WriteAsync(store => { store.AddCoins(read.Id, 5); return 0; });

        var after = await _store.WriteAsync(store => PlayerStore.ApplyPlayIn(store, read, -300, read.Level + 1, read.Points + 3));

        Assert.Null(after);
        Assert.Equal(read with { Balance = read.Balance + 5 }, _store.Read(store => store.Player(read.Id)));
    }
}
