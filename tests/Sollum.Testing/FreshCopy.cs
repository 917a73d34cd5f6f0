using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Sollum.Testing;

/// <summary>A load context with its own copy of our assemblies, and so of every static that the game keeps.</summary>
public sealed class FreshCopy : AssemblyLoadContext
{
    // These keep no state in statics, so all scenarios share them and their compiled code.
    private static readonly string[] Shared = ["Sollum.Sandbox", "Sollum.ContentBuilder"];

    private FreshCopy()
        : base(isCollectible: false) { }

    /// <summary>Runs the fresh twin of a method on a new thread, on a new instance of its class unless it is static.</summary>
    public static Task<object?> Run(MethodInfo method, params object?[] arguments)
    {
        var result = new TaskCompletionSource<object?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                result.SetResult(new FreshCopy().Invoke(method, arguments));
            }
            catch (Exception error)
            {
                result.SetException(error);
            }
        })
        {
            IsBackground = true,
            Name = method.Name,
        };
        thread.Start();
        return result.Task;
    }

    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } own && own.StartsWith("Sollum.") && !Shared.Contains(own)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, own + ".dll"))
            : null;

    private object? Invoke(MethodInfo original, object?[] arguments)
    {
        var assembly = LoadFromAssemblyName(original.DeclaringType!.Assembly.GetName());
        var method = (MethodInfo)assembly.ManifestModule.ResolveMethod(original.MetadataToken)!;
        var parameters = method.GetParameters();
        var converted = arguments.Select(
            (value, i) => value is Enum ? Enum.ToObject(parameters[i].ParameterType, value) : value
        );

        const BindingFlags unwrapped =
            BindingFlags.DoNotWrapExceptions | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var instance = method.IsStatic
            ? null
            : Activator.CreateInstance(method.DeclaringType!, unwrapped, null, [], null);
        object? result = null;
        var failure = Record.Exception(() => result = method.Invoke(instance, unwrapped, null, [.. converted], null));
        var onDisposal = Record.Exception(() => (instance as IDisposable)?.Dispose());
        if (failure is not null && onDisposal is not null)
            throw new AggregateException(failure, onDisposal);
        if ((failure ?? onDisposal) is { } error)
            ExceptionDispatchInfo.Throw(error);
        return result;
    }
}
