namespace Sollum.Client;

/// <summary>Takes the 3D stages of selection and creation from their packs, and puts them away again.</summary>
internal static class StagePacks
{
    /// <summary>Copies a stage beside its window, from the theme's variant of the pack if that has it.</summary>
    /// <param name="kind">What the log calls the stage.</param>
    /// <param name="pack">The pack to name when the stage is closed.</param>
    public static T? Open<T>(Component window, string basePack, string name, string kind, out string pack)
        where T : Component
    {
        var (tag, packs) = ($"[{window.GetType().Name}]", NewBundleLoader.instance);
        pack = ArayuzTemasi.Paket(basePack);
        var template = packs?.GetIn<Template>(pack, name);
        if (template is null && pack != basePack)
        {
            Log.Warning($"{tag} '{pack}' yok; bizim {kind} sahnesi kullaniliyor.");
            template = packs?.GetIn<Template>(pack = basePack, name);
        }
        if (template?.Root.Has<T>() != true)
        {
            Log.Warning($"{tag} '{name}' bulunamadi.");
            return null;
        }

        var stage = template.Clone(window.Object.Parent, copy => copy.Add<WorldAnchor>());
        MateryalOnarici.Onar(stage);
        return stage.Get<T>();
    }

    public static void Close(Component? stage, string pack)
    {
        // It is hidden first, since its meshes are gone before the end of the frame.
        stage.Toggle(false);
        stage.Live()?.Object.Destroy();
        NewBundleLoader.instance?.UnloadByName(pack, true);
    }

    /// <summary>Keeps a stage in metres and out of the world camera's sight, however the canvas above it is scaled.</summary>
    private sealed class WorldAnchor : Component
    {
        private static readonly Vector3 Place = new(0, -1500, 0);

        private Vector2 _screen;

        protected override void OnEnabled() => Settle();

        protected override void OnUpdate()
        {
            if (_screen != Screen.Size)
                Settle();
        }

        private void Settle()
        {
            _screen = Screen.Size;
            Transform.LocalScale = Vector3.One / Transform.Parent!.WorldScale;
            Transform.Position = Place;
        }
    }
}
