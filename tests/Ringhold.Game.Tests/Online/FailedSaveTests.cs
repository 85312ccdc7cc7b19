/*
 * Fills the disk, as far as the game can tell, in the middle of a chain of saves. Execute puts a
 * failing trigger into the closed profile's database, and the chain then runs into it. A later
 * start without the trigger must find the balances from before the chain.
 */
using Microsoft.Data.Sqlite;
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

/// <summary>A full disk fails the commit, or one statement and all before it. Triggers act out both.</summary>
public sealed class FailedSaveTests : GameTest
{
    [Theory]
    [InlineData("INSERT INTO orphans VALUES (1)")]
    [InlineData("SELECT RAISE(ROLLBACK, 'database or disk is full')")]
    public void ThePlayerIsToldAndNoHalfOfAChainIsKept(string failure)
    {
        Rig.Give(GD, 1);
        Rig.Wait(0.5f);
        // The deferred reference lets the orphan's INSERT pass and fails only the commit;
        // RAISE(ROLLBACK) fails its statement and undoes the open transaction.
        Rig.Restart(whileClosed: () => Execute($"""
            CREATE TABLE orphans (item REFERENCES achievements DEFERRABLE INITIALLY DEFERRED);
            CREATE TRIGGER full_disk AFTER INSERT ON user_data WHEN NEW.key = 'Note' BEGIN {failure}; END
            """));

        PlayerCurrencyManager.SetPlayerVirtualCurrency(nameof(GD), 1000, CurrencyEditMode.Subtract, () =>
        {
            Online.Backend.UpdateUserData("Note", "", () => { }, _ => { });
            PlayerCurrencyManager.SetPlayerVirtualCurrency(nameof(GM), 50, CurrencyEditMode.Add);
        });

        Assert.Throws<ProfileException>(() => Rig.Wait(1f));
        Rig.Wait(10f);
        Assert.True(Rig.Sees("can no longer be saved"));
        Assert.Empty(Rig.Tappable);

        Rig.Restart(whileClosed: () => Execute("DROP TRIGGER full_disk"));
        // The one GD given before the trigger stays; neither the 1000 taken nor the 50 GM added
        // may show.
        Assert.Equal((Tuning.Starting(GD) + 1, Tuning.Starting(GM)), (Rig.Fetch(GD), Rig.Fetch(GM)));
    }

    private void Execute(string sql)
    {
        var database = Path.Combine(Rig.ProfileDirectory, "profile.db");
        // Without pooling, disposing the connection closes the file before the game opens it
        // again.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        new SqliteCommand(sql, connection).ExecuteNonQuery();
    }
}
