namespace Ringhold.Game;

/// <summary>
/// The wallet: the currencies' definitions, and every change of a balance. The backend keeps the balances and
/// <see cref="PlayerStats.Currencies"/> mirrors them. Golden blueprints alone are kept in the read-only player data.
/// </summary>
public sealed partial class PlayerCurrencyManager : Component
{
    private const string GoldenCode = nameof(CurrencyType.GB);

    private static readonly Dictionary<string, CurrencySO> curreciesDataDict = [];
    private static readonly SavedRecord<int> GoldenBlueprints = new(GoldenCode, "GB Adjusted")
    {
        // As with the backend's balances, one below 0 was never the game's: it is set aside for none.
        Merge = (_, stored) => stored >= 0 ? stored : throw new InvalidDataException($"The balance {stored} is below 0."),
    };

    /// <summary>Raised after each completed refresh. It outlives the scene, so listeners remove themselves.</summary>
    public static Signal OnVirtualCurrencyFetched { get; } = new();

    /// <summary>Every definition, in the order of its file's name.</summary>
    public static IReadOnlyList<CurrencySO> gameCurrencies
    {
        get
        {
            LoadProductsFromResources();
            return [.. curreciesDataDict.Values];
        }
    }

    /// <summary>Reads the definitions once for the process. Of two with one code, the first holds.</summary>
    public static void LoadProductsFromResources()
    {
        if (curreciesDataDict.Count == 0)
        {
            Content.LoadAll<CurrencySO>("Currencies").ForEach(so => curreciesDataDict.TryAdd(so.currencyCode, so));
        }
    }

    /// <summary>Also works while a scene is being composed.</summary>
    public static CurrencySO? GetCurrencySo(string key)
    {
        LoadProductsFromResources();
        return curreciesDataDict.GetValueOrDefault(key);
    }

    /// <summary>The definition of a currency that the game uses.</summary>
    public static CurrencySO GetCurrencySo(CurrencyType type) =>
        GetCurrencySo(type.ToString()) ?? throw new ContentException($"data/Currencies/{type}.json", "It is missing.");

    /// <summary>Refreshes the mirror and then raises <see cref="OnVirtualCurrencyFetched"/>.</summary>
    public static void GetPlayerVirtualCurrency() => GetPlayerVirtualCurrency(OnVirtualCurrencyFetched.Raise);

    /// <summary>Replaces the mirror and then runs the action. A failed refresh is repeated.</summary>
    public static void GetPlayerVirtualCurrency(Action? onSuccessAction)
    {
        // Asked for first, so that the first refresh already shows them.
        GetGoldenBlueprints();
        Refresh(onSuccessAction);
    }

    /// <summary>Puts the golden blueprints into the mirror. Only we change them, so one read is enough.</summary>
    public static void GetGoldenBlueprints()
    {
        if (GoldenBlueprints.IsLoaded)
        {
            MirrorGoldenBlueprints();
        }
        else
        {
            GoldenBlueprints.Load(MirrorGoldenBlueprints);
        }
    }

    /// <summary>Splits a number of random blueprints over the three kinds.</summary>
    public static Dictionary<string, int> GetRandomBlueprint(int n) => Utils.RandomizeQuantities(
        [nameof(CurrencyType.SB), nameof(CurrencyType.BB), nameof(CurrencyType.TB)],
        n);

    protected override void OnCreate() => LoadProductsFromResources();

    private static void Refresh(Action? onSuccess) => Retry.Send(retry => ServerFunctionHandler.Call(
        "getVirtualCurrency",
        null,
        ServerFunctionHandler.Reading<GameCurrency>(balances =>
        {
            PlayerStats.Currencies = balances;

            // Below its cap, energy comes with the cap that the backend refills it to.
            if (balances.VirtualCurrencyRechargeTimes.GetValueOrDefault(nameof(CurrencyType.EN)) is { } energy)
            {
                PlayerStats.RechargeCap = energy.RechargeMax;
            }

            MirrorGoldenBlueprints();
            onSuccess?.Invoke();
        }),
        error =>
        {
            Log.Error(error.Report);
            retry.Failed(error);
        }));

    private static void MirrorGoldenBlueprints()
    {
        var mirror = PlayerStats.Currencies.VirtualCurrency;
        if (GoldenBlueprints.IsLoaded && mirror.GetValueOrDefault(GoldenCode, -1) != GoldenBlueprints.Value)
        {
            // Adding announces the value whether or not there was one before.
            mirror.Remove(GoldenCode);
            mirror.Add(GoldenCode, GoldenBlueprints.Value);
        }
    }
}
