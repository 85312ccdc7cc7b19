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
        [nameof(SingleProjectileController)] = SingleProjectileController.Build,
        [nameof(WarDrumZombotScript)] = WarDrumZombotScript.Build,

        // Statues, which run modifiers leave behind
        [nameof(HealingStatue)] = HealingStatue.Build,
        [nameof(SpeedStatue)] = SpeedStatue.Build,

        // Bosses with a list of attacks
        [nameof(HayBaleBaron)] = HayBaleBaron.Build,
        [nameof(JackOTerror)] = JackOTerror.Build,
        [nameof(MailboxMauler)] = MailboxMauler.Build,
        [nameof(MemeoTron)] = MemeoTron.Build,
        [nameof(ScarecrowScrapper)] = ScarecrowScrapper.Build,
        [nameof(ScrapmetalMaestro)] = ScrapmetalMaestro.Build,
        [nameof(SirStaleCrumb)] = SirStaleCrumb.Build,
        [nameof(TunnelTerror)] = TunnelTerror.Build,

        // Bosses that follow a path
        [nameof(DaTerroristScript)] = DaTerroristScript.Build,
        [nameof(MrGeneralBossScript)] = MrGeneralBossScript.Build,
        [nameof(OldMrGeneralBossScript)] = OldMrGeneralBossScript.Build,
        [nameof(SunFlowoerBossScript)] = SunFlowoerBossScript.Build,
        [nameof(TutelBossScript)] = TutelBossScript.Build,
    };

    /// <summary>Those that are a root with several bodies below it.</summary>
    private static readonly Dictionary<string, Action<Node, EnemyConfig>> Troupes = new()
    {
        [nameof(NinjaBossManager)] = NinjaBossManager.Build,
    };

    /// <summary>Every kind of enemy, in the order of their files' names.</summary>
    public static IReadOnlyList<EnemyConfig> Kinds => field ??= Content.LoadAll<EnemyConfig>(EnemyConfig.Folder);

    /// <summary>The bosses in which a run can end.</summary>
    public static IEnumerable<EnemyConfig> Bosses =>
        Kinds.Where(kind => kind is { enemyType: EnemyType.Boss, WinsRun: true });

    public static Template Of(EnemyConfig kind) =>
        Behaviours.TryGetValue(kind.Behaviour, out var one) ? new(kind.Key, node => one(new EnemyBuilder(node, kind)))
        : Troupes.TryGetValue(kind.Behaviour, out var troupe) ? new(kind.Key, node => troupe(node, kind))
        : throw new ContentException($"The enemy \"{kind.Key}\"", $"There is no behaviour \"{kind.Behaviour}\".");
}
