using System.Reflection;
using System.Runtime.CompilerServices;
using Ringhold.Game;
using Ringhold.Raster;
using Ringhold.Services;

namespace Ringhold.Desktop;

/// <summary>
/// Spends the idle cores of the loading screen on what would otherwise stall the frame in which a screen, an enemy or
/// a weapon first appears: compiling its code and reading its pictures.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        InBackground(Pictures.ReadAll);
        InBackground(() => Compile(typeof(GameSession)));
        InBackground(() => Compile(
            typeof(World), typeof(Painter), typeof(LocalServices), typeof(nkast.Aether.Physics2D.Settings)));
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>Compiles the whole assembly of each type.</summary>
    private static void Compile(params Type[] samples)
    {
        var methods = samples.SelectMany(sample => sample.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && !method.IsAbstract);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
