namespace Sollum.Engine;

/// <summary>The base of assets that are plain authored fields, read from an <c>.asset</c> file.</summary>
public abstract class DataAsset : Asset;
