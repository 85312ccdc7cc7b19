namespace Ringhold.Game;

/// <summary>Reveals pulled pieces one at a time from a chest, then hands them all to the gear pop-up.</summary>
public sealed class LootBoxController : Component
{
    private const float ClosedScale = 0.5f;
    private const float GrowthSeconds = 1f;

    private static readonly string[] ChestSets = ["grunt", "specops"];

    private IReadOnlyList<GearInstance> gearsToShow = [];
    private int currentGear;

    public required LootBoxView View { get; init; }

    /// <summary>The opening effects. The first has the number 1.</summary>
    public required IReadOnlyList<Template> EffectTemplates { get; init; }

    /// <summary>The number of the effect that a reveal plays.</summary>
    public int vfxNumber { get; set; } = 1;

    /// <summary>Pixels by which the closed chest rattles at first.</summary>
    public float strength { get; init; } = 34f;

    /// <summary>Seconds for which it rattles.</summary>
    public float duration { get; init; } = 0.6f;

    public bool isOpened => View.openIcon.Node.Active;

    public bool IsShown => View.parentObject.Active;

    private int idEffect => Math.Clamp(vfxNumber, 1, EffectTemplates.Count);

    /// <summary>0 for the Grunt Chest, 1 for the SpecOps Drop.</summary>
    public void SetSprites(int index)
    {
        if (ChestSets.ElementAtOrDefault(index) is not { } set)
        {
            Log.Error("INVALID INDEX FOR SPRITE ICONS");
            return;
        }

        View.closedIcon.Sprite = Sprite.Named($"shop/{set}-closed");
        View.openIcon.Sprite = Sprite.Named($"shop/{set}-open");
    }

    /// <summary>Steps through the opening effects.</summary>
    public void ChangedFx(int i) => vfxNumber = Math.Clamp(idEffect + i, 1, EffectTemplates.Count);

    public void PlayFxList(IReadOnlyList<GearInstance> gears)
    {
        (gearsToShow, currentGear) = (gears, 0);
        View.parentObject.Show();
        PlayNext();
    }

    public void PlayNext()
    {
        if (currentGear >= gearsToShow.Count)
        {
            StopVFXList();
            return;
        }

        ResetVfx();
        View.Prepare(gearsToShow[currentGear++], gearsToShow.Count > 1 ? $"{currentGear} / {gearsToShow.Count}" : "");
        StartRoutine(PlayFxRightNow());
    }

    /// <summary>A tap beside the chest, which counts only once that is open.</summary>
    public void PlayNextFromButton()
    {
        if (isOpened)
        {
            PlayNext();
        }
    }

    /// <summary>A tap on the chest: a closed one opens at once.</summary>
    public void PlayAllVfx()
    {
        if (isOpened)
        {
            PlayNext();
            return;
        }

        StopAllRoutines();
        StartRoutine(PlayFx());
    }

    public void StopVFXList()
    {
        if (!IsShown)
        {
            return;
        }

        ResetVfx();
        View.specsOpsVFX.Hide();
        View.parentObject.Hide();
        ChestBoxGearsPopUp.Instance.Show(gearsToShow.Select(PreRewardPopUp.Of));
    }

    public void ResetVfx()
    {
        StopAllRoutines();
        View.Effects.DestroyChildren();
        View.Chest.StopTweens();
        View.Chest.SetScale(ClosedScale);
        View.ShowOpen(false);
        View.Texts.Hide();
    }

    private IEnumerator<Wait> PlayFxRightNow()
    {
        AudioManager.Play("chest-rattle");
        for (var left = duration; left > 0f; left -= Time.FrameDelta)
        {
            View.Chest.LocalPosition = Rng.Cosmetic.InsideCircle() * strength * left / duration;
            yield return Wait.Frame;
        }

        StartRoutine(PlayFx());
    }

    private IEnumerator<Wait> PlayFx()
    {
        Log.Info($"Type       {idEffect} / 25");
        AudioManager.Play("chest-open");
        View.ShowOpen(true);
        View.Chest.LocalPosition = Vector2.Zero;
        View.Chest.ScaleTo(1f, GrowthSeconds).Eased(Ease.OutQuint);
        yield return Wait.Seconds(0.1f);
        EffectTemplates[idEffect - 1].Instantiate(View.Effects).Tinted(View.PieceColor);
        yield return Wait.Seconds(GrowthSeconds - 0.1f);
        AudioManager.Play("reward");
        View.Texts.Show();
    }
}
