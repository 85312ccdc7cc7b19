using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ringhold.Harness;

/// <summary>
/// Lets one process start the game many times. It remembers every static field of the game as a new process has it,
/// with all the objects and collections that can be reached from there, and puts them back in place.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [typeof(GameSession).Assembly, typeof(AccountInfo).Assembly];
    private static readonly List<Action> Restorers = [];

    /// <summary>The first call takes the snapshot, so it must come before the first game.</summary>
    public static void Restore()
    {
        if (Restorers.Count == 0)
        {
            TakeSnapshot();
        }

        Restorers.ForEach(restore => restore());
    }

    private static void TakeSnapshot()
    {
        var types = TypesWithStatics();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in types.SelectMany(StaticFields))
        {
            var value = field.GetValue(null);
            if (!field.IsInitOnly)
            {
                Restorers.Add(() => field.SetValue(null, value));
            }

            Remember(value, seen);
        }
    }

    // A generic class has statics for each of its uses. Those in use show up as a base class or as a field's type.
    private static List<Type> TypesWithStatics() =>
    [
        .. Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Instance | BindingFlags.Static)
                .Select(field => field.FieldType)
                .Prepend(type))
            .SelectMany(Lineage)
            .Distinct()
            .Where(type => Assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters)
            .Where(type => !type.Name.StartsWith('<') && StaticFields(type).Any()),
    ];

    private static void Remember(object? value, HashSet<object> seen)
    {
        if (value is null || !CanChange(value.GetType()) || !seen.Add(value))
        {
            return;
        }

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in copy)
            {
                Remember(element, seen);
            }

            return;
        }

        foreach (var field in Lineage(value.GetType()).SelectMany(t => t.GetFields(Declared | BindingFlags.Instance)))
        {
            var content = field.GetValue(value);
            if (!field.IsInitOnly && !value.GetType().IsValueType)
            {
                Restorers.Add(() => field.SetValue(value, content));
            }

            Remember(content, seen);
        }
    }

    // Other libraries' objects (serializer options, regular expressions) hold caches, but nothing of a game.
    private static bool CanChange(Type type) =>
        type.IsArray
        || type.IsAssignableTo(typeof(ITuple))
        || (type.Namespace is { } space && !type.IsEnum && !type.IsAssignableTo(typeof(Delegate))
            && (space.StartsWith("Ringhold") || space.StartsWith("System.Collections")));

    private static IEnumerable<FieldInfo> StaticFields(Type type) =>
        type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral);

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } b ? Lineage(b).Prepend(type) : [type];
}
