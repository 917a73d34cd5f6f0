/*
 * Turns the method name held in a clip event into a call on a component. Send looks up the pair of
 * receiver type and name in a shared cache. On a miss, Find picks the method by reflection and
 * Bind wraps it in a delegate. A null result is cached too, so a name that fits nothing is
 * searched for once and then ignored.
 */
using System.Reflection;

namespace Sollum.Engine;

/// <summary>Calls the method that a clip event names. Content reaches only public methods of the game, none of the platform's.</summary>
internal static class ClipEventCalls
{
    private static readonly Dictionary<(Type, string), Action<Component, ClipEvent>?> Calls = [];

    public static void Send(Component receiver, in ClipEvent clipEvent)
    {
        var key = (receiver.GetType(), clipEvent.Function);
        if (!Calls.TryGetValue(key, out var call))
            Calls[key] = call = Find(receiver.GetType(), clipEvent.Function);
        call?.Invoke(receiver, clipEvent);
    }

    private static Action<Component, ClipEvent>? Find(Type type, string function)
    {
        // The first signature found wins, so a method taking the event hides its namesakes, even
        // if the checks below then refuse it.
        var method =
            type.GetMethod(function, [typeof(ClipEvent)])
            ?? type.GetMethod(function, [typeof(string)])
            ?? type.GetMethod(function, []);
        // An engine method that the game overrides passes, as its declaring type is then the
        // game's.
        if (
            method is not { IsStatic: false, IsGenericMethod: false }
            || method.ReturnType != typeof(void)
            || method.DeclaringType!.Assembly == typeof(Component).Assembly
        )
            return null;

        return typeof(ClipEventCalls)
            .GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type)
            .CreateDelegate<Func<MethodInfo, Action<Component, ClipEvent>?>>()(method);
    }

    // Typed delegates, because a call through reflection would allocate at every footstep.
    private static Action<Component, ClipEvent>? Bind<T>(MethodInfo method)
        where T : Component
    {
        // The false makes a signature that does not fit give null instead of throwing, so the next
        // shape can be tried.
        if (Delegate.CreateDelegate(typeof(Action<T, ClipEvent>), method, false) is Action<T, ClipEvent> withEvent)
            return (receiver, clipEvent) => withEvent((T)receiver, clipEvent);
        if (Delegate.CreateDelegate(typeof(Action<T, string>), method, false) is Action<T, string> withText)
            return (receiver, clipEvent) => withText((T)receiver, clipEvent.Text);
        return Delegate.CreateDelegate(typeof(Action<T>), method, false) is Action<T> bare
            ? (receiver, _) => bare((T)receiver)
            : null;
    }
}
