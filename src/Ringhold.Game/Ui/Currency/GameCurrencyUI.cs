namespace Ringhold.Game;

public enum CurrencyUIType
{
    /// <summary>The player's balance.</summary>
    PlayerCurrency,

    /// <summary>The balance over a cost, red while it falls short.</summary>
    ItemCost,
    Reward,

    /// <summary>The icon alone.</summary>
    None,
}

/// <summary>A label that shows an amount of one currency and follows the wallet.</summary>
public sealed class GameCurrencyUI : Component
{
    private ObservableDictionary<string, int>? watched;

    public CurrencyUIType currencyUIType { get; init; }

    public CurrencyType currencyType { get; set; }

    public required Label costText { get; init; }

    public Image? currencyIcon { get; init; }

    /// <summary>The cost or the reward.</summary>
    public int Amount { get; set; }

    /// <summary>Raised after the label has shown the player's balance.</summary>
    public Signal vcUpdated { get; } = new();

    private bool ShowsBalance => currencyUIType is CurrencyUIType.PlayerCurrency or CurrencyUIType.ItemCost;

    private int Balance => PlayerStats.Currencies.GetCurrency(currencyType);

    /// <summary>An icon with its number, in a row of that width.</summary>
    public static Node Build(CurrencyType currency, CurrencyUIType kind, float width, float size = Theme.TextSize) =>
        Ui.Row(8,
                Ui.Icon(PlayerCurrencyManager.GetCurrencySo(currency).currencyIcon, size * 1.1f).Ref(out Image icon),
                Ui.Text("", size).Aligned(Anchors.Left).Ref(out Label text))
            .Width(width).Named($"{currency} Amount")
            .With(new GameCurrencyUI
            {
                currencyUIType = kind,
                currencyType = currency,
                costText = text,
                currencyIcon = icon,
            });

    /// <summary>The player's balance on a dark pill, with the currency's icon over its left end.</summary>
    public static Node Pill(CurrencyType currency) =>
        Ui.Box(
                Ui.Picture("ui/pill", Ui.Text("", 58).Margin(new Insets(70, 0, 18, 0)).Ref(out Label text))
                    .Height(68).Margin(new Insets(20, 0, 0, 0)),
                Ui.Icon(PlayerCurrencyManager.GetCurrencySo(currency).currencyIcon, 88).At(Anchors.Left))
            .Size(286, 110).Named($"{currency} Balance")
            .With(new GameCurrencyUI { currencyType = currency, costText = text });

    public void SetUI()
    {
        if (PlayerCurrencyManager.GetCurrencySo(currencyType.ToString()) is not { } definition)
        {
            return;
        }

        currencyIcon?.Sprite = definition.currencyIcon;
        if (ShowsBalance)
        {
            ShowBalance(Balance);
        }
        else if (currencyUIType == CurrencyUIType.Reward)
        {
            costText.Text = $"X{Amount}";
        }
    }

    public void SetCost(int cost)
    {
        Amount = cost;
        SetUI();
    }

    /// <summary>Shows the cost alone, shortened.</summary>
    public void SetCostUI(int cost)
    {
        Amount = cost;
        costText.Text = Utils.ConvertToK(cost);
    }

    public void OnCurrencyChange(string key, int value)
    {
        Log.Info("Changefsa");
        if (key == currencyType.ToString() && ShowsBalance)
        {
            ShowBalance(value);
        }
    }

    public void OnVCFetched()
    {
        // Every refresh replaces the mirror, so the new one must be listened to.
        Watch(PlayerStats.Currencies.VirtualCurrency);
        SetUI();
    }

    public void SetValuesIfTheyAlreadyExist() => OnCurrencyChange(currencyType.ToString(), Balance);

    protected override void OnActivate()
    {
        if (ShowsBalance)
        {
            PlayerCurrencyManager.OnVirtualCurrencyFetched.Add(OnVCFetched);
            OnVCFetched();
        }
    }

    protected override void OnDeactivate()
    {
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Remove(OnVCFetched);
        Watch(null);
    }

    private void Watch(ObservableDictionary<string, int>? balances)
    {
        watched?.ValueChanged -= OnCurrencyChange;
        watched = balances;
        watched?.ValueChanged += OnCurrencyChange;
    }

    private void ShowBalance(int balance)
    {
        costText.Text = currencyUIType switch
        {
            CurrencyUIType.ItemCost when balance < Amount => $"<color=red>{balance}</color>/{Amount}",
            CurrencyUIType.ItemCost => $"{balance}/{Amount}",
            _ when currencyType == CurrencyType.EN => $"{balance}/{PlayerStats.RechargeCap}",
            _ => $"{balance}",
        };
        vcUpdated.Raise();
    }
}
