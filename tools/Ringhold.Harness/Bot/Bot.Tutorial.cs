/*
 * Gets the bot through the tutorials by finding the visible pointing hand and copying its gesture
 * with the pointer. The loop checks its condition, makes one move and checks again, in a run as
 * well as in the menu, until the condition holds or time runs out.
 */
namespace Ringhold.Harness;

// The tutorials, of which the bot knows no more than their pointing hand tells it.
public sealed partial class Bot
{
    /// <summary>The step of either tutorial that is in sight, by the name of its screen.</summary>
    public static string? TutorialStep => ScreenName.Open()
        .Where(screen => screen.Node.Parent?.Find<InputGroup>() is not { Alpha: 0f })
        .Select(screen => screen.Name)
        .FirstOrDefault(name => name.StartsWith("Tutorial ", StringComparison.Ordinal));

    public void FinishTutorials()
    {
        // The flag can be set while something still covers the menu, so the menu is cleared
        // afterwards.
        FollowTutorialsUntil(() => TutorialTriggerCheck.IsDone(TutorialFlags.Menu));
        ClearMenu();
    }

    /// <summary>
    /// Leaves at once if the condition already holds. The limit of 300 game seconds covers the
    /// whole call and does not start again with each step.
    /// </summary>
    public void FollowTutorialsUntil(Func<bool> condition)
    {
        for (var end = Time.Now + 300f; !condition();)
        {
            if (Time.Now > end)
            {
                throw new StuckException($"The tutorial is stuck at \"{TutorialStep}\". {rig.Describe()}");
            }

            if (Shell.IsInRun)
            {
                // Move looks for the hand first as well, and fights or answers screens only when
                // there is none.
                Move();
            }
            else if (rig.SeesCloseHint)
            {
                rig.TapThroughRewards();
            }
            else if (!FollowHand())
            {
                // With nothing to follow, the game has to be stepped on, or its clock and the time
                // limit would stand still.
                rig.Step(10);
            }
        }

        LetGo();
    }

    /// <summary>Does what the hand shows; false when none is to be seen.</summary>
    public bool FollowHand()
    {
        if (!rig.Options.Tutorials || Hand() is not { Point: { } point } hand)
        {
            return false;
        }

        // The aiming finger may still be down, and the gesture needs the pointer to itself.
        LetGo();
        switch (hand.Gesture)
        {
            case Gesture.Circle:
                // Half a turn in steps of 4 degrees, from 0 to 176, makes 45 presses with the
                // finger held down throughout.
                for (var degrees = 0f; degrees < 180f; degrees += 4f)
                {
                    rig.Host.Press(point + Maths.Direction(degrees) * TutorialPointer.CircleRadius);
                }

                rig.Host.Release();
                break;
            case Gesture.DragUp:
                rig.Drag(point, point + Vector2.UnitY * TutorialPointer.DragLength);
                break;
            default:
                rig.Tap(point);
                break;
        }

        rig.Wait(0.5f);
        return true;
    }

    /// <summary>
    /// A hand under a fully transparent input group counts as hidden, while one with no such group
    /// above it counts as visible.
    /// </summary>
    private static TutorialPointer? Hand() => Canvases.All.Where(canvas => canvas.Node.Name == nameof(Stage.Tutorial))
        .SelectMany(canvas => canvas.Node.FindAllInChildren<TutorialPointer>())
        .FirstOrDefault(hand => hand.Point is not null && hand.Node.FindInParents<InputGroup>() is not { Alpha: 0f });
}
