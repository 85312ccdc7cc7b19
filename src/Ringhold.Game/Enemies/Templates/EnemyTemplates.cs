namespace Ringhold.Game;

/// <summary>
/// Makes a template of every file of <c>data/enemies</c>. A new kind that behaves like an old one needs only its file
/// and its art. One with a class of its own also needs that class's line here.
/// </summary>
public static class EnemyTemplates
{
    private static readonly Dictionary<string, Action<EnemyBuilder>> Behaviours = new()
    {
        [nameof(EnemyManager)] = enemy => enemy.Node.Add(new EnemyManager(enemy.Parts())),

        // Special zombots
        [nameof(AlarmZombotScript)] = AlarmZombotScript.Build,
        [nameof(AuraZombotScript)] = AuraZombotScript.Build,
        [nameof(DrillZombotScript)] = DrillZombotScript.Build,
        [nameof(explosiveZombotScript)] = explosiveZombotScript.Build,
        [nameof(HackingZombotScript)] = HackingZombotScript.Build,
        [nameof(RollingZombot)] = RollingZombot.Build,
        [nameof(ShieldZombotScript)] = ShieldZombotScript.Build,
        [nameof(SoldierZombotScript)] = SoldierZombotScript.Build,

        // Common zombots with an add-on
        [nameof(MistZombotScript)] = MistZombotScript.Build,
        [nameof(MultiHeadZombotScript)] = MultiHeadZombotScript.Build,
        [nameof(RepairZombotScript)] = RepairZombotScript.Build,
        [nameof(WarDrumZombotScript)] = WarDrumZombotScript.Build,

        // Statues, which run modifiers leave behind
        [nameof(HealingStatue)] = HealingStatue.Build,
        [nameof(SpeedStatue)] = SpeedStatue.Build,

        // Bosses
        [nameof(HayBaleBaron)] = HayBaleBaron.Build,
        [nameof(JackOTerror)] = JackOTerror.Build,
        [nameof(MailboxMauler)] = MailboxMauler.Build,
        [nameof(MemeoTron)] = MemeoTron.Build,
        [nameof(ScarecrowScrapper)] = ScarecrowScrapper.Build,
        [nameof(ScrapmetalMaestro)] = ScrapmetalMaestro.Build,
        [nameof(SirStaleCrumb)] = SirStaleCrumb.Build,
        [nameof(TunnelTerror)] = TunnelTerror.Build,
    };

    /// <summary>Every kind of enemy, in the order of their files' names.</summary>
    public static IReadOnlyList<EnemyConfig> Kinds => field ??= Content.LoadAll<EnemyConfig>(EnemyConfig.Folder);

    public static Template Of(EnemyConfig kind) => Behaviours.TryGetValue(kind.Behaviour, out var build)
        ? new Template(kind.Key, node => build(new EnemyBuilder(node, kind)))
        : throw new ContentException($"The enemy \"{kind.Key}\"", $"There is no behaviour \"{kind.Behaviour}\".");
}
