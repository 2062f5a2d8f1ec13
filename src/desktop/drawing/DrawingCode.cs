using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop;

/// <summary>
/// The code that draws a frame, compiled on a worker while the window opens. Left to itself the runtime compiles each
/// method as it is first called, which would make the first scene's first frame three times as long as any other.
/// </summary>
internal static class DrawingCode
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task CompileAhead() => Task.Run(() =>
    {
        var types = typeof(Painter).Assembly.GetTypes().Concat(typeof(World).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .Concat([typeof(TextureCache<Layer>), typeof(TextureCache<Lettering>)]);
        foreach (var method in types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))))
        {
            if (method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            var typeArguments = method.DeclaringType!.GetGenericArguments().Select(type => type.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, typeArguments);
        }
    });
}
