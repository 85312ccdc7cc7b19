namespace Ringhold.Game;

public enum EnemyType
{
    /// <summary>The only type that leaves drops and is stopped by the iron curtain.</summary>
    Normal,
    MiniBoss,
    Boss,
}
