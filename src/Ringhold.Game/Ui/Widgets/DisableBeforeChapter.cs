namespace Ringhold.Game;

/// <summary>Keeps something out of a new player's way. The scene binds one of its two checks.</summary>
public sealed class DisableBeforeChapter : Component
{
    private const int FirstChapterShown = 2;

    public required Node targetObject { get; init; }

    public void UpdateActive() => targetObject.Active = PlayerStats.CurrentChapter >= FirstChapterShown;

    public void DisableDuringTutorial() => targetObject.Active = TutorialTriggerCheck.IsDone(TutorialFlags.Battle);
}
