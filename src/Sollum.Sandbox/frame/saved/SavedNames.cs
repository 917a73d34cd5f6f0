using System.Reflection;

namespace Sollum.Sandbox;

/// <summary>Which state type holds each saved name, so that two never share one.</summary>
internal static class SavedNames
{
    private static readonly Dictionary<string, Type> Holders = [];

    // Before the names were chosen, states were saved under their types' short names.
    private static readonly Dictionary<string, string> Former = [];

    public static string Of<T>()
        where T : ISavedState => Claimed<T>.Name ??= Claim(T.SavedName, typeof(T));

    /// <summary>Claims the names of all the states in an assembly, and fails on the first that two of them share.</summary>
    public static void ClaimAll(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(t => !t.IsInterface && t.IsAssignableTo(typeof(ISavedState))))
        {
            var name = (string)type.GetInterfaceMap(typeof(ISavedState)).TargetMethods[0].Invoke(null, null)!;
            Claim(name, type);
            lock (Holders)
                Former.TryAdd(type.Name, name);
        }
    }

    /// <summary>The name of the state that an earlier save kept under its type's short name.</summary>
    public static string FromFormer(string typeName)
    {
        lock (Holders)
            return Former.GetValueOrDefault(typeName, typeName);
    }

    private static string Claim(string name, Type type)
    {
        lock (Holders)
        {
            if (Holders.TryGetValue(name, out var holder) && holder != type)
                throw new InvalidOperationException(
                    $"{holder.FullName} and {type.FullName} are both saved as \"{name}\"; give one another name."
                );
            Holders[name] = type;
            return name;
        }
    }

    private static class Claimed<T>
    {
        public static string? Name;
    }
}
