namespace Ringhold.Game;

/// <summary>The two counters of <see cref="ShopUI"/>. They are not the wallet's.</summary>
public sealed class ShopManager : Component
{
    public int GemsCount { get; set; }

    public int GoldCount { get; set; }

    public void SubtractGems(int amount) => GemsCount -= amount;
}
