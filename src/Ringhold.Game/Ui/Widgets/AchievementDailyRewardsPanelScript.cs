namespace Ringhold.Game;

/// <summary>Moves its panel to one of a list of places.</summary>
public sealed class AchievementDailyRewardsPanelScript : Component
{
    /// <summary>Pixels from the panel's anchor.</summary>
    public required IReadOnlyList<Vector2> positionList { get; init; }

    public void SetPosition(int index)
    {
        if (Node.Find<Box>() is not { } box)
        {
            Log.Error("MISSING RECT TRANSFORM!!");
        }
        else if (index < 0 || index >= positionList.Count)
        {
            Log.Info("Invalid position set!");
        }
        else
        {
            box.Offset = positionList[index];
        }
    }
}
