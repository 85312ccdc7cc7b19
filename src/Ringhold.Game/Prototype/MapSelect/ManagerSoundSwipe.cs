namespace Ringhold.Game;

/// <summary>Plays a sound each time another map's title is shown.</summary>
public sealed class ManagerSoundSwipe : Component
{
    private string heardTitle = "";

    public required AudioClipInstance swipeClip { get; init; }

    public required SelectMapManager Manager { get; init; }

    protected override void OnUpdate()
    {
        if (Manager.Title.Text != heardTitle)
        {
            heardTitle = Manager.Title.Text;
            AudioManager.instance.PlaySourceAudio(swipeClip);
        }
    }
}
