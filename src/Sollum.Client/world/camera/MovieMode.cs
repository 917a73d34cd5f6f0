/*
 * Takes commands from the chat and the panel, switches the mode and moves the camera each frame.
 * Ayarla finds the SmoothLookAt camera, puts this component on its object and hands over to
 * ModUygula, which records the camera's limits before widening them. In mode 1 SmoothLookAt stays
 * enabled and only its distance and angle are steered; in mode 2 it is disabled and SerbestKamera
 * places the transform itself. The options are static and outlast a mode, while recorded limits,
 * saved poses and the flight belong to the instance. Mode 0 restores the limits and then undoes
 * the dressing.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The game masters' filming camera, switched by "/movie": mode 1 follows the player with wider limits and an optional
/// orbit; mode 2 flies the camera freely with the joysticks, the keys and the mouse, and can fly between two saved
/// poses. Its options dress the scene for filming, and leaving the mode puts everything back as it was.
/// </summary>
public sealed partial class MovieMode : Component
{
    public const int MOD_KAPALI = 0,
        MOD_IZLEYEN = 1,
        MOD_SERBEST = 2;
    public const float UZAK_SINIR = 400,
        UCUS_HIZI = 22,
        DIKEY_HIZI = 14,
        HIZLI_CARPAN = 4,
        DONUS_HIZI = 160;

    private const float EN_YAKIN = 0.6f,
        EGIM_SINIRI = 89,
        FARE_HIZI = 6,
        TEKER_HIZI = 40,
        PINCH_HIZI = 0.05f;

    /// <summary>
    /// HizKademe, 0 to 2, indexes both this and HIZ_ADLARI, so the two must keep the same length
    /// and order.
    /// </summary>
    public static readonly float[] HIZ_CARPANLARI = [0.35f, 1, 3];
    public static readonly string[] HIZ_ADLARI = ["yavas", "normal", "hizli"];
    public static readonly string[] UI_ADLARI = ["tam", "temiz", "bos"];

    private const string YARDIM =
        "/movie 0|1|2, karakter, ui [0 tam|1 temiz|2 bos], isim, hasar, bant, fov <derece|0>, yumusak <0-0.95>, don [derece/sn], hiz, a, b, git, panel";

    /// <summary>
    /// Read through Live(), because the component can be destroyed along with the camera's object
    /// while this reference remains.
    /// </summary>
    private static MovieMode? _ornek;

    public static int Mod { get; private set; }
    public static bool KarakterGizli;
    /// <summary>
    /// Stage 0 leaves the HUD whole, 1 hides it except for the joysticks, 2 hides those too. The
    /// value also indexes UI_ADLARI.
    /// </summary>
    public static int ArayuzKademe = 1;
    public static bool IsimlerGizli = true;
    public static bool HasarGizli;
    public static bool BantAcik;
    /// <summary>
    /// Zero keeps the lens's own field of view; any other value lies between 10 and 120.
    /// </summary>
    public static float Fov;
    /// <summary>
    /// The share of the way to the target that is still left after a tenth of a second; 0 follows
    /// at once.
    /// </summary>
    public static float Yumusatma = 0.5f;
    public static bool YorungeAcik;
    public static float YorungeHiz = 12;
    public static int HizKademe = 1;
    public static bool PanelGizli;

    private SmoothLookAt? _bakis;
    private Joystick? _kameraKolu,
        _hareketKolu;
    /// <summary>
    /// Stays set until the arrow's hold component changes it: 1 climbs, -1 descends, 0 rests.
    /// </summary>
    private int _dikeyYon;
    private float _eskiMax,
        _eskiMin,
        _eskiYMin,
        _eskiYMax;
    private int _eskiCarpisma;
    /// <summary>
    /// Set when ModUygula first records the limits, so that a switch between modes does not record
    /// the widened ones as the old.
    /// </summary>
    private bool _kayitVar;
    /// <summary>
    /// The pose that input moves in mode 2; the transform eases after it.
    /// </summary>
    private Vector3 _hedefPoz,
        _aPoz,
        _bPoz;
    private Quaternion _hedefRot,
        _aRot,
        _bRot;
    private bool _hedefVar,
        _aVar,
        _bVar;
    /// <summary>
    /// The elapsed share of the flight, from 0 to 1; negative when there is none.
    /// </summary>
    private float _ucusT = -1;
    private float _ucusSure;
    /// <summary>
    /// The distance between two fingers in the last frame, 0 when there were not two.
    /// </summary>
    private float _sonPinch;

    /// <summary>The mode's one instance, on the game camera, once a mode was entered.</summary>
    public static MovieMode? Ornek => _ornek.Live();

    /// <summary>Whether a flight from A to B is under way.</summary>
    public bool Ucuyor => _ucusT >= 0;

    /// <summary>Runs the chat command; its parts are the line split at single spaces, "/movie" first.</summary>
    public static bool Komut(string[] parcalar, out string mesaj)
    {
        var secenek = parcalar.Length > 1 ? parcalar[1].ToLowerInvariant() : null;
        var deger = parcalar.Length > 2 ? parcalar[2] : null;
        if (secenek is null)
            return Ayarla(Mod == MOD_KAPALI ? MOD_IZLEYEN : MOD_KAPALI, out mesaj);
        // A number in the option's place is a mode, so it is tried before the option names;
        // "/movie 7" is then refused by Ayarla.
        if (int.TryParse(secenek, NumberStyles.Integer, CultureInfo.InvariantCulture, out var mod))
            return Ayarla(mod, out mesaj);
        var sonuc = SecenekKomutu(secenek, deger, out mesaj, out var degisti);
        // While the mode is off the new setting is only stored; the next entry into a mode applies
        // it.
        if (degisti && Mod != MOD_KAPALI && _ornek.Live() is { } ornek)
            ornek.SecenekleriUygula();
        return sonuc;
    }

    private static bool SecenekKomutu(string secenek, string? deger, out string mesaj, out bool degisti)
    {
        // Starts true; each case that alters no setting clears it, which spares Komut a needless
        // reapply.
        degisti = true;
        // The invariant culture reads "0.5" alike under any system language. Without a number sayi
        // is false, and the guarded cases below fall through to their usage text.
        var sayi = float.TryParse(deger, NumberStyles.Float, CultureInfo.InvariantCulture, out var f);
        switch (secenek)
        {
            case "yardim" or "?":
                degisti = false;
                mesaj = YARDIM;
                return true;
            case "karakter":
                KarakterGizli = !KarakterGizli;
                mesaj = "karakter " + (KarakterGizli ? "gizli" : "gorunur");
                return true;
            case "isim":
                IsimlerGizli = !IsimlerGizli;
                mesaj = "isim etiketleri " + (IsimlerGizli ? "gizli" : "gorunur");
                return true;
            case "hasar":
                HasarGizli = !HasarGizli;
                mesaj = "hasar sayilari " + (HasarGizli ? "gizli" : "gorunur");
                return true;
            case "bant":
                BantAcik = !BantAcik;
                mesaj = "sinema bandi " + (BantAcik ? "acik" : "kapali");
                return true;
            case "panel":
                PanelGizli = !PanelGizli;
                mesaj = "panel " + (PanelGizli ? "gizli (iki parmakla dokun / H)" : "gorunur");
                return true;
            case "ui":
                // "ui 7" is clamped to 2; without a number the stage moves on, 1 to 2 to 0.
                ArayuzKademe = int.TryParse(deger, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kademe)
                    ? Math.Clamp(kademe, 0, 2)
                    : (ArayuzKademe + 1) % 3;
                mesaj = "arayuz: " + UI_ADLARI[ArayuzKademe];
                return true;
            case "fov" when sayi:
                // Zero or less returns to the lens's own value, while a small one such as 5 is
                // raised to 10.
                Fov = f <= 0 ? 0 : Math.Clamp(f, 10, 120);
                mesaj = "fov " + (Fov == 0 ? "ozgun" : Fov.ToString("0", CultureInfo.InvariantCulture));
                return true;
            case "fov":
                degisti = false;
                mesaj = "kullanim: /movie fov <derece> (0 = ozgun)";
                return false;
            case "yumusak" when sayi:
                // Stays below 1, because at 1 the easing factor in SerbestKamera would be 0 and
                // the camera would not move.
                Yumusatma = Math.Clamp(f, 0, 0.95f);
                mesaj = "yumusatma " + Yumusatma.ToString("0.00", CultureInfo.InvariantCulture);
                return true;
            case "yumusak":
                degisti = false;
                mesaj = "kullanim: /movie yumusak <0-0.95>";
                return false;
            case "don":
                // "don 500" turns at 180 and "don 0" stops the orbit; without a number the orbit
                // is toggled and keeps its speed.
                if (sayi)
                    (YorungeHiz, YorungeAcik) = (Math.Clamp(f, -180, 180), Math.Abs(Math.Clamp(f, -180, 180)) > 0.01f);
                else
                    YorungeAcik = !YorungeAcik;
                mesaj =
                    "yorunge "
                    + (YorungeAcik ? YorungeHiz.ToString("0", CultureInfo.InvariantCulture) + " derece/sn" : "kapali");
                return true;
            case "hiz":
                HizKademe = (HizKademe + 1) % 3;
                mesaj = "hiz " + HIZ_ADLARI[HizKademe];
                return true;
            case "a" or "b" or "git":
                degisti = false;
                // The poses are taken from the camera's own transform, so a live instance in the
                // free mode is needed.
                if (Mod == MOD_SERBEST && _ornek.Live() is { } ornek)
                {
                    mesaj = ornek.NoktaKomutu(secenek);
                    return true;
                }
                mesaj = "a/b/git yalniz serbest kamerada (/movie 2).";
                return false;
            default:
                degisti = false;
                mesaj = "bilinmeyen secenek: " + secenek + " (/movie yardim)";
                return false;
        }
    }

    /// <summary>Switches to a mode: 0 off, 1 following, 2 free.</summary>
    public static bool Ayarla(int mod, out string mesaj)
    {
        if (mod is < MOD_KAPALI or > MOD_SERBEST)
        {
            mesaj = "movie mode: /movie 1 (izleyen), /movie 2 (serbest), /movie 0 (kapat). Secenekler: /movie yardim";
            return false;
        }
        if (SmoothLookAt.instance is not { } bakis)
        {
            mesaj = "movie mode: kamera bulunamadi (oyuna girmeden calismaz).";
            return false;
        }
        // The same component is reused at each switch, so poses A and B outlast leaving the mode
        // for as long as the camera's object lives.
        _ornek = bakis.Object.GetOrAdd<MovieMode>();
        _ornek._bakis = bakis;
        _ornek.ModUygula(mod);
        mesaj = mod switch
        {
            MOD_KAPALI => "movie mode kapandi.",
            MOD_IZLEYEN => "movie mode 1: sag joystick ile kamerayi cevir/yukari kaldir, iki parmakla uzaklastir.",
            _ => "movie mode 2: sol joystick ucurur, sag joystick cevirir, ok dugmeleri yukseltir.",
        };
        return true;
    }

    /// <summary>Turns the mode off and puts back all that it changed; the reset after a disconnect calls it.</summary>
    public static void Kapat()
    {
        if (Mod != MOD_KAPALI && _ornek.Live() is { } ornek)
            ornek.ModUygula(MOD_KAPALI);
        // Also covers an instance that died with its camera, where ModUygula cannot run and the
        // static mode would stay on.
        Mod = MOD_KAPALI;
    }

    /// <summary>Writes a text to the log and the info bar.</summary>
    public static void Bildir(string m)
    {
        if (m.Length == 0)
            return;
        Log.Info("[MOVIE] " + m);
        UIInfoBarController.instance?.WriteText(RichText.Literal(m));
    }

    /// <summary>An angle above 180 loses a turn, and the pitch stays short of straight up or down.</summary>
    public static float AciSinirla(float aci) => Math.Clamp(aci > 180 ? aci - 360 : aci, -EGIM_SINIRI, EGIM_SINIRI);

    /// <summary>Saves pose A or B, or starts the flight between them.</summary>
    public string NoktaKomutu(string k)
    {
        var (poz, rot) = (Transform.Position, Transform.Rotation);
        switch (k)
        {
            case "a":
                (_aPoz, _aRot, _aVar) = (poz, rot, true);
                DugmeYazilariniTazele();
                return "A noktasi kaydedildi.";
            case "b":
                (_bPoz, _bRot, _bVar) = (poz, rot, true);
                DugmeYazilariniTazele();
                return "B noktasi kaydedildi.";
        }
        // Reached by any name other than "a" or "b"; both poses must have been saved first.
        if (!_aVar || !_bVar)
            return "Once A ve B noktalarini kaydet.";
        // Half the flying speed: at the normal step 11 units a second, so 110 units take 10
        // seconds. The time is held between 2 and 90 seconds, so very short ways fly slower and
        // those beyond 990 units faster.
        var hiz = HIZ_CARPANLARI[HizKademe] * UCUS_HIZI * 0.5f;
        (_ucusT, _ucusSure) = (0, Math.Clamp(Vector3.Distance(_aPoz, _bPoz) / hiz, 2, 90));
        return "A'dan B'ye ucus: "
            + _ucusSure.ToString("0", CultureInfo.InvariantCulture)
            + " sn (joystick'e dokununca iptal).";
    }

    /// <summary>Holds the camera's climb or descent while a panel arrow is pressed.</summary>
    public void DikeyYonAyarla(int yon) => _dikeyYon = yon;

    /// <summary>The zoom of this frame, from the wheel and from two fingers: spreading them comes closer.</summary>
    public float Yakinlastirma()
    {
        var z = Input.ScrollAxis * TEKER_HIZI;
        var touches = Input.Touches;
        if (touches.Count != 2)
        {
            // Forgetting the distance makes the next pinch start from its own first frame; an old
            // value would make the zoom jump.
            _sonPinch = 0;
            return z;
        }
        var d = Vector2.Distance(touches[0].Position, touches[1].Position);
        // Fingers going from 300 to 340 apart add 40 * 0.05 = 2, and a positive zoom comes closer.
        if (_sonPinch > 0)
            z += (d - _sonPinch) * PINCH_HIZI;
        _sonPinch = d;
        return z;
    }

    private void ModUygula(int mod)
    {
        if (_bakis.Live() is not { } bakis)
            return;
        if (!_kayitVar)
        {
            (_eskiMax, _eskiMin, _eskiYMin, _eskiYMax) = (
                bakis.maxDistance,
                bakis.minDistance,
                bakis.yMinLimit,
                bakis.yMaxLimit
            );
            (_eskiCarpisma, _kayitVar) = (bakis.collisionLayers, true);
        }
        // Joysticks are looked up again at each switch. The next line drops the target pose and
        // any flight, so mode 2 starts from where the camera now stands, and shows the panel
        // again.
        KollariBul();
        (Mod, _hedefVar, _ucusT, PanelGizli) = (mod, false, -1, false);
        if (mod != MOD_KAPALI)
        {
            (bakis.maxDistance, bakis.minDistance, bakis.yMinLimit, bakis.yMaxLimit) = (
                UZAK_SINIR,
                EN_YAKIN,
                -EGIM_SINIRI,
                EGIM_SINIRI
            );
            // With no layer left in the mask, the follow camera has nothing to collide with.
            bakis.collisionLayers = 0;
            // In mode 2 the transform is placed by SerbestKamera, so SmoothLookAt must not move it
            // as well.
            bakis.Enabled = mod == MOD_IZLEYEN;
            SecenekleriUygula();
            return;
        }
        (bakis.maxDistance, bakis.minDistance, bakis.yMinLimit, bakis.yMaxLimit) = (
            _eskiMax,
            _eskiMin,
            _eskiYMin,
            _eskiYMax
        );
        bakis.collisionLayers = _eskiCarpisma;
        // Filming may have left the distance at up to 400. Setting both values to the clamped one
        // brings the camera within its old limits at once.
        bakis.desiredDistance = bakis.currentDistance = Math.Clamp(bakis.desiredDistance, _eskiMin, _eskiMax);
        bakis.yDeg = Math.Clamp(bakis.yDeg, _eskiYMin, _eskiYMax);
        bakis.Enabled = true;
        HerSeyiGeriAl();
    }

    private void KollariBul()
    {
        var hepsi = Scenes.FindAll<Joystick>().ToList();
        if (hepsi.Count == 0)
            return;
        // Prefers the joystick that the follow camera itself uses, then the first one found. The
        // moving one is the player's, or else the first other joystick; if there is none, it reads
        // as no movement.
        _kameraKolu = _bakis?.m_joystick.Live() ?? hepsi[0];
        _hareketKolu = MainPlayer.Instance?.HareketKolu.Live() ?? hepsi.FirstOrDefault(kol => kol != _kameraKolu);
    }

    // After every other update, so that the camera's pose is the last word of the frame.
    protected override void OnLateUpdate()
    {
        if (Mod == MOD_KAPALI || _bakis.Live() is not { } bakis)
            return;
        if (Input.WentDown(Key.Escape))
        {
            // Leaves by the same way as the button, so everything is put back; the rest of the
            // frame then has no mode to serve.
            Ayarla(MOD_KAPALI, out _);
            return;
        }
        if (PanelGizli && _kendiArayuzu.Live() is { } panel && (IkiParmakDokundu() || Input.WentDown(Key.H)))
        {
            PanelGizli = false;
            panel.SetActive(true);
        }
        // Measured each frame, so the bars follow a canvas whose size changes.
        if (BantAcik)
            BantBoyutla();
        // The search goes through the scene, so it runs on every third frame only; a new number
        // can show briefly before it is hidden.
        if (HasarGizli && Time.Frame % 3 == 0)
            HasarUygula();
        if (KarakterGizli && Time.Frame % 30 == 0)
            KarakterUygula();
        // Called in both modes, so that the remembered pinch distance stays current.
        var z = Yakinlastirma();
        if (Mod == MOD_IZLEYEN)
        {
            // The zoom is subtracted because coming closer means a shorter distance.
            if (Math.Abs(z) > 0.0001f)
                bakis.desiredDistance = Math.Clamp(bakis.desiredDistance - z, bakis.minDistance, bakis.maxDistance);
            if (YorungeAcik)
                bakis.xDeg += YorungeHiz * Time.Delta;
            return;
        }
        SerbestKamera(z);
    }

    // A second finger that lands brings the hidden panel back, as a tap of two fingers.
    private static bool IkiParmakDokundu() =>
        Input.Touches is [{ Began: var first }, { Began: var second }] && (first || second);

    private static bool TusBasili(params ReadOnlySpan<Key> tuslar)
    {
        foreach (var tus in tuslar)
            if (Input.IsHeld(tus))
                return true;
        return false;
    }

    private void SerbestKamera(float z)
    {
        var dt = Time.Delta;
        if (!_hedefVar)
            (_hedefPoz, _hedefRot, _hedefVar) = (Transform.Position, Transform.Rotation, true);
        var m = TusBasili(Key.LeftShift, Key.RightShift) ? HIZLI_CARPAN : 1;
        var f = HIZ_CARPANLARI[HizKademe];
        // A held right button turns by the mouse, and feeds the turning joystick too; the mouse alone counts then.
        var fareyle = Input.IsHeld(MouseButton.Right);
        var q = fareyle ? Vector2.Zero : _kameraKolu.Live()?.Direction ?? Vector2.Zero;
        var v = _hareketKolu.Live()?.Direction ?? Vector2.Zero;
        // Any steering cancels a flight and pauses the orbit. Zooming is not counted, and while a
        // flight runs it has no effect.
        var aktif =
            q.LengthSquared() > 0.001f
            || v.LengthSquared() > 0.001f
            || _dikeyYon != 0
            || fareyle && Input.PointerDelta.LengthSquared() > 0
            || TusBasili(Key.W, Key.S, Key.A, Key.D, Key.Q, Key.E);

        if (_ucusT >= 0 && !aktif)
        {
            Ucus(dt);
            return;
        }
        // Ucus keeps the target pose up to date, so steering takes over from the point the flight
        // had reached, without a jump.
        _ucusT = -1;

        // Pointer movement is already an amount per frame, so unlike the joystick's it is not
        // multiplied by the frame time.
        var (dyaw, dpitch) = fareyle
            ? (Input.PointerDelta.X * FARE_HIZI * 0.1f, Input.PointerDelta.Y * FARE_HIZI * 0.1f)
            : (0f, 0f);
        var aci = _hedefRot.Angles;
        var yaw = aci.Y + q.X * DONUS_HIZI * dt + dyaw;
        var pitch = AciSinirla(aci.X - q.Y * DONUS_HIZI * dt - dpitch);
        _hedefRot = Rotation.Euler(pitch, yaw, 0);
        var (ileri, sag) = (_hedefRot.Rotate(Vector3.UnitZ), _hedefRot.Rotate(Vector3.UnitX));
        // Forward follows the pitch too, so flying ahead while looking down also descends.
        var w = ileri * v.Y + sag * v.X;
        if (TusBasili(Key.W))
            w += ileri;
        if (TusBasili(Key.S))
            w -= ileri;
        if (TusBasili(Key.D))
            w += sag;
        if (TusBasili(Key.A))
            w -= sag;
        // W and D together would give a length of 1.41 and fly faster than one key; a lightly
        // pushed joystick stays below 1 and keeps its slower speed.
        if (w.LengthSquared() > 1)
            w = Vector3.Normalize(w);
        _hedefPoz += w * UCUS_HIZI * m * f * dt;
        // The panel arrow and the keys add up, so E and Q cancel out, and the arrow with E climbs
        // twice as fast.
        var u = _dikeyYon + (TusBasili(Key.E) ? 1 : 0) - (TusBasili(Key.Q) ? 1 : 0);
        if (Math.Abs(u) > 0.0001f)
            _hedefPoz += Vector3.UnitY * u * DIKEY_HIZI * m * f * dt;
        if (Math.Abs(z) > 0.0001f)
            _hedefPoz += ileri * z * 2;
        // The orbit turns the target around a point 1.2 above the player's position, keeping its
        // distance, and then looks at that point. At 12 degrees a second a frame of 1/60 second
        // turns it by 0.2 degrees.
        if (YorungeAcik && !aktif && MainPlayer.Instance is { } oyuncu)
        {
            var mihver = oyuncu.Transform.Position + Vector3.UnitY * 1.2f;
            _hedefPoz = mihver + Rotation.Around(Vector3.UnitY, YorungeHiz * dt).Rotate(_hedefPoz - mihver);
            _hedefRot = Rotation.Look(mihver - _hedefPoz, Vector3.UnitY);
        }
        if (Yumusatma > 0.01f)
        {
            // The power makes the easing independent of the frame rate. With 0.5 at 60 frames a
            // second k is about 0.11, and six such frames cover half the way.
            var k = Math.Clamp(1 - MathF.Pow(Yumusatma, dt * 10), 0, 1);
            Transform.Place(
                Vector3.Lerp(Transform.Position, _hedefPoz, k),
                Rotation.Slerp(Transform.Rotation, _hedefRot, k)
            );
        }
        else
            Transform.Place(_hedefPoz, _hedefRot);
    }

    private void Ucus(float dt)
    {
        // The floor on the duration keeps the division from meeting zero.
        _ucusT += dt / Math.Max(_ucusSure, 0.01f);
        var t = Math.Clamp(_ucusT, 0, 1);
        // Eases in and out: a quarter of the time covers about 0.16 of the way, half the time
        // exactly half.
        var s = 3 * t * t - 2 * t * t * t;
        _hedefPoz = _aPoz + (_bPoz - _aPoz) * s;
        _hedefRot = Rotation.Slerp(_aRot, _bRot, s);
        if (_ucusT >= 1)
        {
            // The target pose stays at B, so the free camera carries on from there in the next
            // frame.
            _ucusT = -1;
            Bildir("B noktasina varildi.");
        }
        // Placed without smoothing, since the curve above is already smooth.
        Transform.Place(_hedefPoz, _hedefRot);
    }
}
