namespace Ringhold.Game;

// Giving the player new pieces. Inside a transaction's body a grant is part of that transaction.
public sealed partial class GearsManager
{
    private bool grantingDefaults;

    /// <summary>
    /// Grants the pieces, after changing the caller's objects: they lose their link, and unique ones become epic. An
    /// empty list calls nothing. The inventory is not fetched again; that is up to the caller.
    /// </summary>
    public void GrantGearInstances(
        List<GearInstance> gearInstances, Action? onSuccess = null, Action<BackendError>? onFailure = null)
    {
        if (gearInstances.Count == 0)
        {
            return;
        }

        foreach (var piece in gearInstances)
        {
            piece.gearItem = null;
            piece.rarity = piece.rarity.OnLadder();
        }

        Grant(
            gearInstances,
            _ =>
            {
                onSuccess?.Invoke();
                Log.Info("Granted All gears to player");
            },
            onFailure);
    }

    /// <summary>Grants a copy of the piece, and then fetches the inventory.</summary>
    public void GrantSingleItemToPlayer(GearInstance? gearItemToGrant, Action? onSuccess)
    {
        if (gearItemToGrant is not null)
        {
            Grant([new GearInstance(gearItemToGrant)], _ =>
            {
                onSuccess?.Invoke();
                GetPlayerInventory();
            });
        }
    }

    public void GrantSingleItemToPlayer(GearItem? gearItemToGrant)
    {
        if (gearItemToGrant is not null)
        {
            Grant([Fresh(gearItemToGrant)], _ => GetPlayerInventory());
        }
    }

    public void GrantAllGearsToPlayer() => GrantGearInstances(
        [.. AllInGameGearItems.Select(Fresh)],
        () => GetPlayerInventory(PlayerEquipment.Instance.EquipDefaultTurretsForFirstRun));

    /// <summary>Gives a player who owns nothing these kinds, equipped in the slots of their positions.</summary>
    public void GrantDefaultItemsToPlayer(IReadOnlyList<GearItem> defaultTurrets)
    {
        if (grantingDefaults || defaultTurrets.Count == 0)
        {
            return;
        }

        List<GearInstance> pieces = [.. defaultTurrets.Select(Fresh)];
        foreach (var (slot, piece) in pieces.Index())
        {
            piece.equipped = true;
            piece.slot = slot;
        }

        // Never the grant itself again: only a fresh look at the inventory can tell that it is still needed.
        void LookAgain() => new Retry(_ =>
        {
            grantingDefaults = false;
            GetPlayerInventory();
        }).Failed();

        grantingDefaults = true;
        Grant(
            pieces,
            result =>
            {
                grantingDefaults = !OnGetPlayerInventorySuccess(result);
                if (grantingDefaults)
                {
                    LookAgain();
                }
            },
            _ => LookAgain());
        PlayerEquipment.Instance.EquipDefaultTurretsForFirstRun();
    }

    private static GearInstance Fresh(GearItem kind) => new(kind.baseRarity, kind.itemId);

    private static void Grant(
        List<GearInstance> itemDataList, Action<string?> onResult, Action<BackendError>? onFailure = null) =>
        ServerFunctionHandler.Call("GrantItemsToPlayer", new { itemDataList }, onResult, error =>
        {
            Log.Error("Failed to grant items to player: " + error.Message);
            onFailure?.Invoke(error);
        });
}
