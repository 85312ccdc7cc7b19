namespace Ringhold.Game;

/// <summary>Shows the title and the description of the scroller's current map, and lights its icon.</summary>
public sealed class SelectMapManager : Component
{
    private int? shownPage;

    public required IReadOnlyList<PrototypeMap> Maps { get; init; }

    public required swipe ManagerValue { get; init; }

    public required Animator Header { get; init; }

    /// <summary>The icon of the map that PLAY leads to.</summary>
    public required Image IconFirst { get; init; }

    /// <summary>This and <see cref="HeaderTitle"/> name the map that PLAY leads to.</summary>
    public required Label HeaderTitile { get; init; }

    public required Label HeaderTitle { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    /// <summary>The maps' icons, in page order.</summary>
    public required IReadOnlyList<Image> P { get; init; }

    public Color Black { get; init; } = new(0.3f, 0.33f, 0.42f);

    public Color Normal { get; init; } = Color.White;

    public void M1() => ShowPage(0);

    public void M2() => ShowPage(1);

    public void M3() => ShowPage(2);

    public void M4() => ShowPage(3);

    public void M5() => ShowPage(4);

    public void M6() => ShowPage(5);

    protected override void OnCreate() => Light(null);

    protected override void OnUpdate()
    {
        if (shownPage != ManagerValue.Number)
        {
            shownPage = ManagerValue.Number;
            Light(shownPage);
            ShowPage(ManagerValue.Number);
        }
    }

    private void Light(int? page)
    {
        foreach (var (index, icon) in P.Index())
        {
            icon.Color = index == page ? Normal : Black;
        }
    }

    private void ShowPage(int page)
    {
        Header.Play("Header");
        Title.Text = Maps[page].Title;
        Description.Text = Maps[page].Description;
        foreach (var (index, icon) in P.Index())
        {
            icon.Node.SetScale(index == page ? 1f : 0.75f);
        }
    }
}
