namespace Ringhold.Game;

/// <summary>Finds the arena's camera and interface, and says when its first frame is over.</summary>
public sealed class LocalisationPresent : Component
{
    public Node? ControllerSpawener { get; private set; }

    public Node? UI { get; private set; }

    public bool Check { get; private set; }

    protected override void OnFirstFrame()
    {
        ControllerSpawener = Search.ByName("Camera");
        UI = Search.ByName("UI");
        StartRoutine(CheckAtFrameEnd());
    }

    private IEnumerator<Wait> CheckAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        Check = true;
    }
}
