namespace Ringhold.Game;

/// <summary>The rule for a manager's static instance, written once.</summary>
public static class Singleton
{
    /// <summary>
    /// The instance to keep when a manager is created: the present one while it lives, in which case the newcomer
    /// removes itself. After a scene load the old one is gone and the newcomer takes its place.
    /// </summary>
    public static T Keep<T>(T? present, T newcomer)
        where T : Component
    {
        if (present is null || present.IsDestroyed)
        {
            return newcomer;
        }

        newcomer.Enabled = false;
        newcomer.Destroy();
        return present;
    }
}
