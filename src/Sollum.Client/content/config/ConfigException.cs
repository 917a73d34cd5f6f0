namespace Sollum.Config;

/// <summary>A fault in the configuration file, told in one line that names the key and never quotes its value.</summary>
public sealed class ConfigException(string message) : Exception(message);
