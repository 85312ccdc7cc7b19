namespace Ringhold.Game;

/// <summary>The offer to fill a fodder slot with golden blueprints.</summary>
/// <param name="Group">Shown while the slot is open.</param>
/// <param name="Description">Names the piece that would fill it instead.</param>
public sealed record GoldenOffer(Node Group, Button Button, Label Description, GameCurrencyUI Cost);

// Choosing the three pieces of a single fuse.
public sealed partial class FuseController
{
    /// <summary>The instance id of what stands in a slot that is paid with golden blueprints.</summary>
    private const string PlaceholderId = "Fake";
    private const int PreviewIndex = FusePlan.PiecesPerFuse;
    private const float FlightSeconds = 0.3f;

    /// <summary>The base, then the fodder. A piece counts from the tap on, while its tile is still flying.</summary>
    private readonly GearInstance?[] targetGearInstances = new GearInstance?[FusePlan.PiecesPerFuse];
    private GearInstance? newGearInstance;
    private Tween? flight;

    /// <summary>Golden blueprints for one fodder slot.</summary>
    public int cost { get; init; } = 3;

    /// <summary>The three slots, then the preview of the result.</summary>
    public required IReadOnlyList<CheckWeapons> gearsUI { get; init; }

    /// <summary>The spare tile that flies from the inventory into a slot.</summary>
    public required CheckWeapons dummyCheckWeaponsObject { get; init; }

    public required FuseComparison comparison { get; init; }

    public required Button fuseButton { get; init; }

    public required Node fuseButtonVFX { get; init; }

    /// <summary>One for each fodder slot.</summary>
    public required IReadOnlyList<GoldenOffer> goldenOffers { get; init; }

    public Signal gearSelected { get; } = new();

    public Signal gearNotSelected { get; } = new();

    private int currencyUsed => cost * targetGearInstances.Count(piece => piece?.itemInstanceId == PlaceholderId);

    /// <summary>Puts a tapped piece into the next slot. A tap on one that is there already starts over.</summary>
    public void SelectNext(GearInstance gearInstance)
    {
        flight?.Complete();
        if (targetGearInstances.Contains(gearInstance) || gearInstance == newGearInstance)
        {
            ResetFuseScreen();
        }
        else if (targetGearInstances[0] is not { } basePiece)
        {
            SelectFirstItem(gearInstance);
        }
        else if (gearInstance.Matches(basePiece) && Array.IndexOf(targetGearInstances, null) is > 0 and var slot)
        {
            SetGearFields(slot, gearInstance, null);
        }
    }

    /// <param name="place">The fodder slot, 1 or 2.</param>
    public void UseCurrencyInstead(int place)
    {
        if (targetGearInstances[0] is { } piece && targetGearInstances[place] is null)
        {
            SetGearFields(place, new GearInstance(piece.rarity, piece.itemName, piece.gearItem, PlaceholderId), null);
        }
    }

    private void SelectFirstItem(GearInstance gearInstance)
    {
        if (gearInstance.gearItem is null)
        {
            return;
        }

        comparison.Show(gearInstance);
        if (!FusePlan.CanFuse(gearInstance))
        {
            // Nothing enters the machine, so the whole inventory stays in reach for another choice.
            gearSelected.Raise();
            return;
        }

        fuseAllButton.Node.Hide();
        filter.Node.Hide();
        newGearInstance = new GearInstance(gearInstance)
        {
            rarity = gearInstance.rarity.Next(),
            gearItem = gearInstance.gearItem,
        };
        SetGearFields(0, gearInstance, () =>
        {
            foreach (var offer in goldenOffers)
            {
                offer.Description.Text = $"{gearInstance.FormattedItemName.Trim()}\nor\n";
                offer.Description.Color = Color.Lerp(Theme.ColorOf(gearInstance.rarity), Color.White, 0.4f);
                offer.Cost.SetCost(cost);
                offer.Group.Show();
            }

            gearsUI[PreviewIndex].ChangeItemInstance(newGearInstance);
            gearSelected.Raise();
        });
        Filter(gearInstance.Matches);
    }

    private void SetGearFields(int index, GearInstance gearInstance, Action? onAnimationComplete)
    {
        targetGearInstances[index] = gearInstance;
        goldenOffers.ElementAtOrDefault(index - 1)?.Group.Hide();
        UpdateInteractableGB();
        if (!Tiles.TryGetValue(gearInstance, out var tile))
        {
            Land();
            gearsUI[index].icon.Sprite = PlayerCurrencyManager.GetCurrencySo(nameof(CurrencyType.GB))?.currencyIconBig;
            gearsUI[index].icon.Node.LocalRotation = 0f;
            gearsUI[index].MyLevel.Text = $"x{cost}";
            return;
        }

        tile.button.Interactable = false;
        tile.tickMark.Show();
        dummyCheckWeaponsObject.ChangeItemInstance(gearInstance);
        Canvases.LayOut();
        var spare = dummyCheckWeaponsObject.Node;
        spare.Position = tile.Node.Position;
        flight = spare.MoveTo(gearsUI[index].Node.Position, FlightSeconds).Eased(Ease.OutQuad)
            .Then(spare.Hide).Then(Land);

        void Land()
        {
            gearsUI[index].ChangeItemInstance(gearInstance);
            AudioManager.Play("card");
            onAnimationComplete?.Invoke();
            SetReady(!targetGearInstances.Contains(null));
        }
    }

    private void ClearSelection()
    {
        flight?.Stop();
        dummyCheckWeaponsObject.Node.Hide();
        Array.Clear(targetGearInstances);
        newGearInstance = null;
        SetReady(false);
        foreach (var tile in gearsUI)
        {
            tile.ChangeItemInstance(null);
        }

        foreach (var offer in goldenOffers)
        {
            offer.Group.Hide();
        }

        gearNotSelected.Raise();
    }

    private void SetReady(bool ready) => fuseButtonVFX.Active = fuseButton.Interactable = ready;

    private void UpdateInteractableGB()
    {
        foreach (var offer in goldenOffers)
        {
            offer.Button.Interactable = PlayerStats.Currencies.GetCurrency(CurrencyType.GB) >= currencyUsed + cost;
        }
    }
}
