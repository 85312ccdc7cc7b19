namespace Ringhold.Playtest;

/// <summary>
/// One feature's share of the tour. Every subclass is walked, each in a game of its own that has just started.
/// </summary>
internal abstract class TourLeg
{
    /// <summary>Whether a stop is given a moment to ease in before its picture is taken.</summary>
    public virtual bool Settles => true;

    public static IEnumerable<TourLeg> All() => typeof(TourLeg).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TourLeg)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .OfType<TourLeg>();

    public virtual RigOptions Configure(RigOptions options) => options;

    /// <summary>Taps its way through the feature, and yields the name of each screen when it is open.</summary>
    public abstract IEnumerable<string> Walk(Rig rig);
}
