namespace Sollum.Client;

/// <summary>The parts of a body. Armour replaces all but the face and hair.</summary>
public enum ArmorPartType
{
    PAULDRON,
    PAD,
    HELMET,
    GAUNTLET,
    BOOTS,
    FACE,
    HAIR,
}

/// <summary>An object for each part of a body.</summary>
public sealed class ArmorTypes : SerializedDictionary<ArmorPartType, SceneObject?>;
