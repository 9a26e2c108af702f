using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillo.Engine.Loop;

/// <summary>
/// Does on a spare thread what would otherwise stall a frame the first time it is needed:
/// parsing the art and compiling the code. Nothing depends on it having finished.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Everything = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <param name="firstPictures">The resource paths of the first screen's pictures, which go first.</param>
    public static void Art(string assetFolder, params string[] firstPictures) => Run(() =>
    {
        var art = Path.Join(assetFolder, ResourceLibrary.ArtFolder);
        var files = firstPictures.Select(path => Path.Join(art, path + ".svg"))
            .Concat(Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories));
        foreach (var file in files)
            VectorPicture.FromFile(file).Prepare();

        // The documents behind the drawings were many times their size; their room would stay taken until the
        // first change of scene. Collecting it stops the program for under ten milliseconds.
        Memory.Compact();
    });

    /// <summary>Compiles the physics library and the given assemblies, but for their generic code.</summary>
    public static void Code(params Assembly[] assemblies) => Run(() =>
    {
        var methods =
            from assembly in assemblies.Append(PhysicsWorld.Library)
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything))
            where !method.ContainsGenericParameters && !method.IsAbstract
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    });

    /// <summary>Runs work whose first run is slow, such as building a serialiser. It must be safe from any thread.</summary>
    public static void Run(Action work) =>
        new Thread(() => Guard.Run(work)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}
