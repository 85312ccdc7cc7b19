namespace Ringhold.Game;

/// <summary>What a node offers.</summary>
/// <param name="IsAvailable">It is on sale, whether or not the player can pay.</param>
/// <param name="MissingGold">The price less the balance.</param>
public sealed record TechTreeOffer(TechTreeUpgradeType Type, bool IsAvailable, int Cost, int MissingGold)
{
    public int Increment { get; init; }

    /// <summary>Only a special node has one.</summary>
    public SpecialTechTreeUpgradeInformation? Perk { get; init; }

    public required Action OnPurchase { get; init; }

    public required Action OnMissingGold { get; init; }
}

/// <summary>
/// The panel beside a tapped node. A touch anywhere else, or a turn of the wheel, closes it, unless something in front
/// of the tree takes it.
/// </summary>
public sealed class TechTreeInfoPanel : Component
{
    private const float HeightOnSale = 510f;
    private const float HeightOtherwise = 400f;

    /// <summary>Pixels by which the panel clears its node, beyond the offset that it is given.</summary>
    private const float Clearance = 40f;

    private Action? onPurchaseTapped;

    public required Label header { get; init; }

    public required Label desc { get; init; }

    public required Label info { get; init; }

    public required Label goldCost { get; init; }

    public required Image icon { get; init; }

    public required Button purchaseButton { get; init; }

    /// <summary>The area that the panel stays within.</summary>
    public required Box room { get; init; }

    public void SetInfoPanel(TechTreeOffer offer)
    {
        var affordable = offer.MissingGold <= 0;
        Node.Height(offer.IsAvailable ? HeightOnSale : HeightOtherwise);
        purchaseButton.Node.Active = offer.IsAvailable;
        purchaseButton.Interactable = affordable;
        onPurchaseTapped = affordable ? offer.OnPurchase : offer.OnMissingGold;
        var price = Utils.ConvertToK(offer.Cost);
        goldCost.Text = affordable ? price : $"<color=red>{price}</color>";
        icon.Sprite = offer.Perk?.icon ?? TechTreeManager.Instance.techTreeSettingSo.IconOf(offer.Type);
        (desc.Text, header.Text, info.Text) = offer switch
        {
            { Perk: { } perk } => (perk.description, "Special Upgrade", $"{perk.techTreeSpecialUpgrade}"),
            { Type: TechTreeUpgradeType.DEF } => ("Upgrade your shields!", "ARMOR", $"DEF+{offer.Increment}"),
            { Type: TechTreeUpgradeType.ATK } =>
                ("Increase your firepower, deal more damage!", "ATTACK", $"ATK+{offer.Increment}"),
            _ => ("Strengthen your health!", "HEALTH", $"HP+{offer.Increment}"),
        };
    }

    /// <summary>Opens above the node, or below it where there is no room above.</summary>
    public void ShowBeside(Node target, Vector2 offset)
    {
        Node.Show();
        Canvases.LayOut();
        var area = room.ScreenRect;
        var half = Node.Get<Box>().Rect.Size / 2f;
        offset.Y += Clearance;
        if (target.Position.Y + offset.Y + half.Y > area.Max.Y)
        {
            offset.Y = -offset.Y;
        }

        Node.Position = Vector2.Clamp(target.Position + offset, area.Min + half, area.Max - half);
    }

    protected override void OnCreate() => purchaseButton.Clicked.Bind(() => onPurchaseTapped?.Invoke());

    protected override void OnUpdate()
    {
        var isTouchedAround = Pointer.WentDown && !Node.Get<Box>().ScreenRect.Contains(Pointer.Position);
        if ((Pointer.Scroll != 0f || isTouchedAround) && !Canvases.IsTakenInFront(Node, Pointer.Position))
        {
            Node.Hide();
        }
    }

    protected override void OnDeactivate() => onPurchaseTapped = null;
}
