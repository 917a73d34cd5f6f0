namespace Sollum.Client;

/// <summary>A source of the context button, such as a gate, whose button stays however far away the player is.</summary>
public interface IOfferedFromAfar;
