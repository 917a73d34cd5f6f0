namespace Sollum.Client;

// The cape's texture, frame and symbol, on materials that all capes of one look share.
public sealed partial class CapeBehaviour
{
    private static readonly Dictionary<long, Material> _ortakDokuMat = [];
    private static readonly Dictionary<string, Material> _ortakSembolMat = [];

    public void SetCapeTexture(Sprite? sprite) => SetCapeMaterial(0, sprite?.Texture);

    /// <summary>Puts a frame on the cape; none puts back the cape's own.</summary>
    public void SetCapeFrame(Sprite? sprite) =>
        SetCapeMaterial(_capeSkinnedMesh.Live()?.Materials.Length - 1 ?? -1, sprite?.Texture ?? _defaultFrameTexture);

    /// <summary>Puts the clan's symbol on its patch; none hides the patch.</summary>
    public void SetSymbol(Sprite? sprite)
    {
        if (_symbolSkinnedMesh.Live() is not { } patch)
            return;
        if (sprite is null)
        {
            patch.Object.SetActive(false);
            return;
        }
        if (patch.Materials is [var template, ..])
        {
            var texture = sprite.Texture;
            var (scale, offset) = (Vector2.One, Vector2.Zero);
            // A symbol of an atlas shows only its own rectangle.
            if (texture.Width > 0 && texture.Height > 0)
            {
                var (size, region) = (new Vector2(texture.Width, texture.Height), sprite.Region);
                (scale, offset) = (region.Size / size, region.Min / size);
            }
            var shared = OrtakSembolMateryaliAl(template, texture, scale.X, scale.Y, offset.X, offset.Y);
            Replace(patch, 0, shared);
        }
        if (!IsEnemysCape)
            patch.Object.SetActive(true);
    }

    /// <summary>Forgets every shared material, before the first scene.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void OrtakMateryalOnbelleginiSifirla()
    {
        _ortakDokuMat.Clear();
        _ortakSembolMat.Clear();
    }

    /// <summary>The material that every cape of this template material and texture shares.</summary>
    public static Material? OrtakDokuMateryaliAl(Material? template, Texture? texture)
    {
        if (template is null)
            return null;
        if (template.Texture == texture)
            return template;
        var key = (long)template.Id << 32 | (uint)(texture?.Id ?? 0);
        if (_ortakDokuMat.GetValueOrDefault(key).Live() is { } cached)
            return cached;
        return _ortakDokuMat[key] = new Material(template) { Name = template.Name + "_SharedCache", Texture = texture };
    }

    /// <summary>The material that every symbol of this template material, texture and rectangle shares.</summary>
    public static Material? OrtakSembolMateryaliAl(
        Material? template,
        Texture? texture,
        float scaleX,
        float scaleY,
        float offsetX,
        float offsetY
    )
    {
        if (template is null)
            return null;
        var key =
            $"{template.Id}|{texture?.Id ?? 0}|{Rounded(scaleX)},{Rounded(scaleY)}|{Rounded(offsetX)},{Rounded(offsetY)}";
        if (_ortakSembolMat.GetValueOrDefault(key).Live() is { } cached)
            return cached;
        return _ortakSembolMat[key] = new Material(template)
        {
            Name = template.Name + "_SharedCache",
            Texture = texture,
            TextureScale = new(scaleX, scaleY),
            TextureOffset = new(offsetX, offsetY),
        };
    }

    private static long Rounded(float value) => (long)Math.Round(value * 10000d, MidpointRounding.ToEven);

    private void SetCapeMaterial(int slot, Texture? texture)
    {
        if (_capeSkinnedMesh.Live() is not { Materials.Length: > 0 } cape || slot < 0)
            return;
        Replace(cape, slot, OrtakDokuMateryaliAl(cape.Materials[slot], texture));
    }

    private void Replace(SkinnedRenderer renderer, int slot, Material? material)
    {
        if (material == renderer.Materials[slot])
            return;
        Material?[] materials = [.. renderer.Materials];
        materials[slot] = material;
        renderer.Materials = materials;
        Owner?.UnitArmorBehaviour?.UpdateMaterialsRenderers(renderer, materials);
    }
}
