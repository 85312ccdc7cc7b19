namespace Ringhold.Game;

/// <summary>What the cards of the shop share: its input, its scrolling and its red dot.</summary>
public sealed class ShopsManager : Component
{
    private const float LeastPause = 1f;

    /// <summary>The heading that the page glides to, while it does.</summary>
    private string? headingAsked;

    private static readonly string[] freeItemLists =
        ["Gold 2 HrFree", "Gold 2 HrAd1", "Gold 2 HrAd2", "SpecOps DropAd", "Grunt ChestAd"];

    public required GachaSystem Gacha { get; init; }

    public required InputGroup shopGroup { get; init; }

    public required ScrollView shopScrollRect { get; init; }

    public Node specsOpsVFX => Gacha.LootBoxController.View.specsOpsVFX;

    /// <summary>Whether the shop's red dot is due.</summary>
    public static bool CheckforFreeProducts() => Array.Exists(freeItemLists, CooldownManager.CanPerformAction);

    /// <summary>Lets bought gold or gems fly to the top bar.</summary>
    public static void Burst(CurrencyType currency, int amount)
    {
        if (currency == CurrencyType.GD)
        {
            goldParticleScript.GenerateParticles(amount / 1000 + 1);
        }
        else if (currency == CurrencyType.GM)
        {
            GemParticleScript.GenerateParticles(amount / 100 + 1);
        }
    }

    /// <summary>Takes no input for a second, then until a claim has ended. Its reward then covers the shop.</summary>
    public void DisablePanel(Func<bool> isPending)
    {
        StopAllRoutines();
        StartRoutine(DelayUntilRewardOver(isPending));
    }

    /// <summary>Brings the section with that heading to the top of the page.</summary>
    public void ScrollTo(string heading)
    {
        headingAsked = heading;
        Canvases.LayOut();
        AimAt(heading);
    }

    // Sections above the one asked for may grow while the page glides, as a chapter's pack arrives: the aim follows.
    protected override void OnLateUpdate()
    {
        if (headingAsked is null)
        {
            return;
        }

        if (shopScrollRect.IsHeld || !shopScrollRect.IsMoving)
        {
            headingAsked = null;
            return;
        }

        AimAt(headingAsked);
    }

    private void AimAt(string heading)
    {
        var section = shopScrollRect.Content.Node.Tree().First(node => node.Name == heading).Get<Box>();
        shopScrollRect.GlideTo(shopScrollRect.Content.ScreenRect.Max.Y - section.ScreenRect.Max.Y);
    }

    private IEnumerator<Wait> DelayUntilRewardOver(Func<bool> isPending)
    {
        shopGroup.Interactable = false;
        yield return Wait.Seconds(LeastPause);
        yield return Wait.Until(() => !isPending());
        shopGroup.Interactable = true;
    }
}
