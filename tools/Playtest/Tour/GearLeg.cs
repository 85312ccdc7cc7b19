/*
 * Tours the screens for gear, fusing, tech and the bag, once with a new player's profile and once
 * with a crowded one. Walk taps its way to a screen and yields a name for it; the code after a
 * yield runs when the caller asks for the next stop. The steps build on one another, so a dialog
 * is closed before something beneath it is tapped.
 */
namespace Ringhold.Playtest;

/// <summary>The gear page, the fuse machine, the tech tree and the bag as a new player finds them.</summary>
internal sealed class GearLeg : TourLeg
{
    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Tap("Bag Entry/Bag");
        yield return "Bag";
        rig.Tap("Bag/Close");
        rig.Tap("Gear Tab");
        yield return "Gear";
        rig.Tap("Loadout/Slot0");
        yield return "GearDetails";
        rig.Tap("Level Down");
        yield return "LevelDown";
        rig.Tap("LevelDown/Close");
        rig.Tap("GearDetails/Close");
        rig.Tap("Loadout/Slot2");
        yield return "GearDetails-sniper";
        rig.Tap("GearDetails/Close");
        rig.Tap("OpenFuse");
        yield return "Fuse";
        rig.Tap("Fuse/Back");
        rig.Tap("Tech Tab");
        yield return "Tech";
        rig.Tap("Level1/ATK");
        yield return "TechInfo";
    }
}

/// <summary>The same screens for a player who owns a great deal, and the results of both ways to fuse.</summary>
internal sealed class GearFullLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options)
    {
        // The two levels after Epic, 24 and 3, provide the two Carbines that Walk later puts into
        // the fuse machine.
        var profile = StartingProfile.Par(8).Own("TeslaCoil", Rarity.Legendary, 70).Own("Carbine", Rarity.Epic, 24, 3);
        foreach (var (index, path) in Content.List("GearItems").Index())
        {
            // Varies the inventory by position: index 0 gets level 1 alone, index 3 gets levels 1
            // to 4, and index 4 starts again with level 1. The rarity cycles through the first
            // three steps of the ladder, so index 5 has levels 1 and 2 at Ladder[2].
            int[] levels = [.. Enumerable.Range(1, 1 + index % 4)];
            profile = profile.Own(Path.GetFileName(path), RarityValues.Ladder[index % 3], levels);
        }

        return options with
        {
            Profile = profile with
            {
                Tech = new() { currentLevel = 11, currentSpecialLevel = 2, unlockSpecial = false, unlockHp = true },
                Balances = new() { ["GD"] = 148200, ["TB"] = 240, ["BB"] = 3, ["SB"] = 75, ["GB"] = 5, ["RK"] = 2 },
            },
        };
    }

    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Tap("Bag Entry/Bag");
        rig.Tap("Bag/TB");
        yield return "Bag-full";
        rig.Tap("Bag/Close");
        rig.Tap("Gear Tab");
        yield return "Gear-full";
        rig.Tap("Inventory/TeslaCoil");
        yield return "GearDetails-full";
        rig.Tap("Level Down");
        yield return "LevelDown-full";
        rig.Tap("LevelDown/Close");
        rig.Tap("GearDetails/Close");
        rig.Tap("Inventory/PaladinDrone");
        yield return "GearDetails-drone";
        rig.Tap("GearDetails/Close");
        rig.Tap("Inventory/QuantuamResearcher");
        yield return "GearDetails-long name";
        rig.Tap("GearDetails/Close");
        rig.Tap("OpenFuse");
        rig.Tap("Inventory/PaladinDrone");
        yield return "Fuse-drone";
        rig.Tap("Fuse/Base");
        rig.Tap("Fuse/Filter");
        yield return "Fuse-filter";
        // Shows the turrets again after the other filters, so that the Carbines can be tapped.
        rig.Tap("Fuse/Turrets");
        // Copied into a list before the first tap, so both picks come from one reading of the
        // inventory even if choosing a piece changes it. At least two epic Carbines must be there,
        // or pair[1] throws.
        List<CheckWeapons> pair = [.. PlayerEquipment.Instance.GearInstanceList
            .Where(entry => entry.Key is { itemName: "Carbine", rarity: Rarity.Epic })
            .Select(entry => entry.Value)];
        rig.Tap(pair[0].button);
        rig.Tap("Golden2");
        yield return "Fuse-chosen";
        rig.Tap(pair[1].button);
        rig.Tap("StartFuse");
        rig.Wait(1.5f);
        yield return "FuseResult";
        // This tap dismisses the result of the single fuse, which would otherwise lie over the
        // button for fusing all.
        rig.Tap("FuseResult");
        rig.Tap("Fuse All");
        rig.Wait(1.2f);
        yield return "FuseResult-gathering";
        // An active panel is not enough: the prompt to close must show as well, so the picture
        // comes after the panel has finished its entrance.
        rig.WaitUntil(() => ChestBoxGearsPopUp.Instance.rewardPanel.Active && rig.Sees("Tap To Close"));
        yield return "New Gear-fused";
        // Closes the new gear by a tap on open space, after which the refund appears in a pop-up
        // of its own.
        rig.Tap(new Vector2(Screen.Width / 2f, 40f));
        rig.WaitUntil(() => RewardsPopUpManager.Instance.rewardPanel.Active && rig.Sees("Tap To Close"));
        yield return "Refund-fused";
        // The refund is still open here; restarting clears it, and the tech page is then reached
        // from a fresh menu.
        rig.Restart();
        rig.Tap("Tech Tab");
        yield return "Tech-full";
        rig.Tap("Special2");
        yield return "TechInfo-perk";
    }
}
