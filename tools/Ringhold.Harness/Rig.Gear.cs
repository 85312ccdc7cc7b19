namespace Ringhold.Harness;

// The gear page and the fuse machine.
public sealed partial class Rig
{
    /// <summary>Taps a piece's tile: its loadout slot where that is in view, else its inventory button.</summary>
    public void TapPiece(GearInstance piece)
    {
        var loadout = PlayerEquipment.Instance;
        var button = loadout.GearInstanceList[piece];
        Tap((button.Node.Active ? button : loadout.CheckWeaponsList[piece.slot]).button);
        Wait(0.1f);
    }

    /// <summary>From the menu, opens the pop-up of a piece.</summary>
    public void OpenPiece(GearInstance piece)
    {
        Tap("Gear Tab");
        TapPiece(piece);
    }

    /// <summary>From the menu, opens the fuse machine and picks these pieces.</summary>
    public void OpenFuse(params IEnumerable<GearInstance> pieces)
    {
        Tap("Gear Tab");
        Tap("OpenFuse");
        foreach (var piece in pieces)
        {
            TapPiece(piece);
        }
    }

    /// <summary>From the menu, buys the tech tree's node of that path, such as "Level1/ATK" or "Special2".</summary>
    public void BuyTech(string node)
    {
        Tap("Tech Tab");
        Tap(node);
        Tap("TechInfo/Upgrade");
        WaitUntil(() => !TechTreeManager.Instance.isUpgrading && !Session.Services.IsBusy);
    }
}
