namespace Sollum.Client;

/// <summary>NPC model names by model number.</summary>
public sealed class NpcSpidDataNew : SerializedDictionary<int, string>;

/// <summary>NPC models by model number.</summary>
public sealed class NpcSpidData : SerializedDictionary<int, Template>;
