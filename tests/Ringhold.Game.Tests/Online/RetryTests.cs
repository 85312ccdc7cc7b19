/*
 * Checks how failed backend calls are repeated: with growing waits, not at all after a refusal,
 * and with further tries when the game closes. The tests put a predicate in the way of the calls,
 * which times, counts or fails them, and then let game time pass until the outcome must show.
 */
namespace Ringhold.Game.Tests;

public sealed class RetryTests : GameTest
{
    [Fact]
    public void AFailingRequestWaitsLongerEachTimeAndItsLaterReadersJoinIt()
    {
        const string Key = "NormalPullKey";
        List<float> sent = [];
        var failing = true;
        Rig.Faults().FailWhen(call =>
        {
            if (call is { Name: "GetTitleData", Parameter: Key })
            {
                sent.Add(Time.Now);
            }

            return failing && call.Parameter == Key;
        });

        // A banner's countdown asks again each time that it is shown.
        var answers = 0;
        // Twenty rounds of 10 s make 200 s. The waits add up to 183 s, so nine sends fit, and a
        // tenth would come only at 243 s.
        for (var shown = 0; shown < 20; shown++)
        {
            TitleDataFetcher.FetchTitleData([Key], _ => answers++);
            Rig.Wait(10f);
        }

        float[] waits = [1, 2, 4, 8, 16, 32, 60, 60];
        Assert.Equal(waits.Length + 1, sent.Count);
        Assert.All(waits.Index(), wait => Assert.Equal(wait.Item, sent[wait.Index + 1] - sent[wait.Index], 0.1f));

        failing = false;
        Rig.WaitUntil(() => answers > 0, timeout: Retry.LongestWaitSeconds);
        Rig.Wait(Retry.LongestWaitSeconds);
        // The tenth send is the first to succeed, and it answers all twenty readers.
        Assert.Equal((20, waits.Length + 2), (answers, sent.Count));
    }

    [Fact]
    public void ARewardThatTheBackendRefusesIsLoggedOnceAndNotSentAgain()
    {
        var log = Rig.RecordLog();
        Rig.StartEmptyRun();
        Rig.Give(CurrencyType.GD, int.MaxValue - PlayerStats.Currencies.GetCurrency(CurrencyType.GD));
        var sent = 0;
        // This only counts, as ++sent is above zero and so fails nothing; the refusal comes from
        // the full balance, which the run's gold would overflow.
        Rig.Faults().FailWhen(call => call.Name == "AdjustMultipleCurrencies" && ++sent < 0);

        Rig.WinRun();
        Rig.Wait(3 * Retry.LongestWaitSeconds);

        Assert.Equal(1, sent);
        Assert.Single(
            log, line => line.Text.EndsWith("would overflow. It is not sent again.", StringComparison.Ordinal));
        Assert.Equal(int.MaxValue, Rig.Fetch(CurrencyType.GD));
    }

    [Fact]
    public void ARequestThatFailsAgainAsTheGameClosesIsGivenMoreTries()
    {
        using var rig = new Rig(new() { Profile = StartingProfile.Starter().Own("GatlingGun", Rarity.Common, 5) });
        var (failing, failuresLeft) = (true, 0);
        // While failing is true, the || keeps failuresLeft from being counted down; afterwards
        // just two more calls fail.
        rig.Session.Services.Faults.FailWhen(
            call => call.Name == "UpdateInventoryItemCustomData" && (failing || failuresLeft-- > 0));
        rig.OpenPiece(GearsManager.Instance.playerGears[3]);
        rig.Tap("GearDetails/Equip");
        rig.Wait(5f);

        // The store waits for its next try, and the one that the close sends at once fails too.
        (failing, failuresLeft) = (false, 2);
        rig.Restart();

        Assert.Equal("GatlingGun", PlayerEquipment.InSlot(0)?.itemName);
    }
}
