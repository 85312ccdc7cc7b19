/*
 * Checks the pop-up that reveals rewards tile by tile: what it leaves out, how taps skip and close
 * it, and how displays queue. The tests call the manager directly and read the tiles through the
 * Tiles helper.
 */
namespace Ringhold.Game.Tests;

public sealed class RewardsPopUpTests : GameTest
{
    private static RewardsPopUpManager PopUp => RewardsPopUpManager.Instance;

    /// <summary>
    /// A tile counts only at full scale, so those still waiting to be revealed are left out.
    /// </summary>
    private static IEnumerable<string> Tiles => PopUp.View.rewardsContainer.Children
        .Where(tile => tile.LocalScale == Vector2.One).Select(tile => tile.Get<BagItem>().id);

    [Fact]
    public void TheFirstTapSkipsTheSecondClosesAndALaterDisplayWaitsItsTurn()
    {
        PopUp.Show(
            PreRewardPopUp.Of("GD", 5),
            PreRewardPopUp.Of("GD", 7),
            PreRewardPopUp.Of("GM", 0),
            PreRewardPopUp.Of("??", 1),
            PreRewardPopUp.Of(new GearInstance(Rarity.Epic, "Carbine")));
        PopUp.ShowRefunds(PreRewardPopUp.Of("XP", 1));
        Rig.Step(2);
        Assert.Empty(Tiles);

        Rig.Tap(Vector2.One);
        // The amount of zero and the unknown code are dropped, while the two GD entries stay
        // separate tiles. The refund is absent, since it waits until this display is closed.
        Assert.Equal(["GD", "GD", "Carbine"], Tiles);
        var tilts = PopUp.View.rewardsContainer.Children.Select(tile => tile.Get<BagItem>().icon.Node.LocalRotation);
        Assert.Equal([0f, 0f, 40f], tilts);
        Rig.Tap(Vector2.One);
        Rig.Wait(1f);
        Assert.Equal(["XP"], Tiles);
        Assert.True(Rig.Sees("REFUND") && Rig.Sees("Tap To Close"));
        Rig.Tap(Vector2.One);
        Assert.False(PopUp.rewardPanel.Active);
    }

    [Fact]
    public void ADisplayThatOpensOnTheWayBackToTheMenuIsRevealedWhole()
    {
        string[] codes = ["GD", "XP", "GM", "TB", "BB"];
        Rig.StartEmptyRun();
        // The display opens while the run is being left, so its reveal has to survive the change
        // to the menu.
        GameManager.Instance.GameEnded.Add(() => PopUp.Show(codes.Select(code => PreRewardPopUp.Of(code, 1))));

        Rig.QuitRun();
        Rig.Wait(2f);

        Assert.Equal(codes, Tiles);
    }

    [Fact]
    public void WhatTheEndScreenShowedDoesNotComeBackAndATileTellsWhatItIs()
    {
        // The GD shown here must not turn up among the tiles of the next display.
        PopUp.ShowRewardsWinLoseScreen([PreRewardPopUp.Of("GD", 5)]);
        PopUp.Show(PreRewardPopUp.Of("RK", 1));
        Rig.Wait(1f);
        Assert.Equal(["RK"], Tiles);
        Rig.Tap("Rewards/Tile");
        Assert.True(Rig.Sees(PlayerCurrencyManager.GetCurrencySo(CurrencyType.RK).description));
    }
}
