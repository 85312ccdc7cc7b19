/*
 * Drives the menu through the rig to turn what the player owns into strength, one pass per call of
 * Improve. The pass fuses, picks what to wear, levels down the pieces left unworn, and then buys
 * steps until none can be had. Each stage reads the game's live state again, so it works on what
 * the stage before has left.
 */
namespace Ringhold.Harness;

/// <summary>Fuses what can be fused, wears the rarest pieces, and spends the gold on levels and tech.</summary>
internal sealed class Outfitter(Rig rig, Bot bot)
{
    /// <summary>A node of the tech tree adds less than a level does, so it must be this many times cheaper.</summary>
    private const int TechDiscount = 2;

    private static List<GearInstance> Owned => GearsManager.Instance.playerGears;

    private static int Gold => PlayerStats.Currencies.GetCurrency(CurrencyType.GD);

    public void Improve()
    {
        while (FusePlan.GroupsOf(Owned).Count > 0)
        {
            FuseAll();
        }

        foreach (var type in Enum.GetValues<GearType>())
        {
            WearTheBest(type);
        }

        // A piece is found again until its level is down to 1, so each refund has to lower it for
        // the loop to end. This comes after the choice of what to wear, which decides the spares.
        while (Owned.Find(piece => !piece.equipped && piece.level > 1) is { } spare)
        {
            Refund(spare);
        }

        while (BuyCheapestStep())
        {
            rig.DismissRewards();
        }

        bot.ClearMenu();
    }

    private void FuseAll()
    {
        rig.OpenFuse();
        rig.Tap("Fuse All");
        rig.TapThroughRewards();
        rig.DismissRewards();
        rig.Tap("Fuse/Back");
    }

    private void WearTheBest(GearType type)
    {
        // Rarity counts first, then being worn already, then level: a worn piece of level 1 beats
        // an unworn one of level 5 of equal rarity. Of pieces with the same name only the first in
        // that order stays.
        List<GearInstance> best =
        [
            .. Owned.Where(piece => piece.Type == type)
                .OrderByDescending(piece => (piece.rarity.OnLadder(), piece.equipped, piece.level))
                .DistinctBy(piece => piece.itemName)
                .Take(type.Slots().Length),
        ];
        // Taking off comes first, to free the slots that the new pieces need.
        foreach (var piece in Owned.FindAll(piece => piece.Type == type && piece.equipped).Except(best))
        {
            rig.OpenPiece(piece);
            rig.Tap("GearDetails/Unequip");
        }

        foreach (var piece in best.Where(piece => !piece.equipped))
        {
            rig.OpenPiece(piece);
            rig.Tap("GearDetails/Equip");
        }

        rig.WaitUntil(() => !rig.Session.Services.IsBusy);
    }

    private void Refund(GearInstance piece)
    {
        rig.OpenPiece(piece);
        rig.Tap("GearDetails/Level Down");
        rig.Tap("LevelDown/Confirm");
        rig.CloseRewards();
    }

    /// <returns>False if there is nothing that it wants and can pay for.</returns>
    private bool BuyCheapestStep()
    {
        var piece = Owned.Where(piece => piece.equipped && piece.Type.AddsMainStat() && piece.CanLevelUp())
            .MinBy(piece => piece.level);
        var (node, price) = NextTechNode();
        // If a level costs 1000 gold, a node must cost less than 500 to go first; at exactly 500
        // the level wins. With no piece to level, any affordable node is bought.
        if (price <= Gold && (piece is null || price * TechDiscount < piece.GetUpgradeCosts().Gold))
        {
            rig.BuyTech(node);
            return true;
        }

        if (piece is not null)
        {
            var level = piece.level;
            rig.OpenPiece(piece);
            rig.Tap("Level Up");
            rig.WaitUntil(() => piece.level > level);
            rig.Tap("GearDetails/Close");
        }

        return piece is not null;
    }

    /// <summary>A perk as soon as one is on sale, else the next node of the level.</summary>
    private static (string Node, int Price) NextTechNode()
    {
        var tree = TechTreeManager.Instance;
        var (level, special) = (tree.PlayerLevel, tree.playerTechTreeLevel.currentSpecialLevel);
        (TechTreeUpgradeType Type, int Level, string Node)[] nodes =
        [
            (TechTreeUpgradeType.Special, special, $"Special{special}"),
            (TechTreeUpgradeType.ATK, level, $"Level{level}/ATK"),
            (TechTreeUpgradeType.HP, level, $"Level{level}/HP"),
            (TechTreeUpgradeType.DEF, level, $"Level{level}/DEF"),
        ];
        // The order of the array is the priority. With nothing on sale the price is int.MaxValue,
        // which no smaller sum of gold can pay.
        return nodes.Where(node => tree.IsOnSale(node.Type, node.Level))
            .Select(node => (node.Node, tree.PriceOf(node.Type, node.Level) ?? int.MaxValue))
            .FirstOrDefault(("", int.MaxValue));
    }
}
