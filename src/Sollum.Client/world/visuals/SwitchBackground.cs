namespace Sollum.Client;

/// <summary>Shows a dark or a bright picture on a backdrop. It starts dark.</summary>
public sealed class SwitchBackground : Component
{
    public Texture? dark;
    public Texture? bright;
    public MeshRenderer? meshRenderer;

    public void dark_bg() => Show(meshRenderer, dark);

    public void bright_bg() => Show(meshRenderer, bright);

    protected override void OnStarted() => Show(Get<MeshRenderer>(), dark);

    private static void Show(MeshRenderer? backdrop, Texture? picture) =>
        backdrop?.OwnMaterial?.SetTexture("_MainTex", picture);
}
