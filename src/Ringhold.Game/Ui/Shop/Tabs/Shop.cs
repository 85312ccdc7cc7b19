namespace Ringhold.Game;

/// <summary>One section of the shop's page: it loads its products and makes a card for each.</summary>
public abstract class Shop : Component
{
    protected const float Gap = 20f;

    public required ShopsManager Manager { get; init; }

    /// <summary>The folder, below the data folder, of the section's products.</summary>
    public required string productsFolder { get; init; }

    /// <summary>The section's tree, with this component on it.</summary>
    public Node Build() => LoadUI().With(this);

    protected static Node Section(string heading, Node cards) => Ui.Column(12, Heading(heading), cards).Named(heading);

    protected static Node Heading(string text) =>
        Ui.Row(24, Rule(), Ui.Text(text, 76).Width(34f * text.Length), Rule()).Margin(34, 0);

    protected abstract Node LoadUI();

    protected List<T> LoadProductsFromResources<T>()
        where T : ProductAsset => Content.LoadAll<T>(productsFolder);

    private static Node Rule() => Ui.Fill(Theme.Sky.WithAlpha(0.35f)).Height(6).Flex();
}
