namespace Sollum.Client;

// The effects of a monster spell: on a unit, and the two kinds of projectile.
public static partial class CanavarBuyusu
{
    private const float EN_KISA_SURE = 0.6f;
    private const float EN_UZUN_SURE = 6;
    private const float BILINMEYEN_SURE = 2;
    private const float OMURSUZ_PARCA = 3;
    private const float RBM_MERMI_OMRU = 4;

    /// <summary>Plays an effect file's effect on a unit for some seconds, or for the effect's own length.</summary>
    public static SceneObject? BirimeTak(string efekt, UnitBase? birim, float sure)
    {
        if (birim is null || PcFx.Sablon(efekt, 1, Olcek(efekt)) is not { } sablon)
            return null;
        var kopya = sablon.Root.Clone(birim.Object, prepare: Hazirla);
        Goster(kopya);
        kopya.Destroy(sure > 0 ? sure : Sure(efekt));
        return kopya;
    }

    /// <summary>How long an effect file's effect shows, within 0.6 to 6 seconds; 2 when it cannot be read.</summary>
    public static float Sure(string efekt)
    {
        if (PcFx.Yukle(efekt) is not { } paket)
            return BILINMEYEN_SURE;
        var enUzun = 0f;
        foreach (var p in paket.parcalar)
        {
            var sure = p.omur <= 0 ? OMURSUZ_PARCA : p.basla + p.fadeIn + p.omur + p.fadeOut;
            if (p.omur > 0 && p.tip == 1)
                sure += MathF.Max(p.omurMin, p.omurMax);
            enUzun = MathF.Max(enUzun, sure);
        }
        return Math.Clamp(enUzun, EN_KISA_SURE, EN_UZUN_SURE);
    }

    /// <summary>
    /// Sends an effect file's projectile from the caster's body to the target's. It flies on a holder of its own, so
    /// that hiding monster effects hides what it shows and not its flight.
    /// </summary>
    public static void MermiAt(string mermi, string hedefEfekti, UnitBase okuyan, UnitBase hedef)
    {
        if (PcFx.Sablon(mermi, 1, Olcek(mermi)) is not { } sablon)
        {
            if (hedefEfekti.Length > 0)
                BirimeTak(hedefEfekti, hedef, 0);
            return;
        }
        var tutucu = new SceneObject("CanavarBuyuMermisi_" + mermi);
        if (okuyan.Object.Scene is { } sahne && sahne != tutucu.Scene)
            tutucu.MoveToScene(sahne);
        tutucu.Transform.Place(okuyan.Transform.Position + new Vector3(0, GOVDE_YUKSEKLIGI, 0), Quaternion.Identity);
        Goster(sablon.Root.Clone(tutucu, prepare: Hazirla));
        var ucus = tutucu.Add<CanavarBuyuMermisi>();
        (ucus.hedef, ucus.hedefEfekti, ucus.hiz, ucus.yukseklik, ucus.rbm) = (
            hedef,
            hedefEfekti,
            MERMI_HIZI,
            GOVDE_YUKSEKLIGI,
            false
        );
    }

    /// <summary>Sends a catalogue projectile from the caster's body to the target's.</summary>
    public static void RbmMermiAt(string mermi, string hedefEfekti, UnitBase okuyan, UnitBase hedef)
    {
        var baslangic = okuyan.Transform.Position + new Vector3(0, GOVDE_YUKSEKLIGI, 0);
        if (RbmEfekt.Oynat(mermi, null, baslangic, Quaternion.Identity, RBM_MERMI_OMRU) is not { } nesne)
            return;
        var ucus = nesne.Add<CanavarBuyuMermisi>();
        (ucus.hedef, ucus.hedefEfekti, ucus.rbm, ucus.hiz, ucus.yukseklik) = (
            hedef,
            hedefEfekti,
            true,
            MERMI_HIZI,
            GOVDE_YUKSEKLIGI
        );
        if (nesne.Get<RbmFxYayTop>() is { } yay)
            ucus.yay = Dice.Range(yay.yukseklikMin, yay.yukseklikMax);
    }

    /// <summary>Shows a projectile's arrival on its target.</summary>
    public static void MermiVardi(string hedefEfekti, UnitBase? hedef, bool rbm)
    {
        if (hedefEfekti.Length == 0 || !hedef.IsLive())
            return;
        if (rbm)
            RbmEfekt.Oynat(hedefEfekti, hedef.Transform, default, Quaternion.Identity, 0);
        else
            BirimeTak(hedefEfekti, hedef, 0);
    }

    private static void Hazirla(SceneObject kopya)
    {
        kopya.SetActive(false);
        kopya.Transform.ResetLocal();
    }

    // A copy shows unless monster effects are hidden.
    private static void Goster(SceneObject kopya)
    {
        kopya.SetActive(true);
        MonsterFxBehaviour.Isaretle(kopya);
    }
}
