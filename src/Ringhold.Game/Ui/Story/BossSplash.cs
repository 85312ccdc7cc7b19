namespace Ringhold.Game;

/// <summary>The splashes that announce the bosses, each named exactly like its boss.</summary>
public sealed class BossSplash : Component
{
    public static BossSplash instance { get; private set; } = null!;

    public required List<Node> bossSplashes { get; init; }

    public Node? FindSplash(string name) => bossSplashes.Find(splash => splash.Name == name);

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);
}
