/*
 * Holds the SQL that creates the tables for a player's game state, as one text that PlayerStore
 * runs each time a store opens. It runs inside the schema transaction, after the players table its
 * foreign keys point to has been created. Classes such as GiftRows, MissionRows, PlayTotals,
 * LogRows and KeptSpins then read and write these tables with their own SQL, so a column renamed
 * here must be renamed there too. Rows go with their player through ON DELETE CASCADE, which
 * SQLite obeys only because the store turns foreign_keys on for the writing connection.
 */
namespace SlotClient.LocalServer.Store;

/// <summary>The per-player game state beside the players and sessions: timers, boosters, slot sessions, missions, logs, gifts, coin safes, repeatable spin answers.</summary>
internal static class GameTables
{
    /// <summary>
    /// IF NOT EXISTS leaves a table that is already there untouched, so a changed column reaches
    /// existing stores only through a step of its own, as when spin_answers is dropped for stored
    /// versions 1 to 4 just before this runs. The player_id primary keys of play_totals and
    /// mission_packs are what their upserts conflict on. The base columns of mission_packs copy
    /// play_totals at the pack's start: with spins_base 100 and 130 spins now, the pack has seen
    /// 30. The gifts indexes match the filters of GiftRows: pending by recipient, and sent or
    /// received of a kind since a time.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS bonus_timers (
            player_id      INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            hourly_started INTEGER NOT NULL,
            daily_ready    INTEGER NOT NULL,
            regular_ready  INTEGER NOT NULL,
            minigame_ready INTEGER NOT NULL,
            tickets        INTEGER NOT NULL DEFAULT 0
        );
        CREATE TABLE IF NOT EXISTS boosters (
            player_id  INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            multiplier INTEGER NOT NULL,
            count      INTEGER NOT NULL,
            PRIMARY KEY (player_id, multiplier)
        );
        CREATE TABLE IF NOT EXISTS slot_sessions (
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            slot      TEXT    NOT NULL,
            state     TEXT    NOT NULL,
            PRIMARY KEY (player_id, slot)
        );
        CREATE TABLE IF NOT EXISTS play_totals (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            spins     INTEGER NOT NULL DEFAULT 0,
            bet       INTEGER NOT NULL DEFAULT 0,
            win       INTEGER NOT NULL DEFAULT 0
        );
        CREATE TABLE IF NOT EXISTS mission_packs (
            player_id  INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            started    INTEGER NOT NULL,
            expires    INTEGER NOT NULL,
            spins_base INTEGER NOT NULL,
            bet_base   INTEGER NOT NULL,
            win_base   INTEGER NOT NULL,
            collected  INTEGER NOT NULL DEFAULT 0
        );
        CREATE TABLE IF NOT EXISTS track_logs (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            action    TEXT    NOT NULL,
            data      TEXT    NOT NULL,
            created   INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS profiles (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            platform  TEXT    NOT NULL,
            data      TEXT    NOT NULL,
            updated   INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS gifts (
            id           INTEGER PRIMARY KEY AUTOINCREMENT,
            recipient_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            sender_id    INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            kind         TEXT    NOT NULL,
            value        INTEGER NOT NULL,
            token        TEXT    NOT NULL UNIQUE,
            created      INTEGER NOT NULL,
            collected    INTEGER NOT NULL DEFAULT 0
        );
        CREATE TABLE IF NOT EXISTS track_rewards (
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            kind      TEXT    NOT NULL,
            created   INTEGER NOT NULL,
            PRIMARY KEY (player_id, kind)
        );
        CREATE TABLE IF NOT EXISTS safes (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            value     INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS spin_answers (
            id        INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            spin_id   TEXT    NOT NULL,
            answer    TEXT    NOT NULL
        );
        CREATE INDEX IF NOT EXISTS gifts_by_recipient ON gifts (recipient_id, collected);
        CREATE INDEX IF NOT EXISTS gifts_by_sender ON gifts (sender_id, kind, created);
        CREATE INDEX IF NOT EXISTS gifts_received ON gifts (recipient_id, kind, created);
        """;
}
