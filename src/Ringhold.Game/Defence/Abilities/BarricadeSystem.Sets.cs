namespace Ringhold.Game;

// What three pieces of one set give.
public sealed partial class BarricadeSystem
{
    private const int PiecesInASet = 3;
    private const float StrikeInterval = 2f;
    private const float SurgeInterval = 25f;
    private const float SurgeSeconds = 5f;

    private readonly List<WeaponSystem> allWeaponSystems = [];

    /// <summary>The cyberpunk set is in force.</summary>
    private bool allGunsHome;

    /// <summary>Seconds to the next Tesla or laser strike.</summary>
    private float strikeCooldown;

    /// <summary>Seconds to the next surge. The first comes with the first frame of a run.</summary>
    private float MedievalSetEffectCooldown;

    public static Vector2 GetPositionWithinPlayAreaThatIsNotInBarricade() =>
        new(EitherSide(Rng.Range(3.5f, 7f)), EitherSide(Rng.Range(4f, 13.5f)));

    /// <summary>
    /// The guns of the scene that have been shown so far, the enemies' too, for the cyberpunk set to reach. A gun that
    /// has been destroyed, such as that of a lone enemy built for one run, is dropped.
    /// </summary>
    public IReadOnlyList<WeaponSystem> AllweaponSystems
    {
        get
        {
            allWeaponSystems.RemoveAll(static gun => gun.IsDestroyed);
            return allWeaponSystems;
        }
    }

    /// <summary>Each gun reports with its first frame, which for a card's drone is in the middle of a run.</summary>
    public void Enlist(WeaponSystem gun)
    {
        if (!AllweaponSystems.Contains(gun))
        {
            allWeaponSystems.Add(gun);
        }

        gun.isHoming |= allGunsHome;
    }

    private static float EitherSide(float distance) => Rng.Range(0, 2) == 0 ? distance : -distance;

    private void SetupSetEffect() => SetUpBarricadeEffect(CheckForSetEffect());

    private BarricadeFunctions? CheckForSetEffect()
    {
        var pieces = currentlyEquippedBarricadeAndSupportStuff;
        if (pieces.Count != PiecesInASet || pieces.Exists(piece => piece.nameOfSet != pieces[0].nameOfSet))
        {
            return null;
        }

        return pieces[0].nameOfSet switch
        {
            GearSet.Tesla => new(FunctionType.Update, TeslaSetEffectSkill),
            GearSet.Medieval => new(FunctionType.Update, MedievalSetEffect),
            GearSet.Nuclear => new(FunctionType.Start, NuclearSetEffect),
            GearSet.Cyberpunk => new(FunctionType.Start, CyberpunkSetEffect),
            GearSet.Laser => new(FunctionType.Update, LaserSetEffectSkill),
            _ => null,
        };
    }

    private void TeslaSetEffectSkill() => StrikeWhenDue(Objects.TeslaSetEffectAttack);

    private void LaserSetEffectSkill() => StrikeWhenDue(Objects.LaserSetEffectAttack);

    private void StrikeWhenDue(Node strike)
    {
        strikeCooldown -= Time.Delta;
        if (strikeCooldown <= 0f && !strike.Active)
        {
            strikeCooldown = StrikeInterval;
            strike.Position = _enemyList is [var first, ..]
                ? first.Position
                : GetPositionWithinPlayAreaThatIsNotInBarricade();
            strike.Show();
        }
    }

    private void MedievalSetEffect()
    {
        MedievalSetEffectCooldown -= Time.Delta;
        if (MedievalSetEffectCooldown <= 0f)
        {
            MedievalSetEffectCooldown = SurgeInterval;
            AtkStatBarricadeModifier += 1f;
            Array.ForEach(TurretsWeaponSystem, turret => turret.damage *= 2);
            Objects.MedievalSurge.Show();
            After(SurgeSeconds, ReverseMedievalSetEffect);
        }
    }

    private void ReverseMedievalSetEffect()
    {
        AtkStatBarricadeModifier -= 1f;
        Array.ForEach(TurretsWeaponSystem, turret => turret.damage /= 2);
        Objects.MedievalSurge.Hide();
    }

    private void NuclearSetEffect() => RadiationInfusedBullets = true;

    private void CyberpunkSetEffect() => SetAllGunsHoming(true);

    private void SetAllGunsHoming(bool homing)
    {
        allGunsHome = homing;
        foreach (var gun in AllweaponSystems)
        {
            gun.isHoming = homing;
        }
    }

    private void ResetSetEffects()
    {
        strikeCooldown = StrikeInterval;
        MedievalSetEffectCooldown = 0f;

        // Without the set, a gun that homes does so by its own perk.
        if (allGunsHome)
        {
            SetAllGunsHoming(false);
        }
    }
}
