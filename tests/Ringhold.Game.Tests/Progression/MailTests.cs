/*
 * One letter is claimed, and then the game is started twice while either the letters or the record
 * of claims can't be read. The claim must survive both a start that ends without the lists and one
 * that gets them late.
 */
namespace Ringhold.Game.Tests;

public sealed class MailTests : GameTest
{
    private static IEnumerable<string> Claimed =>
        MailManager.Instance.mails.Where(mail => mail.hasClaimed).Select(mail => mail.id);

    [Theory]
    [InlineData("GetTitleData", "MailDatasJson")]
    [InlineData("GetPlayerData", "mailKeyVandrel")]
    public void ClaimsOutlastAStartWhoseListsArriveLateOrNeverMeet(string call, string key)
    {
        Rig.Tap("Mail");
        Assert.DoesNotContain("Claimed", Rig.Texts);
        Rig.Tap("coffee/Claim");
        Rig.CloseRewards();
        // Prepare runs at each start, so both restarts below begin with the read failing.
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(
                asked => asked.Name == call && asked.Parameter?.Contains(key) == true),
        };

        // The first start quits before the two lists have met, the second gets the late one.
        foreach (var quitsUnmerged in new[] { true, false })
        {
            Rig.Restart();
            Rig.Wait(2f);
            // Until both lists are there no letter may be shown, or a claimed one could be claimed
            // again.
            Assert.Empty(MailManager.Instance.mails);
            Rig.Tap("Mail");
            Assert.False(Rig.CanTap("welcome/Claim"));
            Rig.Tap("Close");
            if (quitsUnmerged)
            {
                // The next restart closes the game in this state, so whatever is stored on closing
                // must not wipe out the claim.
                continue;
            }

            Rig.Faults().Clear();
            Rig.WaitUntil(() => MailManager.Instance.mails.Count > 0, timeout: Retry.LongestWaitSeconds);
        }

        Assert.Equal(["coffee"], Claimed);
        Rig.Tap("Mail");
        Assert.Equal([true, false], new[] { "welcome", "coffee" }.Select(mail => Rig.CanTap($"{mail}/Claim")));
        Assert.Single(Rig.Texts, text => text == "Claimed");
    }
}
