namespace Sollum.Client;

/// <summary>
/// The effects that monster models carry: random attack effects by monster, and effects and sounds tied to moments of
/// their clips, whose templates the content catalogue lists by name.
/// </summary>
public static partial class RbmEfekt
{
    private const float SALDIRI_OMRU = 4;

    private static Dictionary<string, Template>? _prefablar;
    private static int _prefabKatalogKimligi;

    /// <summary>The catalogue's effect template of that name, or none.</summary>
    public static Template? Prefab(string? ad)
    {
        if (string.IsNullOrEmpty(ad) || IcerikKatalogu.Instance is not { } katalog)
            return null;
        if (_prefablar is null || _prefabKatalogKimligi != katalog.Id)
        {
            _prefablar = new(StringComparer.OrdinalIgnoreCase);
            _prefabKatalogKimligi = katalog.Id;
            foreach (var kayit in katalog.efektPrefablari)
            {
                if (kayit is { ad.Length: > 0, prefab: { } sablon })
                    _prefablar[kayit.ad] = sablon;
            }
        }
        return _prefablar.GetValueOrDefault(ad).Live();
    }

    /// <summary>Spawns a catalogue effect with its table scale, ending at the latest after a cap when one is given.</summary>
    public static SceneObject? Oynat(
        string? ad,
        Transform? ebeveyn,
        Vector3 konum,
        Quaternion donus,
        float sureUstSiniri
    )
    {
        if (Prefab(ad) is not { } sablon)
            return null;
        var nesne = sablon.Root.Clone(
            ebeveyn?.Object,
            prepare: copy =>
            {
                copy.SetActive(false);
                if (ebeveyn is null)
                    copy.Transform.Place(konum, donus);
                else
                    (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (konum, donus);
            }
        );
        var s = Olcek(ad);
        if (MathF.Abs(s - 1) > 0.001f)
            nesne.Transform.LocalScale *= s;
        var omur = nesne.GetOrAdd<RbmFxOmur>();
        if (sureUstSiniri > 0 && (omur.sure <= 0 || omur.sure > sureUstSiniri))
            omur.sure = sureUstSiniri;
        nesne.SetActive(true);
        ParcacikSekilOnarici.Onar(nesne);
        return nesne;
    }

    /// <summary>Plays a random attack effect of a striking monster whose model has no timed events of its own.</summary>
    public static void Saldiri(Npc? npc)
    {
        if (npc is null || Oynatici(npc) is { kayit.klipler.Count: > 0 })
            return;
        if (!Tablo() || !_saldiri.TryGetValue(npc.ProtoID, out var havuz) || havuz.Length == 0)
            return;
        Oynat(havuz[Dice.Range(0, havuz.Length)], ModelKoku(npc), Vector3.Zero, Quaternion.Identity, SALDIRI_OMRU);
    }

    /// <summary>The unit's event player, inactive ones included, or none.</summary>
    public static RbmOlayOynatici? Oynatici(UnitBase? birim) => birim?.Object.GetInSubtree<RbmOlayOynatici>();

    /// <summary>Where a unit's model is animated, else the unit itself; none for no unit.</summary>
    public static Transform? ModelKoku(UnitBase? birim) =>
        birim is null ? null : birim.Object.GetInSubtree<Animator>()?.Transform ?? birim.Transform;

    /// <summary>Ties a freshly built monster model to its record of events, when the model table has one.</summary>
    public static void Bagla(Npc? npc, SceneObject? model)
    {
        if (npc is null || model is null)
            return;
        try
        {
            var klipler = model.GetInSubtree<RbmKlipler>();
            var animator = model.GetInSubtree<Animator>();
            if (Bul(klipler, animator) is not var (kayit, ad))
                return;
            var oynatici = model.GetInSubtree<RbmOlayOynatici>() ?? (animator?.Object ?? model).Add<RbmOlayOynatici>();
            (oynatici.kayit, oynatici.animator) = (kayit, animator);
            oynatici.modelKoku = animator?.Transform ?? model.Transform;
            Log.Info($"[RBM FX] olay oynaticisi bagli: {npc.strName} -> {ad} ({kayit.klipler.Count} klip)");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning("[RBM FX] Bagla hatasi: " + e.Message);
        }
    }

    // The component's name first, then the animated object's, without "model_", then its children's.
    private static (RbmModelKaydi, string)? Bul(RbmKlipler? klipler, Animator? animator)
    {
        if (Dene(klipler?.modelAd) is { } adli)
            return adli;
        if (animator is null)
            return null;
        var ad = animator.Object.Name;
        if (Dene(ad) is { } tam)
            return tam;
        if (ad.StartsWith("model_", StringComparison.Ordinal) && Dene(ad[6..]) is { } kisa)
            return kisa;
        foreach (var cocuk in animator.Object.Children)
        {
            if (Dene(cocuk.Name) is { } cocukta)
                return cocukta;
        }
        return null;

        static (RbmModelKaydi, string)? Dene(string? ad) => ModelKaydi(ad) is { } kayit ? (kayit, ad!) : null;
    }

    /// <summary>Spawns an event's effect on its bone, else on the model's root.</summary>
    public static void OlayEfekti(RbmOlayOynatici? oyn, RbmOlay? o)
    {
        if (oyn is null || o is null || o.efekt.Length == 0)
            return;
        var ebeveyn = oyn.Kemik(o.kemik) ?? oyn.modelKoku.Live() ?? oyn.Transform;
        var nesne = Oynat(o.efekt, ebeveyn, o.kaydirma, Quaternion.Identity, 0);
        if (nesne is null)
            Log.Warning("[RBM FX] efekt prefabi katalogda yok: " + o.efekt);
        else if (!o.takili)
            nesne.SetParent(null, keepWorld: true);
    }

    /// <summary>Plays an event's sound at a point.</summary>
    public static void Ses(string? ad, Vector3 konum)
    {
        if (string.IsNullOrEmpty(ad))
            return;
        var klip = UxVurezeZodiSesler.KlipAl(ad.StartsWith("rbm_", StringComparison.Ordinal) ? ad : "rbm_" + ad);
        if (klip is null)
            Log.Warning("[RBM FX] ses klibi yok: " + ad);
        else
            SoundController.instance?.PlayAudioClip(konum, klip, 1);
    }
}
