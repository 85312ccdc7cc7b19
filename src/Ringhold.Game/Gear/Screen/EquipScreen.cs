namespace Ringhold.Game;

/// <summary>The buttons and prices under the sheet of a piece that the player owns.</summary>
public sealed record EquipControls
{
    public required Button equip { get; init; }

    public required Button unEquip { get; init; }

    /// <summary>Names the piece that Equip would take out of a full loadout, before it goes.</summary>
    public required Label replacedNote { get; init; }

    public required Button levelUpButton { get; init; }

    public required Button levelDownButton { get; init; }

    public required Button maxLevelButton { get; init; }

    public required GameCurrencyUI goldCost { get; init; }

    public required GameCurrencyUI bluePrintCost { get; init; }

    /// <summary>Takes the place of the prices at the level cap.</summary>
    public required Node maxLevelReachedInfo { get; init; }

    public required LevelDownController levelDownController { get; init; }
}

/// <summary>The pop-up of one piece, where it is equipped, unequipped and levelled.</summary>
public class EquipScreen : Component
{
    /// <summary>Seconds after a single level-up before the next can be bought.</summary>
    private const float LevelUpPause = 1f;

    private GearInstance? _gearInstance;
    private Label? iText;

    public static EquipScreen Instance { get; private set; } = null!;

    public required GearSheet sheet { get; init; }

    /// <summary>Absent where a piece is only looked at.</summary>
    public EquipControls? controls { get; init; }

    /// <summary>Raised after a level change made here.</summary>
    public Signal onUpgradeFinish { get; } = new();

    /// <summary>The shown piece as of the latest inventory, which may have been fetched while this was open.</summary>
    private GearInstance? Piece => GearsManager.Instance.GetGear(_gearInstance?.itemInstanceId);

    /// <param name="IconText">The level text of the tile that was tapped, which follows the piece's level.</param>
    public void SetEquipScreen(GearInstance gearInstance, Label? IconText)
    {
        if (gearInstance.gearItem is not { } definition)
        {
            return;
        }

        StopAllRoutines();
        _gearInstance = gearInstance;
        iText = IconText;
        sheet.Show(gearInstance, definition);
        if (controls is not null)
        {
            var equipped = PlayerEquipment.Instance.Holds(gearInstance);
            controls.unEquip.Node.Active = equipped;
            controls.equip.Node.Active = !equipped;
            var replaced = PlayerEquipment.Instance.PieceReplacedBy(gearInstance);
            controls.replacedNote.Node.Active = replaced is not null;
            controls.replacedNote.Text =
                replaced is null ? "" : $"Replaces {replaced.FormattedItemName} Lvl {replaced.level}";
            SetLevelUpCosts(gearInstance, controls);
        }

        SetGearLevel(gearInstance);
        Node.Show();
    }

    /// <summary>Confirms the level-down panel.</summary>
    public void LevelDown(Button button)
    {
        if (Piece is not { } piece)
        {
            return;
        }

        button.Interactable = false;
        piece.LevelDown(
            () =>
            {
                button.Interactable = true;
                SetGearLevel(piece);
                controls?.levelDownController.Node.Hide();
                Node.Hide();
                onUpgradeFinish.Raise();
            },
            piece.Type.BlueprintCode(),
            () => button.Interactable = true);
    }

    protected override void OnCreate()
    {
        // A screen without controls only shows pieces, and may exist beside the real one.
        if (controls is null)
        {
            return;
        }

        Instance = Singleton.Keep(Instance, this);
        OnTap(controls.equip, Equip);
        OnTap(controls.unEquip, Unequip);
        OnTap(controls.levelUpButton, LevelUp);
        OnTap(controls.maxLevelButton, LevelUpFully);
        OnTap(controls.levelDownButton, controls.levelDownController.SetUI);
    }

    protected override void OnDeactivate()
    {
        if (controls is not null && !IsDestroyed)
        {
            PlayerEquipment.Instance.UpdateStats();
            PlayerEquipment.Instance.FilterBy();
        }
    }

    private static void SetLevelUpCosts(GearInstance piece, EquipControls controls)
    {
        var atCap = piece.level == piece.GetLevelCap();
        controls.maxLevelReachedInfo.Active = atCap;
        controls.goldCost.Node.Active = controls.bluePrintCost.Node.Active = !atCap;
        controls.bluePrintCost.currencyType = piece.Type.Blueprint();
        var gold = PlayerStats.Currencies.GetCurrency(CurrencyType.GD);
        Log.Info($"{gold}/{piece.GetUpgradeCosts().Gold}goldCostAmount");
        Log.Info($"{piece.level}goldCostAmountLevel");
        piece.SetGearUpgradeCosts(controls.goldCost, controls.bluePrintCost);
        controls.levelUpButton.Interactable = controls.maxLevelButton.Interactable = piece.CanLevelUp();
    }

    private void OnTap(Button button, Action<GearInstance> action) => button.Clicked.Bind(() =>
    {
        if (Piece is { } piece)
        {
            action(piece);
        }
    });

    private void Equip(GearInstance piece)
    {
        PlayerEquipment.Instance.EquipTurret(piece);
        AudioManager.Play("clang");
        Node.Hide();
    }

    private void Unequip(GearInstance piece)
    {
        PlayerEquipment.Instance.UnEquipTurret(piece);
        Node.Hide();
    }

    private void LevelUp(GearInstance piece)
    {
        LockLevelButtons();
        piece.Upgrade(() => OnLevelled(piece, LevelUpPause), piece.Type.BlueprintCode(), Refill);
    }

    private void LevelUpFully(GearInstance piece)
    {
        LockLevelButtons();
        var balances = PlayerStats.Currencies;
        piece.MaxUpgrade(
            balances.GetCurrency(CurrencyType.GD),
            balances.GetCurrency(piece.Type.Blueprint()),
            piece.GetLevelCap(),
            piece.Type.BlueprintCode(),
            () => OnLevelled(piece, 0f),
            Refill);
    }

    private void LockLevelButtons()
    {
        controls?.levelUpButton.Interactable = false;
        controls?.maxLevelButton.Interactable = false;
    }

    private void OnLevelled(GearInstance piece, float pause)
    {
        AudioManager.Play("power-up");
        SetGearLevel(piece);
        sheet.gearRarityBg.Node.PunchScale(0.16f, 0.3f);
        sheet.Node.FindInChildren<UiParticles>()?.Play();
        StartRoutine(EquipDelay(pause));
        onUpgradeFinish.Raise();
    }

    private IEnumerator<Wait> EquipDelay(float time)
    {
        yield return Wait.Seconds(time);
        Refill();
    }

    private void Refill()
    {
        if (Node.Active && Piece is { } piece)
        {
            SetEquipScreen(piece, iText);
        }
    }

    private void SetGearLevel(GearInstance piece)
    {
        sheet.ShowLevel(piece);
        iText?.Text = $"Lvl {piece.level}";
    }
}
