/*
 * Decides which spawner the run controller starts, if any.
 */
namespace Ringhold.Game;

public enum GameModeType
{
    Campaign = 0,
    TrainingSimulation = 1,
    None = 2,
    Tutorial = 3,
}
