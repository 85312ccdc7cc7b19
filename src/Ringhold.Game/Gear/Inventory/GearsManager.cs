namespace Ringhold.Game;

/// <summary>
/// The pieces that the player owns. They live in the backend's inventory, of which this is the client.
/// </summary>
public sealed partial class GearsManager : Component
{
    /// <summary>Where the player has put pieces whose stored forms do not say so yet, by instance id.</summary>
    private readonly Dictionary<string, (bool Equipped, int Slot)> unstoredPlaces = [];

    /// <summary>The pieces left out for a level out of range, by instance id, so that each is warned of once.</summary>
    private readonly HashSet<string> leftOut = [];

    public static GearsManager Instance { get; private set; } = null!;

    /// <summary>Every fetch replaces these by new objects: hold on to an instance id, not to a piece.</summary>
    public List<GearInstance> playerGears { get; private set; } = [];

    public IReadOnlyList<GearItem> AllInGameGearItems { get; private set; } = [];

    /// <summary>Raised after each fetch, and after the first-run grant.</summary>
    public Signal onFetchedPlayerInventory { get; } = new();

    public static GearItem? GetInGameGearItem(string? itemId) => GearCatalogue.Find(itemId);

    public GearInstance? GetGear(string? itemInstanceId) =>
        playerGears.Find(piece => piece.itemInstanceId == itemInstanceId);

    public void LoadGearsFromResources() => AllInGameGearItems = GearCatalogue.All;

    public void LoadGearAfterRegainingInternet() => LoadGearsFromResources();

    public void GetPlayerInventory() => GetPlayerInventory(null);

    /// <summary>Fetches the inventory, as often as it takes, and then runs the action.</summary>
    public void GetPlayerInventory(Action? action) => Retry.Send(retry =>
    {
        void LookAgain(string problem)
        {
            Log.Error(problem);
            retry.Failed();
        }

        ServerFunctionHandler.Call(
            "GetPlayerInventory",
            null,
            result =>
            {
                if (OnGetPlayerInventorySuccess(result))
                {
                    action?.Invoke();
                }
                else
                {
                    LookAgain("Failed to retrieve player inventory.");
                }
            },
            error => LookAgain("Failed to retrieve player inventory: " + error.Message));
    });

    /// <summary>Sends a piece's stored form as it is at this moment.</summary>
    /// <param name="fetchData">Holds it back until the balances have next been refreshed.</param>
    public void UpdateInventoryItemCustomData(
        string? itemInstanceId, GearInstance customData, Action? onItemInstanceUpdated = null, bool fetchData = false)
    {
        var request = new { itemInstanceId, customData = customData.ToJson() };
        void Send() => ServerFunctionHandler.Call(
            "UpdateInventoryItemCustomData",
            request,
            _ => onItemInstanceUpdated?.Invoke(),
            error => Log.Error("Failed to update inventory item custom data: " + error.Message));

        if (fetchData)
        {
            StartRoutine(WaitForPlayerDataToLoad(Send));
        }
        else
        {
            Send();
        }
    }

    /// <summary>
    /// Stores pieces that were changed in memory, all or none, as often as it takes. Their forms are taken only when
    /// it is their turn, so this cannot undo a level that is being bought. Until then, a fetch keeps their places.
    /// </summary>
    public void Store(params IReadOnlyList<GearInstance> pieces)
    {
        foreach (var piece in pieces)
        {
            unstoredPlaces[piece.itemInstanceId ?? ""] = (piece.equipped, piece.slot);
        }

        SendPlaces(pieces);
    }

    /// <summary>Runs a transaction of the gear screens, which take no touches until it has ended.</summary>
    public static void Trade(Action body, Action onSuccess, Action? onFailure)
    {
        var menu = MenuManager.instance;
        menu.ActivateInput(false);
        Transaction.Run(
            body,
            () =>
            {
                menu.ActivateInput(true);
                onSuccess();
            },
            _ =>
            {
                menu.ActivateInput(true);
                onFailure?.Invoke();
            });
    }

    protected override void OnCreate()
    {
        Instance = Singleton.Keep(Instance, this);
        LoadGearsFromResources();
    }

    private void SendPlaces(IReadOnlyList<GearInstance> pieces) => Retry.Send(retry =>
    {
        List<(string Id, (bool Equipped, int Slot) Place)> sent = [];
        Transaction.Attempt(
            () =>
            {
                sent.Clear();
                foreach (var piece in pieces.Select(piece => GetGear(piece.itemInstanceId)).OfType<GearInstance>())
                {
                    sent.Add((piece.itemInstanceId ?? "", (piece.equipped, piece.slot)));
                    UpdateInventoryItemCustomData(piece.itemInstanceId, piece);
                }
            },
            () =>
            {
                foreach (var (id, place) in sent)
                {
                    // A place that has changed again since is still to be stored.
                    if (unstoredPlaces.TryGetValue(id, out var latest) && latest == place)
                    {
                        unstoredPlaces.Remove(id);
                    }
                }
            },
            retry.Failed);
    });

    private static IEnumerator<Wait> WaitForPlayerDataToLoad(Action a)
    {
        var refreshed = false;
        void Notice() => refreshed = true;
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Add(Notice);
        yield return Wait.Until(() => refreshed);
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Remove(Notice);
        a();
    }

    /// <returns>Whether the reply held an inventory.</returns>
    private bool OnGetPlayerInventorySuccess(string? result)
    {
        if (GearInstance.ListFromJson(result) is not { } pieces)
        {
            return false;
        }

        playerGears = pieces;
        SetPlayerGearItems();
        onFetchedPlayerInventory.Raise();
        return true;
    }

    private void SetPlayerGearItems()
    {
        var owned = playerGears.Select(piece => piece.itemInstanceId ?? "").ToHashSet();
        foreach (var gone in unstoredPlaces.Keys.Where(id => !owned.Contains(id)).ToList())
        {
            unstoredPlaces.Remove(gone);
        }

        foreach (var piece in playerGears)
        {
            // The backend has yet to hear of an equip that the player has made.
            if (unstoredPlaces.TryGetValue(piece.itemInstanceId ?? "", out var place))
            {
                (piece.equipped, piece.slot) = place;
            }

            piece.slot = piece.equipped ? piece.slot : GearInstance.NoSlot;
            piece.gearItem = GetInGameGearItem(piece.itemName);
        }

        playerGears.RemoveAll(piece => piece.gearItem is null || !HasLevelInRange(piece));
    }

    /// <summary>
    /// A level below the first or above the rarity's cap, which only a hand edit makes, would give stats past all
    /// reckoning; such a piece stays in the inventory as it is, but is not listed.
    /// </summary>
    private bool HasLevelInRange(GearInstance piece)
    {
        // A piece off the ladder has no cap, but it still has its first level.
        if (piece.level >= 1 && piece.level <= Math.Max(piece.GetLevelCap(), 1))
        {
            return true;
        }

        if (leftOut.Add(piece.itemInstanceId ?? ""))
        {
            Log.Warning($"The stored piece \"{piece.itemInstanceId}\", {piece.itemName} of level {piece.level}, "
                + $"is past its levels 1 to {piece.GetLevelCap()} and is left out.");
        }

        return false;
    }
}
