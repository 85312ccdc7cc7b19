/*
 * Walks the shop from tab to tab and yields a screen name at each stop, where the caller takes its
 * picture before the walk goes on. The order matters, since packs, pulls and offers change what
 * the later taps meet, and the starting balance set here decides which pop-ups come.
 */
namespace Ringhold.Playtest;

internal sealed class ShopLeg : TourLeg
{
    /// <summary>
    /// The balance has to carry the walk through the first ten-pull and fall short at the second,
    /// which must open "Insufficient".
    /// </summary>
    public override RigOptions Configure(RigOptions options) =>
        options with { Profile = StartingProfile.Starter(3) with { Balances = new() { ["GM"] = 22800 } } };

    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Tap("Shop Tab");
        yield return "Shop";
        rig.Tap("Chapter 3 Pack");
        rig.Wait(1.5f);
        yield return "Rewards";
        rig.TapThroughRewards();
        rig.Tap("Silver Key");
        yield return "Purchase";
        rig.Tap("Purchase/Close");
        rig.Tap("Unique Supplies/Drops");
        yield return "Possible Drops";
        rig.Tap("Possible Drops/Close");
        rig.Tap("Unique Supplies/Pull x10");
        rig.WaitUntil(() => rig.Sees("Click To Continue"));
        yield return "Loot Box";
        rig.Tap("Loot Box/Skip");
        rig.Wait(3f);
        yield return "New Gear";
        rig.TapThroughRewards();
        foreach (var section in new[] { "Chests", "Banners", "Gems", "Gold" })
        {
            rig.Tap($"To {section}");
            rig.Wait(1.5f);
            yield return $"Shop-{section.ToLowerInvariant()}";
        }

        // The same button as before, tapped now for the refusal and not for loot.
        rig.Tap("Unique Supplies/Pull x10");
        rig.Wait(0.5f);
        yield return "Insufficient";
        rig.Tap("Insufficient/Close");
        rig.Tap("To Daily");
        // "Pocket Gems" is claimed three times running, so its rewards must be cleared before the
        // next tap can reach it.
        foreach (var offer in new[] { "Pocket Gems", "Pocket Gems", "Pocket Gems", "Loose Change" })
        {
            rig.Wait(1f);
            rig.Tap(offer);
            rig.TapThroughRewards();
        }

        rig.Wait(1.5f);
        yield return "Shop-daily-claimed";
        rig.Tap("Battle Tab");
        rig.WaitUntil(() => rig.CanTap("Gift"));
        yield return "Gift";
    }
}
