namespace Ringhold.Game;

/// <summary>Fetches the first wave script, which the title data still carries.</summary>
public sealed class GameDataManager : Component
{
    public static GameDataManager Instance { get; private set; } = null!;

    /// <summary>Null until it has arrived.</summary>
    public GameScript? gameScript { get; private set; }

    public void GetGameScript() =>
        TitleDataFetcher.ReadTable<GameScript>("GameScript", readLocal: false, script => gameScript = script);

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);
}
