namespace Sollum.Client;

/// <summary>Finds the bodies that the cards of nation change and gender change show, and stands them on a card.</summary>
public static class SinifModeliOnizleme
{
    /// <summary>The scale of a body on a card.</summary>
    public const float KART_OLCEK = 1.6f;

    /// <summary>The height of its feet.</summary>
    public const float KART_AYAK_Y = -0.13f;

    private static readonly Dictionary<int, CharacterCreateModelData> _onbellek = [];

    /// <summary>Empties the cache.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla() => _onbellek.Clear();

    /// <summary>The body of a client race; failing that another of the nation's class, or the item pack's default.</summary>
    public static CharacterCreateModelData? Bul(int nation, int characterClass, int race)
    {
        var key = nation * 10000 + characterClass * 100 + race;
        if (_onbellek.GetValueOrDefault(key) is { Models: [var first, ..] } known && first.IsLive())
            return known;
        if (UnitController.instance?.CurrentItemPacks is not { } pack)
            return null;

        var ofClass = pack
            .PlayerClassDatasPrefabs.Where(body =>
                body.IsLive() && body.Nation == nation && body.bClass == characterClass
            )
            .ToList();
        var exact = ofClass.Find(body => body.bRace == race);
        if ((exact ?? ofClass.FirstOrDefault() ?? pack.DefaultPlayerClassDatasPrefab.Live()) is not { } found)
            return null;
        if (exact is null)
            Log.Info(
                $"[SINIF MODELI] {nation}/{characterClass}/{race} pakette yok; {found.Name} ({found.Nation}/{found.bClass}/{found.bRace}) gosterilir"
            );
        return _onbellek[key] = new CharacterCreateModelData(nation, characterClass, race, [found.Object]);
    }

    /// <summary>Sizes and places a body for its card.</summary>
    public static void KartaYerlestir(Transform? model) =>
        model?.SetLocal(new Vector3(0, KART_AYAK_Y, 0), model.LocalRotation, new Vector3(KART_OLCEK));

    /// <summary>Switches off the game's own components and the colliders of a copy, so that it is only seen.</summary>
    public static void KopyayiSadelestir(SceneObject? copy)
    {
        foreach (var part in copy?.GetAllInSubtree<Component>() ?? [])
        {
            if (part is Collider || part.GetType().Assembly == typeof(SinifModeliOnizleme).Assembly)
                part.Enabled = false;
        }
    }
}
