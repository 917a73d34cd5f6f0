namespace Sollum.Engine;

/// <summary>Finds the components that handle a kind of pointer event, and calls them.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor with a running handler of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            foreach (var component in target.Components)
            {
                if (component is T && component.IsRunning)
                    return target;
            }
        }
        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (!target.IsLive())
            return;
        foreach (var component in target.Components)
        {
            if (component is T handler && component.IsRunning)
                Guard.Run(static args => args.call(args.handler, args.pointer), (call, handler, pointer));
        }
    }
}
