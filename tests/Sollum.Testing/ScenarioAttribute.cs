using Xunit.Sdk;

namespace Sollum.Testing;

/// <summary>
/// A test that gets a fresh copy of the platform layer and the game, statics and all, on a thread of its own. The test
/// class is constructed and disposed inside that copy too.
/// </summary>
[XunitTestCaseDiscoverer("Sollum.Testing.ScenarioDiscoverer", "Sollum.Testing")]
public class ScenarioAttribute : FactAttribute
{
    /// <summary>Its stage has a real window on a display of its own, real mouse and key events, and takes pictures.</summary>
    public bool Window { get; set; }

    /// <summary>The time zone of its process (the <c>TZ</c> of the environment), such as "Asia/Tokyo".</summary>
    public string? TimeZone { get; set; }

    /// <summary>
    /// It runs in a new process of its own: for a scenario that weighs the process's memory, which the copies of earlier
    /// scenarios in a shared process would otherwise share, in an order that the machine's load decides.
    /// </summary>
    public bool Alone { get; set; }
}

/// <summary>A <see cref="ScenarioAttribute"/> for each row of <c>[InlineData]</c>: numbers, strings and enumerations.</summary>
[XunitTestCaseDiscoverer("Sollum.Testing.ScenarioDiscoverer", "Sollum.Testing")]
public class ScenariosAttribute : TheoryAttribute
{
    /// <inheritdoc cref="ScenarioAttribute.Window"/>
    public bool Window { get; set; }
}
