namespace Ringhold.Game;

/// <summary>
/// The tooltip that says what a currency is for. A touch anywhere else closes it, unless something in front of it
/// takes it.
/// </summary>
public sealed class CurrencyInfoPanel : Component
{
    /// <summary>From the middle of the thing explained to the middle of the tooltip.</summary>
    private static readonly Vector2 Lift = new(11f, 270f);

    public static CurrencyInfoPanel Instance { get; private set; } = null!;

    public required Node infoPanel { get; init; }

    public required Label itemNameTxt { get; init; }

    public required Label itemDescTxt { get; init; }

    public static Node Build()
    {
        var panel = Ui.Paper(
                Ui.Column(4,
                        Ui.Text("", 62, Theme.Gold).Ref(out Label name),
                        Ui.Body("", 3, color: Theme.Ink).Ref(out Label description))
                    .Margin(new Insets(34, 16, 34, 34)))
            .Size(620, 290).Blocking().PoppingIn().AsScreen("Currency Info").Hidden();
        return Ui.Box(panel)
            .With(new CurrencyInfoPanel { infoPanel = panel, itemNameTxt = name, itemDescTxt = description });
    }

    public void SetupInfoPanel(string itemName, string desc, Node target)
    {
        itemNameTxt.Text = itemName;
        itemDescTxt.Text = desc;
        infoPanel.Show();
        MoveInfoPanel(target);
    }

    /// <summary>Above the target, or as near to that as keeps it on the screen.</summary>
    public void MoveInfoPanel(Node target)
    {
        Canvases.LayOut();
        var reach = infoPanel.Get<Box>().Rect.Size / 2f + new Vector2(12f);
        infoPanel.Position = Vector2.Clamp(target.ToWorld(Lift), reach, Screen.Size - reach);
    }

    public static void HideIfClickedOutside(Node panel)
    {
        if (Pointer.IsDown && panel.Active && !panel.Get<Box>().ScreenRect.Contains(Pointer.Position)
            && !Canvases.IsTakenInFront(panel, Pointer.Position))
        {
            panel.Hide();
        }
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnUpdate() => HideIfClickedOutside(infoPanel);
}
