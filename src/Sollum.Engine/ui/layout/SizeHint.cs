namespace Sollum.Engine;

/// <summary>What an object asks of a layout along one axis.</summary>
/// <param name="Flexible">Its weight when room is left over.</param>
public readonly record struct SizeHint(float Min, float Preferred, float Flexible = 0);
