/*
 * Walks the current world from its roots down to find nodes by name or tag, or objects by type.
 * Without includeHidden, roots that are not active are left out, and the same flag is passed on to
 * the walk below each root.
 */
namespace Ringhold.Engine;

/// <summary>Searches through the whole world. They visit every node: keep what they find.</summary>
public static class Search
{
    /// <summary>
    /// Roots are searched one at a time, so the walk ends at the first root with a match; with
    /// none, the result is null.
    /// </summary>
    public static T? First<T>(bool includeHidden = false)
        where T : class =>
        Roots(includeHidden).Select(root => root.FindInChildren<T>(includeHidden)).FirstOrDefault(m => m is not null);

    public static List<T> All<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots(includeHidden))
        {
            root.Collect(found, includeHidden);
        }

        return found;
    }

    public static Node? ByName(string name, bool includeHidden = false) =>
        Nodes(includeHidden).FirstOrDefault(node => node.Name == name);

    public static Node? ByTag(string tag, bool includeHidden = false) =>
        Nodes(includeHidden).FirstOrDefault(node => node.Tag == tag);

    public static List<Node> AllByTag(string tag, bool includeHidden = false) =>
        [.. Nodes(includeHidden).Where(node => node.Tag == tag)];

    private static IEnumerable<Node> Roots(bool includeHidden) =>
        World.Current.Roots.Where(root => includeHidden || root.Active);

    private static IEnumerable<Node> Nodes(bool includeHidden) =>
        Roots(includeHidden).SelectMany(root => root.Tree(includeHidden));
}
