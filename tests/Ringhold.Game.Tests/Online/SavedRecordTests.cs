/*
 * Checks that a saved record loses and doubles nothing when reads, changes, transactions and
 * failing calls cross. The tests set faults, act on the record or on a claim, let time pass, and
 * compare the stored text or balance with what should be left. Changes made before the record is
 * read wait for that read, and those of a transaction show in Value only once it has gone through.
 */
namespace Ringhold.Game.Tests;

public sealed class SavedRecordTests : GameTest
{
    private const string Key = "Numbers";

    private readonly SavedRecord<List<int>> record = new(Key);

    [Fact]
    public void NothingIsWrittenBeforeTheReadAndFailedCallsAreRepeated()
    {
        Rig.Store(Key, "[1]");
        Rig.Faults().Fail("GetPlayerData", times: 2);
        Rig.Faults().Fail("SetPlayerData", BackendErrorKind.Function, times: 2);
        string? refusal = null;

        record.Load();
        record.Save();
        record.Change(numbers => numbers.Add(2));
        // Unlike the plain change above, a transaction is refused while the record is still
        // unread, so the 3 is missing below.
        Transaction.Run(() => record.Change(numbers => numbers.Add(3)), onError: message => refusal = message);

        // Two failures of each call cost a wait of one second and then two, first for the read and then the write.
        Rig.Wait(7f);

        Assert.NotNull(refusal);
        Assert.Equal("[1,2]", Rig.Stored(Key));
    }

    [Theory]
    [InlineData("[1,")]
    [InlineData("null")]
    [InlineData("""{"a":1}""")]
    public void AValueThatDoesNotParseIsSetAsideEvenIfTheFirstWriteFails(string text)
    {
        Rig.Store(Key, text);
        Rig.Faults().Fail("SetPlayerData", times: 1);

        record.Load();
        Rig.Step();
        // The key carries the time to the second, so it is built before the wait moves the clock
        // on.
        var asideKey = $"{Key}.unreadable.{Time.UtcNow:yyyyMMddHHmmss}";
        Rig.Wait(1.5f);

        Assert.Equal(("[]", text), (Rig.Stored(Key), Rig.Stored(asideKey)));
    }

    [Theory]
    [InlineData(false, "[2,1,3]")]
    [InlineData(true, "[2,3]")]
    public void ChangesMadeWhileATransactionRunsNeitherUndoItNorTakeItAlong(bool fails, string expected)
    {
        record.Load();
        Rig.Step();
        Rig.Faults().Fail("SetPlayerData", times: fails ? 1 : 0);

        Transaction.Run(() => record.Change(numbers => numbers.Add(1)));
        record.Change(numbers => numbers.Add(2));
        Transaction.Run(() => record.Change(numbers => numbers.Add(3)));
        record.Load();
        // Neither transaction has gone through yet, so only the plain change shows. If the first
        // one's write fails, its 1 is dropped, not repeated, and the second still adds its 3.
        Assert.Equal([2], record.Value);
        Rig.Step(5);

        Assert.Equal(expected, $"[{string.Join(',', record.Value)}]");
        Assert.Equal(expected, Rig.Stored(Key));
    }

    [Fact]
    public void NoChangeIsLostOrDoubledHoweverTradesChangesReadsAndFailuresCross()
    {
        var random = new Random(1);
        List<int> expected = [];
        var trades = 0;
        record.Load();
        Rig.Faults().FailShare(0.2);

        for (var n = 0; n < 1500; n++)
        {
            // The callbacks may run in later rounds, and closures over n would share one variable,
            // so each round needs its own copy.
            var id = n;
            Action[] moves = [() => Trade(id), () => Change(id), () => record.Load(), record.Save, () => Rig.Step()];
            moves[random.Next(moves.Length)]();
        }

        Rig.WaitUntil(() => !Online.Services.IsBusy);
        Rig.Faults().Clear();
        Rig.Wait(2f);

        // A trade's number joins the list only when the trade goes through, so the order may
        // differ; sorted lists still show a lost or doubled number.
        Assert.Equal(expected.Order(), record.Value.Order());
        Assert.Equal($"[{string.Join(',', record.Value)}]", Rig.Stored(Key));
        Assert.InRange(trades, 50, 300);
        Assert.Equal(Tuning.Starting(CurrencyType.GD) - trades, Rig.Fetch(CurrencyType.GD));

        void Change(int id)
        {
            record.Change(numbers => numbers.Add(id));
            expected.Add(id);
        }

        // The number and the payment of one GD stand in one transaction, and expected and trades
        // grow only on its success.
        void Trade(int id) => Transaction.Run(
            () =>
            {
                record.Change(numbers => numbers.Add(id));
                PlayerCurrencyManager.AdjustMultipleCurrencies(new() { ["GD"] = -1 });
            },
            () =>
            {
                expected.Add(id);
                trades++;
            });
    }

    [Fact]
    public void ASaveThatIsWaitingForItsRetryIsMadeAsTheGameCloses()
    {
        record.Load();
        Rig.Step();
        Rig.Faults().Fail("SetPlayerData", times: 1);
        record.Change(numbers => numbers.Add(7));
        Rig.Step(2);

        // The write has failed and waits for its next try, so the closing has to send it.
        Rig.Restart();

        Assert.Equal("[7]", Rig.Stored(Key));
    }

    [Fact]
    public void ABodyThatThrowsSendsNothingAndDoesNotBlockTheNext()
    {
        var claim = new Claim();
        void Pay() => new Payout().Add(CurrencyType.GM, 5).Grant();
        void Throw() => throw new InvalidOperationException();

        // Pay runs before Throw, so the payout is already asked for when the body fails. The final
        // 5, not 10, shows that it was dropped.
        Assert.Throws<InvalidOperationException>(() => claim.Run((Action)Pay + Throw));
        Rig.Step(2);
        claim.Run(Pay);

        Assert.Equal(Tuning.Starting(CurrencyType.GM) + 5, Rig.Fetch(CurrencyType.GM));
    }
}
