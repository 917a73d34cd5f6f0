namespace Sollum.Client;

/// <summary>Blurs the picture of the camera beside it.</summary>
public sealed class GaussianBlurEffect : Component
{
    [Transient]
    private Material? _material;

    /// <summary>The name of the shader. With none, the picture stays sharp.</summary>
    public string BlurShader { get; set; } = Shader.Blur.Name;

    protected override void OnEnabled()
    {
        if (_material is null && Shader.Find(BlurShader) is { } shader)
            _material = new Material(shader);
        Get<Camera>()?.ImageEffect = _material;
    }

    protected override void OnLateUpdate()
    {
        if (Get<Camera>() is { } camera)
            _material?.SetVector("offsets", new Vector4(1 / camera.PixelSize.X));
    }

    protected override void OnDisabled() => Get<Camera>()?.ImageEffect = null;

    protected override void OnDestroyed() => _material?.Destroy();
}
