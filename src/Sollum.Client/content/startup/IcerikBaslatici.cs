namespace Sollum.Icerik;

/// <summary>Runs the content update once in a run, and publishes its progress for any screen to poll.</summary>
public sealed class IcerikBaslatici : Component
{
    private const string TAG = "[Icerik]";

    private static IcerikBaslatici? _ornek;

    private float _sonLog = -1;

    /// <summary>The progress of the current step, from 0 to 1.</summary>
    public static float Yuzde { get; private set; }

    /// <summary>The text of the current step.</summary>
    public static string Mesaj { get; private set; } = "";

    /// <summary>The update has ended.</summary>
    public static bool Bitti { get; private set; }

    /// <summary>It ended with success.</summary>
    public static bool Basarili { get; private set; }

    /// <summary>Starts the update, unless it has been started before.</summary>
    public static void Baslat()
    {
        if (_ornek.IsLive())
            return;
        (Yuzde, Mesaj, Bitti, Basarili) = (0, "Checking for updates", false, false);
        _ornek = LastingObject.With<IcerikBaslatici>("IcerikBaslatici");
    }

    protected override void OnStarted() => Run(IcerikIndirici.Guncelle(Ilerledi, Bittiginde, yalnizOnyukleme: false));

    private void Ilerledi(float oran, string mesaj)
    {
        (Yuzde, Mesaj) = (oran, mesaj);
        if (oran < 1 && oran < _sonLog + 0.1f)
            return;
        _sonLog = oran;
        Log.Info($"{TAG} %{MathF.Round(oran * 100)}  {mesaj}");
    }

    private static void Bittiginde(bool basarili, string mesaj)
    {
        (Basarili, Bitti, Mesaj) = (basarili, true, mesaj);
        if (!basarili)
        {
            Log.Warning(
                $"{TAG} icerik guncellenemedi ({mesaj}) — katalog/{Path.GetFileName(Host.ShippedFolder)} yedegiyle devam ediliyor."
            );
            return;
        }

        Log.Info($"{TAG} tamam: {mesaj}");
        AcilisOlcer.Isaret("icerik hazir; katalog yukleniyor");
        IcerikKatalogu.Yenile();
        AcilisOlcer.Isaret("katalog yuklendi");
        RebuildFromContent();
    }

    /// <summary>Reloads whatever was built before the new files arrived.</summary>
    private static void RebuildFromContent()
    {
        ItemsController.instance?.IcerikPaketleriniTazele();
        SkillController.instance?.YetenekleriTazele();
        foreach (var player in Scenes.FindAll<PlayerBase>(activeOnly: true).Where(p => p.bNation != 0 && p.bClass != 0))
            player.UpdateSkins();
    }
}
