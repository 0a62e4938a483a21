using System.Reflection;
using System.Runtime.CompilerServices;
using Veltrop.Content;
using Veltrop.Platform;

namespace Veltrop.Desktop;

/// <summary>
/// Compiles the game's code on spare cores while the window opens. Left to the first call of each method, compiling
/// is the largest part of the boot. None of that code is run.
/// </summary>
public static class Precompiler
{
    private const int MostThreads = 3;

    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>One type of each layer, in the order in which the boot needs them.</summary>
    private static readonly Type[] Layers =
        [typeof(Runtime), typeof(LocalPlatform), typeof(VeltropGame), typeof(GameController)];

    public static void Start()
    {
        var threads = Math.Min(Environment.ProcessorCount / 2, MostThreads);
        foreach (var share in Enumerable.Range(0, threads))
            new Thread(() => Compile(share, threads)) { IsBackground = true }.Start();
    }

    private static void Compile(int share, int shares)
    {
        var methods = Layers
            .SelectMany(layer => layer.Assembly.GetTypes())
            .Where((_, index) => index % shares == share)
            .SelectMany(type => type.GetConstructors(Own).Concat<MethodBase>(type.GetMethods(Own)));

        foreach (var method in methods.Where(HasPlainCode))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static bool HasPlainCode(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && method.MethodImplementationFlags == MethodImplAttributes.IL;
}
