namespace Sollum.Client;

/// <summary>
/// The idle look of the chat and of the info lines. An area that is left alone for a while fades its frame, tabs and
/// lines, narrows its input and lays a shadow behind the lines; a tap wakes it.
/// </summary>
public sealed partial class SohbetGorunumu : Component
{
    public const float GECIS = 0.2f;
    public const float BEKLEME = 6;
    public const float BILGI_SURE = 6;
    public const float BILGI_SOLMA = 1;
    public const float SOHBET_SURE = 10;
    public const float SOHBET_SOLMA = 3;
    public const float SOHBET_TABAN = 0.5f;
    public const float GIRIS_BOSTA_W = 250;
    public const float GIRIS_BOSTA_ALFA = 0.55f;
    public const string GIRIS_BOSTA_YAZI = "Tap to chat...";
    public const string AYAR = "sohbet_bosta_soluk";

    private static SohbetGorunumu? _ornek;
    private static Sprite? _golge;
    private static bool _golgeArandi;
    private static int _soluk = -1;

    private Alan? _sohbet,
        _bilgi;

    /// <summary>Whether an area left alone goes idle.</summary>
    public static bool BostaSoluk
    {
        get
        {
            if (_soluk < 0)
                _soluk = PlayerManager.GetInt(AYAR, PeltaTemasi.Aktif ? 0 : 1);
            return _soluk == 1;
        }
    }

    /// <summary>The chat's area, for those that look at how it stands.</summary>
    public static Alan? Sohbet => _ornek.Live()?._sohbet;

    /// <inheritdoc cref="Sohbet"/>
    public static Alan? Bilgi => _ornek.Live()?._bilgi;

    /// <summary>Makes the view once, on the object that holds both bars.</summary>
    public static void Kur(SceneObject? root)
    {
        if (root.Live() is not { } kok || _ornek.IsLive())
            return;
        var view = kok.Add(new SohbetGorunumu());
        _ornek = view;
        view._sohbet = view.AlanKur(kok.GetInSubtree<UIChatBarController>()?.Object, zamanli: false);
        view._bilgi = view.AlanKur(kok.GetInSubtree<UIInfoBarController>()?.Object, zamanli: true);
    }

    public static void SohbetYazildi() => _ornek.Live()?._sohbet?.SonMesaj = Time.Unscaled;

    public static void BilgiYazildi() => _ornek.Live()?._bilgi?.SonMesaj = Time.Unscaled;

    /// <summary>Switches the idle mode; off, both areas wake at once.</summary>
    public static void SolukAyarla(bool on)
    {
        _soluk = on ? 1 : 0;
        PlayerManager.SetInt(AYAR, _soluk);
        if (on || _ornek.Live() is not { } view)
            return;
        view._sohbet?.Etkinlestir();
        view._bilgi?.Etkinlestir();
    }

    protected override void OnLateUpdate()
    {
        _sohbet?.Guncelle();
        _bilgi?.Guncelle();
    }

    private static Sprite? Golge()
    {
        if (!_golgeArandi)
            (_golge, _golgeArandi) = (KorumaliKaynak.Load<Sprite>("UI/sohbet/sb_golge_8x64"), true);
        return _golge;
    }

    /// <summary>Whatever keeps both areas awake: typing aside, the settings being open.</summary>
    private static bool SettingsOpen =>
        SohbetAyarPenceresi.Acik || UIChatInfoSettingsController.instance?.Object.IsActive == true;

    private Alan? AlanKur(SceneObject? kok, bool zamanli)
    {
        if (kok?.Find("Inline") is not { } kutu || kutu.GetInSubtree<ScrollView>() is not { Content: not null } kaydir)
            return null;
        var alan = new Alan(kok.Rect, kutu.Rect, kaydir, zamanli);
        alan.Kur(Golge());
        return alan;
    }
}
