namespace Ringhold.Game;

/// <summary>The three lists of missions and the achievements of the game services.</summary>
public sealed class MissionsSetup
{
    public MissionsSetup(Stage stage)
    {
        stage.Add(new GameServicesAchievementsManager());
        Lists = stage.Add(new AllAchievementsSystem());
    }

    public AllAchievementsSystem Lists { get; }
}
