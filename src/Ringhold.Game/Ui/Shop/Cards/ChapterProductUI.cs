/*
 * Builds the card hidden, and its tab shows it with AddMe or hides it with RemoveMe. The whole
 * card is one button, which pays all reward lines in a single payout. The taken state is not kept
 * in a field: it is a cooldown under the product id plus "taken", which every check here reads
 * back.
 */
namespace Ringhold.Game;

/// <summary>The card of a chapter's pack, which is free and can be taken once.</summary>
public sealed class ChapterProductUI : ProductUI
{
    public static readonly Vector2 Size = new(980f, 440f);

    private readonly ChapterProductInGame pack;
    private readonly ChapterPacksShopManager tab;

    public ChapterProductUI(ShopsManager shop, ChapterPacksShopManager tab, ChapterProductInGame pack)
        : base(shop)
    {
        (this.pack, this.tab) = (pack, tab);
        Ui.Picture("shop/pack-plate",
                Ui.Icon(pack.icon, 350).At(Anchors.Left, 26, 0),
                Ui.Column(10,
                        Ui.Text(pack.productName, 76, Theme.Gold),
                        Ui.Body(pack.description, size: Theme.SmallSize, color: Color.White),
                        Ui.Row(10, pack.rewardItems.Select(Showcase)),
                        Ui.Picture(Theme.FaceOf(Tone.Claim), Ui.Text("TAKE").Margin(new Insets(0, 0, 0, 14)))
                            .Size(320, 100))
                    .Width(570).At(Anchors.Right, -34, 0))
            .Size(Size.X, Size.Y).Named(pack.productName).Pressable(Take).With(this).Hidden();
    }

    public bool IsTaken => !IsAvailable(TakenId);

    private string TakenId => pack.productId + "taken";

    /// <summary>
    /// Also hides a pack that is already taken, so it can be called again to refresh the card.
    /// </summary>
    public void AddMe() => Node.Active = !IsTaken;

    public void RemoveMe() => Node.Hide();

    public override void SetProductUI() => Node.Get<Button>().Interactable = !IsTaken;

    private static Node Showcase(ItemReference line)
    {
        var slot = ItemAndCount.Build(132);
        slot.Set(line.currencySo, line.quantity, Theme.TileOf(line.currencySo.rarity));
        return slot.Node;
    }

    private void Take()
    {
        var payout = new Payout();
        pack.rewardItems.ForEach(line => payout.Add(line.currencySo.currencyCode, line.quantity));
        // The mark runs in the same claim as the payout, and the tab is updated only once that has
        // succeeded. ForGood is int.MaxValue seconds, about 68 years.
        Grant(payout, () => CooldownManager.PerformAction(TakenId, ForGood), tab.UpdateChapterPacks);
    }
}
