namespace Sollum.Client;

/// <summary>The places of a model at which effects hang.</summary>
public sealed class FXTransformDataDictionary : SerializedDictionary<FXTransformData, Transform>;
