namespace Ringhold.Game;

/// <summary>The tour of the menu, whose children are its steps. It goes on where the player last left it.</summary>
public sealed class DisableMenuTutorialScript : Component
{
    /// <summary>In order, each lesson's flag and its first step.</summary>
    public required IReadOnlyList<(string Flag, Node Panel)> Lessons { get; init; }

    /// <summary>Raised when the player has followed the tour to its end.</summary>
    public Signal Completed { get; } = new();

    /// <summary>The first step of the first lesson that is not done.</summary>
    public Node? firstPanel => Lessons.FirstOrDefault(lesson => !TutorialTriggerCheck.IsDone(lesson.Flag)).Panel;

    public static void CompleteTutorial(string key) => TutorialTriggerCheck.SetTutorialFlagsComplete(key);

    public void SetStateBasedOnTutorialStatus(bool done)
    {
        var first = done ? null : firstPanel;
        foreach (var step in Node.Children)
        {
            step.Active = step == first;
        }

        Node.Active = !done;
    }

    public void OnMenuShown() => SetStateBasedOnTutorialStatus(
        TutorialTriggerCheck.IsDone(TutorialFlags.Menu) || !TutorialTriggerCheck.IsDone(TutorialFlags.Battle));

    public void OnGameStart() => SetStateBasedOnTutorialStatus(done: true);

    public void CompleteMenuTutorial()
    {
        CompleteTutorial(TutorialFlags.Menu);
        SetStateBasedOnTutorialStatus(done: true);
        Completed.Raise();
    }

    /// <summary>The way out for a player who knows it all, or has spent what a lesson needs.</summary>
    public void Skip()
    {
        TutorialTriggerCheck.SetMenuTutorialCompleted();
        SetStateBasedOnTutorialStatus(done: true);
    }
}
