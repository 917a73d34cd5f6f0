namespace Sollum.Engine.Desktop;

/// <summary>There is no display or no usable OpenGL. The message is one line, fit to show the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message.ReplaceLineEndings(" "));
