namespace Ringhold.Playtest;

/// <summary>Each buff, a drone and a spell played from the hand in a busy run.</summary>
internal sealed class CardPlayLeg : TourLeg
{
    private static readonly string[] Cards =
        ["Overcharge", "Hair Trigger", "Field Repair", "Rust Cloud", "Hellfire", "Starfall"];

    public override bool Settles => false;

    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.StartRun();
        var bot = new Bot(rig);
        foreach (var name in Cards)
        {
            bot.PlayUntil(() => BooleanManager.Instance.IsPlaying && !PromptQueue.Instance.IsBusy
                && EnemyManager.enemiesOnScreen.Count >= 20);
            rig.Host.Release();
            if (name == "Field Repair")
            {
                BarricadeSystem.Instance.Barricades[0].TakeHit(1e6f);
            }

            // A level-up must not come between the tap on the card and its take.
            PlayerStats.NextExpTarget = int.MaxValue;
            rig.TakeAndPlayCard(name);
            rig.Wait(name == "Starfall" ? 2.5f : 0.3f);
            yield return $"Card {name}";
        }
    }
}
