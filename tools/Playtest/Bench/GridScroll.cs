namespace Ringhold.Playtest;

/// <summary>The gear page's inventory, wheeled from end to end and back. Its first frames count too.</summary>
internal sealed class GridScroll : IBenchScene
{
    private const float NotchesPerFrame = 0.4f;

    private readonly Rig rig;
    private readonly ScrollView grid;
    private float notches;

    public GridScroll(Rig rig)
    {
        this.rig = rig;
        new Bot(rig).ClearMenu();
        rig.Tap("Gear Tab");
        rig.Wait(1f);
        grid = rig.Controls.OfType<ScrollView>().First(list => list.Content.Node.Name == "Inventory");
    }

    public int WarmUpFrames => 30;

    public int Bullets => 0;

    /// <summary>A player who owns that many pieces, of every kind and rarity.</summary>
    public static StartingProfile Owning(int pieces)
    {
        var items = Content.List("GearItems");
        return Enumerable.Range(0, pieces).Aggregate(StartingProfile.Starter(), (profile, i) => profile.Own(
            Path.GetFileName(items[i % items.Count]), RarityValues.Ladder[i / items.Count % 5], 1 + i % 9));
    }

    public void Maintain() =>
        notches = grid.Offset <= 1f ? -NotchesPerFrame : grid.Offset >= grid.Range - 1f ? NotchesPerFrame : notches;

    public void Step() => rig.Host.Scroll(grid.Node.Get<Box>().ScreenRect.Center, notches);
}
