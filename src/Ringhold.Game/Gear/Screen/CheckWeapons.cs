namespace Ringhold.Game;

/// <summary>
/// The tile of one piece of gear: a loadout slot, an inventory button or a place on the fuse machine. A tap opens the
/// piece's details on the gear tab, and picks the piece on the fuse tab. <see cref="GearTile"/> builds one.
/// </summary>
public sealed class CheckWeapons : Component
{
    private const float TapDelay = 0.05f;
    private const float IconSize = 205f;
    private const string PaladinDrone = "PaladinDrone";
    private const float PaladinIconSize = 160f;

    private Routine? tap;

    public CheckWeapons() => onChangeItemInstance.Bind(() => Log.Info("Event: onChangeItemInstance"));

    /// <summary>Keeps the icon's own place and size, whatever the piece.</summary>
    public bool useInspectorValueForTransform { get; init; }

    /// <summary>A tile that is only looked at on the fuse tab: tapping it there picks nothing.</summary>
    public bool isSelectionObject { get; set; }

    public GearInstance? gearInstance { get; private set; }

    public GearItem? Gear => gearInstance?.gearItem;

    public required Image icon { get; init; }

    public required Image rarityBg { get; init; }

    public required Image typeIcon { get; init; }

    public required Label MyLevel { get; init; }

    public required Button button { get; init; }

    public required Node isEquippedObject { get; init; }

    public required Node notifyMark { get; init; }

    public required Node tickMark { get; init; }

    /// <summary>The frames. Without an entry for no rarity, an empty tile hides itself.</summary>
    public required IReadOnlyList<RaritySprite> rarityBackgrounds { get; init; }

    /// <summary>Degrees by which a turret's icon is tilted.</summary>
    public float rotation { get; init; }

    public Signal onChangeItemInstance { get; } = new();

    /// <summary>Shows a piece, or clears the tile.</summary>
    public void ChangeItemInstance(GearInstance? item)
    {
        if (item?.gearItem is { } definition)
        {
            Show(item, definition);
        }
        else
        {
            Clear();
        }

        onChangeItemInstance.Raise();
    }

    public void ChangeItemInstance(GearInstance? item, bool activeState)
    {
        ChangeItemInstance(item);
        Node.Active = activeState && gearInstance is not null;
    }

    public void ShowLevel() => MyLevel.Text = gearInstance is null ? "" : $"Lvl {gearInstance.level}";

    protected override void OnCreate() => button.Clicked.Bind(() =>
    {
        if (tap is not { IsRunning: true })
        {
            tap = StartRoutine(buttonActions());
        }
    });

    protected override void OnActivate() => ShowLevel();

    private void Show(GearInstance item, GearItem definition)
    {
        gearInstance = item;
        if (!useInspectorValueForTransform)
        {
            icon.Node.Size(IconSize).LocalPosition = definition.customPositionOnGearsScreen;
        }

        if (definition.itemId == PaladinDrone)
        {
            icon.Node.Size(PaladinIconSize);
        }

        icon.Node.LocalRotation = definition.gearType == GearType.Turret ? rotation : 0f;
        icon.Sprite = item.GetRaritySprite();
        typeIcon.Sprite = GearTile.IconOf(definition.gearType);
        icon.Enabled = typeIcon.Enabled = true;
        rarityBg.Sprite = rarityBackgrounds.SpriteOf(item.rarity) ?? rarityBg.Sprite;
        ShowLevel();
        Node.Show();
    }

    private void Clear()
    {
        gearInstance = null;
        icon.Enabled = typeIcon.Enabled = false;
        ShowLevel();
        if (rarityBackgrounds.SpriteOf(Rarity.None) is { } empty)
        {
            rarityBg.Sprite = empty;
        }
        else
        {
            Node.Hide();
        }
    }

    private IEnumerator<Wait> buttonActions()
    {
        yield return Wait.Seconds(TapDelay);
        if (gearInstance is not { } piece)
        {
            yield break;
        }

        if (EquipmentAndFuseUIManager.CurrentActiveEquipmentScreen == CurrentEquipmentScreen.Gears)
        {
            EquipScreen.Instance.SetEquipScreen(piece, MyLevel);
        }
        else if (!isSelectionObject)
        {
            FuseController.Instance.SelectNext(piece);
        }
    }
}
