/*
 * Serves every currency with a single dialog, which Setup refills and shows each time.
 * PurchaseEnergyScript calls it through the singleton when the balance is below the price, after
 * raising the signal that closes its own dialog. Pressing the button hides the dialog and raises
 * goToShop.
 */
namespace Ringhold.Game;

/// <summary>Tells the player how much of a currency they lack, and offers the way to the shop.</summary>
public sealed class InsufficientScreen : SceneSingleton<InsufficientScreen>
{
    public required Node mainScreen { get; init; }

    public required Label missingText { get; init; }

    public required Label headerText { get; init; }

    public required Label goText { get; init; }

    public required Image missingCurrencyIcon { get; init; }

    /// <summary>The player wants to buy what is <see cref="Lacking"/>.</summary>
    public Signal goToShop { get; } = new();

    /// <summary>The currency that the dialog was last opened for.</summary>
    public CurrencyType Lacking { get; private set; }

    public static InsufficientScreen Build()
    {
        var screen = Ui.ClosablePopUp("Insufficient",
            Ui.Column(28,
                Ui.Box(Ui.Glow(420, Theme.Sky.WithAlpha(0.4f)), Ui.Icon(220).Ref(out Image icon)).Height(240),
                Ui.Text("", 60).Height(130).Ref(out Label missing),
                Ui.Button("Go", Tone.Main).Size(600, 140).Ref(out Button go).Ref(out Label goText)));
        // The component sits on the pop-up's own node, so Node and mainScreen are the same, and
        // the pop-up's heading is reused as a label that Setup rewrites.
        var dialog = screen.Add(new InsufficientScreen
        {
            mainScreen = screen,
            missingText = missing,
            headerText = screen.Heading(),
            goText = goText,
            missingCurrencyIcon = icon,
        });
        // The signal carries no currency, so a listener has to read Lacking.
        go.Clicked.Bind(screen.Hide, dialog.goToShop.Raise);
        return dialog;
    }

    /// <summary>
    /// Takes the shortfall, not the price: for a price of 100 and a balance of 30 the caller passes
    /// 70. The amount is shown as given, so it should be above zero.
    /// </summary>
    public void Setup(int missingAmount, CurrencyType currencyType)
    {
        var currency = PlayerCurrencyManager.GetCurrencySo(currencyType);
        missingCurrencyIcon.Sprite = currency.currencyIconBig;
        missingText.Text = $"You need <color=red>{missingAmount}</color> more {currency.currencyName}";
        goText.Text = $"BUY {currency.currencyName}";
        headerText.Text = $"Insufficient {currency.currencyName}";
        Lacking = currencyType;
        mainScreen.Show();
        AudioManager.Play("denied");
    }
}
