namespace Ringhold.Game;

/// <summary>
/// The fuse tab's filter by kind of gear. Any touch closes it, late enough for a tap on an option to act, but one that
/// something in front of it takes.
/// </summary>
public sealed class CustomDropdown : Component
{
    private const float CloseDelay = 0.35f;

    private Routine? coRoutineReference;

    public required Button dropDownButton { get; init; }

    public required Node menuPanel { get; init; }

    /// <summary>The option of each kind; that of no kind shows all.</summary>
    public required IReadOnlyDictionary<GearType, Button> allFilterOptions { get; init; }

    public void OnMenuButtonClicked()
    {
        coRoutineReference?.Stop();
        SetOpen(true);
    }

    public void Filter(int gearType) => FuseController.Instance.FilterOnGearType((GearType)gearType);

    /// <summary>The option in force cannot be chosen again.</summary>
    public void Mark(GearType chosen)
    {
        foreach (var (type, option) in allFilterOptions)
        {
            option.Interactable = type != chosen;
        }
    }

    public void OnScreenClicked()
    {
        if (coRoutineReference is not { IsRunning: true })
        {
            coRoutineReference = StartRoutine(CloseWithMinorDelay());
        }
    }

    public void SetOpen(bool open)
    {
        menuPanel.Active = open;
        dropDownButton.Interactable = !open;
    }

    protected override void OnCreate()
    {
        dropDownButton.Clicked.Bind(OnMenuButtonClicked);
        foreach (var (type, option) in allFilterOptions)
        {
            option.Clicked.Bind(() => Filter((int)type));
        }
    }

    protected override void OnLateUpdate()
    {
        if (menuPanel.Active && Pointer.WentDown && !Canvases.IsTakenInFront(menuPanel, Pointer.Position))
        {
            OnScreenClicked();
        }
    }

    protected override void OnDeactivate() => SetOpen(false);

    private IEnumerator<Wait> CloseWithMinorDelay()
    {
        yield return Wait.Seconds(CloseDelay);

        // A button answers when the finger is lifted, so a slow tap keeps the panel open.
        yield return Wait.Until(() => !Pointer.IsDown);
        SetOpen(false);
    }
}
