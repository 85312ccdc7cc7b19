using System.Text.Json;

namespace Ringhold.Game;

/// <summary>
/// Draws gear from the four banners. The price, the pieces and the count of pulls are one transaction, so whatever
/// fails, the player keeps the price or has the goods.
/// </summary>
public sealed class GachaSystem : Component
{
    public const string NormalPullKey = "NormalPullKey";
    public const string UniquePullKey = "UniqueGearPullsKey";
    public const string UniqueGearEventPullKey = "UniqueGearEventPulls";
    public const string SpecOpsPullKey = "SpecOpsPullKey";

    private readonly SavedRecord<PullCounts> saved = new("Pulls", "Pulls Data save");

    public required LootBoxController LootBoxController { get; init; }

    /// <summary>The pulls made so far, by banner key.</summary>
    public IReadOnlyDictionary<string, int> pulls => saved.Value;

    /// <summary>From a request until its outcome is known. Further requests are ignored meanwhile.</summary>
    public bool IsPending { get; private set; }

    /// <summary>The banner's key in title data and in the counts.</summary>
    public static string KeyOf(TypeOfPull typeOfPull) => typeOfPull switch
    {
        TypeOfPull.Normal => NormalPullKey,
        TypeOfPull.Unique => UniquePullKey,
        TypeOfPull.UniqueEvent => UniqueGearEventPullKey,
        TypeOfPull.RareAndUncommon => SpecOpsPullKey,
        _ => throw new ArgumentOutOfRangeException(nameof(typeOfPull)),
    };

    /// <summary>Opens the list of what a banner can give.</summary>
    public static void ShowDrops(TypeOfPull typeOfPull)
    {
        var preview = typeOfPull switch
        {
            TypeOfPull.Unique => Rarity.Unique,
            TypeOfPull.UniqueEvent => Rarity.UniqueEvent,
            _ => Rarity.None,
        };
        ReadTable(
            KeyOf(typeOfPull),
            table => AllGachaRewardsViewer.ShowDrops(table.GetPossibleGears(GearCatalogue.All, preview)),
            Log.Error);
    }

    public void OnLogin() => saved.Load();

    /// <param name="typeOfPull">The banner.</param>
    /// <param name="n">How many pulls.</param>
    /// <param name="pay">Takes the price, inside the transaction.</param>
    /// <param name="onPulled">Runs once the pieces are the player's, before the reveal.</param>
    public void Pull(TypeOfPull typeOfPull, int n, Action pay, Action? onPulled = null)
    {
        if (IsPending)
        {
            return;
        }

        IsPending = true;
        var key = KeyOf(typeOfPull);
        List<GearInstance> gears = [];
        ReadTable(key, table => Transaction.Run(() => gears = RollAndGrant(key, table, n, pay), Succeed, Fail), Fail);

        void Succeed()
        {
            IsPending = false;
            onPulled?.Invoke();
            LootBoxController.SetSprites(typeOfPull == TypeOfPull.Normal ? 0 : 1);
            Celebrate(gears);
        }

        void Fail(string message)
        {
            IsPending = false;
            Log.Error("Failed to adjust currencies: " + message);
        }
    }

    private static void ReadTable(string key, Action<BannerTable> onRead, Action<string> onError) =>
        Online.Backend.GetTitleData(
            [key],
            reply =>
            {
                BannerTable table;
                try
                {
                    table = BannerTable.Parse(reply.Data.GetValueOrDefault(key, ""));
                }
                catch (JsonException exception)
                {
                    onError($"The banner \"{key}\" cannot be read: {exception.Message}");
                    return;
                }

                onRead(table);
            },
            error =>
            {
                ServerFunctionHandler.OnError(error);
                onError(error.Message);
            });

    private List<GearInstance> RollAndGrant(string key, BannerTable table, int n, Action pay)
    {
        var roll = new GachaRoll(table, GearCatalogue.All, pulls.GetValueOrDefault(key));
        if (roll.PullEquipment(n) is not { } gears)
        {
            Transaction.Refuse($"The banner \"{key}\" has nothing to give.");
            return [];
        }

        pay();
        saved.Change(counts => counts[key] = roll.Count);

        // The shop's lesson is over once a pull is saved, and not before: a chest opened but not marked would leave
        // the lesson asking for a chest that is already open.
        if (!TutorialTriggerCheck.IsDone(TutorialFlags.Shop))
        {
            TutorialTriggerCheck.SetTutorialFlags(TutorialFlags.Shop, true);
        }

        // The grant lowers unique pieces to epic, so it gets copies: the reveal shows the rarity drawn.
        GearsManager.Instance.GrantGearInstances(gears.ConvertAll(piece => new GearInstance(piece)));
        return gears;
    }

    private void Celebrate(List<GearInstance> gears)
    {
        if (gears.Count == 0)
        {
            return;
        }

        foreach (var piece in gears)
        {
            Log.Info($"{piece.itemName} {piece.rarity}");
            var index = (int)piece.rarity.OnLadder();
            AllAchievementsSystem.AllTime.SetSpecificAchievementProgress("ChestItems", index, save: false);
        }

        AllAchievementsSystem.AllTime.SavePlayerAchievementProgress();
        GearsManager.Instance.GetPlayerInventory();
        LootBoxController.PlayFxList(gears);
    }

    /// <summary>Starts with every banner at 0, so one that a stored record lacks counts from there.</summary>
    private sealed class PullCounts : Dictionary<string, int>, IValidated
    {
        public PullCounts() =>
            this[SpecOpsPullKey] = this[NormalPullKey] = this[UniquePullKey] = this[UniqueGearEventPullKey] = 0;

        /// <summary>A count below none, which only a hand edit makes, would put off every pity that it sets.</summary>
        public void OnValidate()
        {
            if (Values.Any(count => count < 0))
            {
                throw new InvalidDataException("A count of pulls is below none.");
            }
        }
    }
}
