namespace Ringhold.Game;

/// <summary>The button that lifts the cover of the current map. Despite the name, it shows no advertisement.</summary>
public sealed class ManagerAds : Component
{
    private int boundPage;

    public required SelectMapManager Manager { get; init; }

    public required Button Btn { get; init; }

    /// <summary>The covers of the second to the sixth map. A map is locked while its cover is shown.</summary>
    public required IReadOnlyList<Node> Covers { get; init; }

    public void Check1() => Unlock(1);

    public void Check2() => Unlock(2);

    public void Check3() => Unlock(3);

    public void Check4() => Unlock(4);

    public void Check5() => Unlock(5);

    protected override void OnUpdate()
    {
        var page = Manager.ManagerValue.Number;
        Btn.Node.Active = page > 0 && Covers[page - 1].Active;
        if (page > 0 && page != boundPage)
        {
            Action[] checks = [Check1, Check2, Check3, Check4, Check5];
            boundPage = page;
            Btn.Clicked.Clear();
            Btn.Clicked.Add(checks[page - 1]);
        }
    }

    private void Unlock(int page)
    {
        Covers[page - 1].Hide();
        Btn.Node.Hide();
    }
}
