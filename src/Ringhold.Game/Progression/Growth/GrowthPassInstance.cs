/*
 * Turns one level's claims into the states of its two cells. SetInstance fills in the fixed texts
 * and icons once; GrowthPassController then calls SetLockState at every refresh, which lights the
 * plate and settles each track from that track's own list.
 */
using static Ringhold.Game.GrowthPassRewardInstance;

namespace Ringhold.Game;

/// <summary>One row of the growth pass.</summary>
public sealed class GrowthPassInstance : Component
{
    public required int levelNumber { get; init; }

    public required GrowthPassRewardInstance freeInstance { get; init; }

    public required GrowthPassRewardInstance paidInstance { get; init; }

    public required Label xpLevelNumber { get; init; }

    /// <summary>The plate under the level's number, which lights up once the level is reached.</summary>
    public required Image LevelPlate { get; init; }

    public void SetInstance()
    {
        xpLevelNumber.Text = $"{levelNumber}";
        freeInstance.SetRewardIconAndQuantity();
        paidInstance.SetRewardIconAndQuantity();
    }

    public void SetLockState(bool isUnlock, SavedRecord<List<int>> freeClaims, SavedRecord<List<int>> paidClaims)
    {
        LevelPlate.Sprite = Theme.FaceOf(isUnlock ? Tone.Plain : Tone.Dark);
        SetLockState(isUnlock, freeInstance, freeClaims);
        SetLockState(isUnlock, paidInstance, paidClaims);
    }

    private void SetLockState(bool isUnlock, GrowthPassRewardInstance cell, SavedRecord<List<int>> claims)
    {
        cell.actionOnClaim = () => claims.Change(levels => levels.Add(levelNumber));
        // The lock comes first, so an unreached level is UnAvailable whatever its list holds. With
        // level 5 reached and 5 only in the free list, the free cell is Claimed and the paid one
        // Available.
        cell.SetLockState(
            !isUnlock ? GrowthPassState.UnAvailable
            : claims.Value.Contains(levelNumber) ? GrowthPassState.Claimed
            : GrowthPassState.Available);
    }
}
