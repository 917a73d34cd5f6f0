namespace Sollum.Client;

/// <summary>
/// Shows the skills of monsters, which the skill table does not know: the caster's swing, the spell's sound, a cast
/// effect, and a projectile that flies to the target or an effect on the target, as the monster effect package's
/// spell table gives them.
/// </summary>
public static partial class CanavarBuyusu
{
    public const string PAKET = "canavar_fx";
    public const string TABLO = "canavar_buyuleri";
    public const float MERMI_HIZI = 18;
    public const float GOVDE_YUKSEKLIGI = 1;

    /// <summary>How long a cast report carries the swing and the sound of the spell report after it.</summary>
    private const float OKUMA_SURESI = 2.5f;

    private static bool _kancaBagli;
    private static readonly Dictionary<int, float> _sonOkuma = [];

    /// <summary>An asset of the monster effect package, once the package is ready; else none.</summary>
    public static T? Varlik<T>(string dosya)
        where T : Asset =>
        IcerikDeposu.Hazir(PAKET) && NewBundleLoader.instance is { } yukleyici
            ? yukleyici.GetIn<T>(PAKET, dosya)
            : null;

    /// <summary>Lets effect files and their pictures come from the package before the built-in resources.</summary>
    public static void KancaBagla()
    {
        if (_kancaBagli)
            return;
        _kancaBagli = true;
        PcFx.DisVeri = ad => Varlik<TextAsset>(ad + ".json")?.Text;
        PcFx.DisDoku = ad => Varlik<Texture>(ad + ".png");
    }

    /// <summary>Shows a monster's step of a skill that the skill table lacks; false when it is not one of those.</summary>
    public static bool Oynat(int altKod, int beceri, UnitBase? okuyan, UnitBase? hedef, Vector3 konum)
    {
        if (okuyan is not Npc npc || altKod is not (0 or 1))
            return false;

        KancaBagla();
        var kayit = Tablo()?.GetValueOrDefault(beceri);
        var kimlik = okuyan.Object.Id;
        var yakinda = _sonOkuma.TryGetValue(kimlik, out var son) && Time.Scaled - son < OKUMA_SURESI;
        if (hedef is not null && hedef != okuyan)
            okuyan.LookTarget(hedef);

        if (RbmEfekt.Oynatici(okuyan) is { kayit: not null } oyn)
        {
            var klip = kayit is { rbmKlip.Length: > 0 } ? kayit.rbmKlip : BeceriKlibi(oyn, beceri);
            if (altKod == 0)
            {
                _sonOkuma[kimlik] = Time.Scaled;
                return !string.IsNullOrEmpty(klip) && oyn.BeceriOynat(klip, npc) || Okuma(kayit, okuyan);
            }
            if (yakinda)
                return kayit is null || Buyu(kayit, okuyan, hedef, sesli: false);
            if (string.IsNullOrEmpty(klip) || !oyn.BeceriOynat(klip, npc))
                SaldiriAnimasyonu(okuyan);
            else
                return true;
            return kayit is null || Buyu(kayit, okuyan, hedef, sesli: true);
        }

        if (altKod == 0)
            return Okuma(kayit, okuyan);
        if (yakinda)
            return kayit is null || Buyu(kayit, okuyan, hedef, sesli: false);
        SaldiriAnimasyonu(okuyan);
        return kayit is null || Buyu(kayit, okuyan, hedef, sesli: true);
    }

    /// <summary>The skill clip of the caster's model for a skill: one of its "beceri" list, by the skill's number.</summary>
    public static string? BeceriKlibi(RbmOlayOynatici oyn, int magicId)
    {
        var liste = oyn.Sinif("beceri");
        return liste.Length == 0 ? null : liste[(int)(Math.Abs((long)magicId) % liste.Length)];
    }

    /// <summary>A random attack of a monster.</summary>
    public static void SaldiriAnimasyonu(UnitBase okuyan) =>
        (okuyan as Npc)?.NpcAnimationController?.PlayRandomAttack();

    /// <summary>Plays a sound once at a point.</summary>
    public static void SesCal(string klip, Vector3 konum)
    {
        if (UxVurezeZodiSesler.KlipAl(klip) is { } ses && SoundController.instance is { } sesler)
            sesler.PlayAudioClip(konum, ses, 1);
    }

    // The cast: the swing, the sound and an effect on the caster.
    private static bool Okuma(Kayit? kayit, UnitBase okuyan)
    {
        _sonOkuma[okuyan.Object.Id] = Time.Scaled;
        SaldiriAnimasyonu(okuyan);
        if (kayit is null)
            return true;
        if (kayit.ses.Length > 0)
            SesCal(kayit.ses, okuyan.Transform.Position);
        if (
            kayit.rbmOkuma.Length > 0
            && RbmEfekt.Oynat(kayit.rbmOkuma, RbmEfekt.ModelKoku(okuyan), default, Quaternion.Identity, OKUMA_SURESI)
                is not null
        )
            return true;
        if (kayit.okuma.Length > 0)
            BirimeTak(kayit.okuma, okuyan, OKUMA_SURESI);
        return true;
    }

    // The spell going off: a projectile to another target, or an effect on the target. Without a cast just before,
    // the report brings the sound itself.
    private static bool Buyu(Kayit kayit, UnitBase okuyan, UnitBase? hedef, bool sesli)
    {
        if (sesli && kayit.ses.Length > 0)
            SesCal(kayit.ses, okuyan.Transform.Position);
        var baskasi = hedef is not null && hedef != okuyan ? hedef : null;
        if (kayit.rbmMermi.Length > 0 && baskasi is not null && RbmEfekt.Prefab(kayit.rbmMermi) is not null)
        {
            RbmMermiAt(kayit.rbmMermi, kayit.rbmHedef, okuyan, baskasi);
            return true;
        }
        if (
            kayit.rbmHedef.Length > 0
            && RbmEfekt.Oynat(kayit.rbmHedef, (hedef ?? okuyan).Transform, default, Quaternion.Identity, 0) is not null
        )
            return true;
        if (kayit.mermi.Length > 0 && baskasi is not null)
            MermiAt(kayit.mermi, kayit.hedef, okuyan, baskasi);
        else if (kayit.hedef.Length > 0)
            BirimeTak(kayit.hedef, hedef ?? okuyan, 0);
        return true;
    }
}
