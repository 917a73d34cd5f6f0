namespace Sollum.Engine;

/// <summary>Run-time state that a copy does not take over: the copy keeps the value its constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>A class of plain fields inside a component, of which each copy gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Names a static method that builds a <see cref="SceneObject"/>, so that a scene or template can ask for it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LayoutAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks a static method that runs once at launch. There is no order within a phase.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupPhase phase) : Attribute
{
    public StartupPhase Phase { get; } = phase;
}

public enum StartupPhase
{
    Registration,
    BeforeFirstScene,
    AfterFirstScene,
}
