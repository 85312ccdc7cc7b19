namespace Ringhold.Game;

// The abilities of the laser set's pieces.
public sealed partial class BarricadeSystem
{
    private void RealmJumperRare() => LaserSS1RareBulletRange = 0.25f;

    private void RealmJumperLegendary() => LaserSS1LegendaryEffectActive = true;

    private void QuantuamResearcherRare()
    {
        LaserSS2RareEffectActive = true;
        Objects.LaserSS2RareBarrier.Show();
    }

    private void QuantuamResearcherLegendary()
    {
        LaserSS2LegendaryEffectActive = true;
        Objects.LaserSS2RareBarrier.Show();
    }
}
