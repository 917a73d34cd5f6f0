namespace Sollum.Client;

/// <summary>The bones of a class model that one armour renderer is bound to, worked out in advance.</summary>
[Authored]
public sealed class SkinnedMeshTransformCache
{
    public string strKey = "";
    public Transform?[] Bones = [];
    public Transform? Root;
}

/// <summary>Keyed by the armour template's name, "_" and the renderer's name.</summary>
public sealed class SkinnedMeshTransformCacheDictionary : SerializedDictionary<string, SkinnedMeshTransformCache>;
