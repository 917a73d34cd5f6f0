/*
 * Finds out how deep each watched player stands in water and turns that depth into rings, drops
 * and step sounds. OnUpdate refreshes the player list through Tara, lets Izle measure and time
 * each player, then has Temizle drop stale entries. The depths in _sonDerinlik are the shared
 * state: Izle writes them, and SudaMi and AdimOlayi only read them. Timed effects cover standing
 * players and the steps of other players, while the local player's steps come in through
 * AdimOlayi. Kur has to create the instance first; until then both static entry points do nothing.
 */
namespace Sollum.Client;

/// <summary>
/// Rings and splashes where players wade: each player who stands in shallow water rings its surface now and then,
/// and each step in it splashes and sounds. One host for the whole run; the depths of other players are measured an
/// eighth of them a frame.
/// </summary>
public sealed class SuEtkilesimi : Component
{
    /// <summary>The physics layer of water surfaces.</summary>
    public const int SuKatmani = GameLayers.Water;

    /// <summary>
    /// Shortest time between two timed splashes of a walking player, in scaled game time. The local
    /// player's steps don't use it.
    /// </summary>
    public const float AdimAraligi = 0.34f;
    public const float BeklemeHalkaAraligi = 1.4f;
    /// <summary>
    /// Both ends of the depth range count as water: 0.06 and 1.6 pass, 0.05 and 1.7 don't.
    /// </summary>
    public const float EnAzDerinlik = 0.06f;
    public const float EnCokDerinlik = 1.6f;
    /// <summary>
    /// Number of frames over which the measuring of other players is spread, by their index in
    /// _oyuncular.
    /// </summary>
    public const int OlcumDilimi = 8;
    private const float Uzak = 60;

    private static SuEtkilesimi? _ornek;

    private ParticleEmitter _halka = null!,
        _damla = null!;
    private SoundSource _ses = null!;
    private readonly SoundClip?[] _adimSesleri = new SoundClip?[3];
    /// <summary>
    /// A key exists only while the last measurement gave a depth within the range, so a missing key
    /// means "not in water". For other players the value can be a few frames old.
    /// </summary>
    private readonly Dictionary<PlayerBase, float> _sonDerinlik = [];
    /// <summary>
    /// Time of the last timed effect, shared by standing rings and walking splashes. Leaving the
    /// water keeps the entry, so stepping out and in again doesn't restart the interval.
    /// </summary>
    private readonly Dictionary<PlayerBase, float> _sonAdim = [];
    private readonly List<PlayerBase> _oyuncular = [];
    private readonly HashSet<PlayerBase> _izlenen = [];
    private readonly List<PlayerBase> _silinecek = [];
    /// <summary>
    /// The lowest float makes the first OnUpdate scan at once, whatever the clock says.
    /// </summary>
    private float _sonTarama = float.MinValue;
    private readonly int _maske = 1 << SuKatmani;

    /// <summary>The one instance, once the first scene has loaded.</summary>
    public static SuEtkilesimi? Ornek => _ornek.Live();

    /// <summary>The ring particles on the water.</summary>
    public ParticleEmitter Halkalar => _halka;

    /// <summary>The drops that splash up.</summary>
    public ParticleEmitter Damlalar => _damla;

    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur()
    {
        if (_ornek.Live() is null)
            _ornek = LastingObject.With<SuEtkilesimi>("SuEtkilesimi");
    }

    /// <summary>Whether a player stands in water deep enough to count.</summary>
    public static bool SudaMi(PlayerBase? p) =>
        p is not null
        && Ornek?._sonDerinlik.TryGetValue(p, out var d) == true
        && d is >= EnAzDerinlik and <= EnCokDerinlik;

    /// <summary>A step of a player in water: a splash at the surface above its feet.</summary>
    public static void AdimOlayi(PlayerBase? p)
    {
        // Works from the stored depth and casts no ray, so a player whose last measurement found
        // no water ends here.
        if (p is null || Ornek is not { } ornek || !ornek._sonDerinlik.TryGetValue(p, out var derinlik))
            return;
        ornek.Adim(p, p.Transform.Position + Vector3.Up * (derinlik + 0.02f), derinlik);
    }

    protected override void OnCreated()
    {
        // Switches off contact between the water layer and all 32 layers, its own included. The
        // depth ray finds the surfaces through _maske instead.
        for (var layer = 0; layer < 32; layer++)
            Physics.IgnoreLayers(SuKatmani, layer);
        // Slots 0 to 2 take su_adim1 to su_adim3. A slot may stay null, which Adim checks before
        // it plays.
        for (var i = 0; i < _adimSesleri.Length; i++)
            _adimSesleri[i] = KorumaliKaynak.Load<SoundClip>($"Efektler/Su/su_adim{i + 1}");
        _ses = Object.Add(
            new SoundSource
            {
                PlaysWhenEnabled = false,
                SpatialBlend = 0,
                Volume = 0.3f,
            }
        );
        _halka = ParcacikKur("halka", lifetime: 0.9f, size: 0.45f, alpha: 0.55f, gravity: 0, flat: true);
        _damla = ParcacikKur("damla", lifetime: 0.55f, size: 0.07f, alpha: 0.8f, gravity: 1.2f, flat: false);
    }

    /// <summary>
    /// The name picks both the scene object and the material, so "halka" needs a material called
    /// su_halka.
    /// </summary>
    private ParticleEmitter ParcacikKur(string ad, float lifetime, float size, float alpha, float gravity, bool flat)
    {
        var host = new SceneObject("su_" + ad, Object) { Layer = GameLayers.Effects };
        // With no rate, no loop and no start on enable, particles come only from the EmitAt calls
        // in Halka and Damla. Flat ones grow from 0.3 of their size to all of it, so a 0.5 ring
        // starts at 0.15.
        var emitter = host.Add(
            new ParticleEmitter
            {
                PlaysWhenEnabled = false,
                Loops = false,
                MaxParticles = 200,
                InWorldSpace = true,
                Lifetime = lifetime,
                Speed = 0,
                Size = size,
                Color = new Color(1, 1, 1, alpha),
                Gravity = gravity,
                Rate = 0,
                ColorOverLife =
                [
                    new(0, Color.White),
                    new(0.4f, new Color(1, 1, 1, 0.7f)),
                    new(1, new Color(1, 1, 1, 0)),
                ],
                SizeOverLife = flat ? [new(0, 0.3f), new(1, 1)] : [],
            }
        );
        host.Add(
            new ParticleRenderer
            {
                Material = KorumaliKaynak.Load<Material>("Efektler/Su/su_" + ad),
                LiesFlat = flat,
                SortOrder = -10,
            }
        );
        return emitter;
    }

    protected override void OnUpdate()
    {
        if (Time.Scaled - _sonTarama > 1)
            Tara();
        // Without a camera, distances are measured from the world origin.
        var kamera = IsimPlakasiUstu.Kamera?.Transform.Position ?? Vector3.Zero;
        for (var i = 0; i < _oyuncular.Count; i++)
            Izle(_oyuncular[i], i, kamera);
        if (_sonDerinlik.Count > 0)
            Temizle();
    }

    // The players to watch: the local one first, then every other one of the registry.
    private void Tara()
    {
        _sonTarama = Time.Scaled;
        _oyuncular.Clear();
        // The local player is added here and skipped in the registry loop, so it can't be listed
        // twice.
        if (MainPlayer.Instance.Live() is { } me)
            _oyuncular.Add(me);
        if (UnitController.instance is { } registry)
        {
            foreach (var unit in registry.Units.Values)
                if (unit is PlayerBase player && player != MainPlayer.Instance && player.IsLive())
                    _oyuncular.Add(player);
        }
        _izlenen.Clear();
        _izlenen.UnionWith(_oyuncular);
    }

    private void Izle(PlayerBase oyuncu, int sira, Vector3 kamera)
    {
        if (!oyuncu.IsLive())
            return;
        var yerel = oyuncu.IsMainPlayer;
        // Forgetting the depth also makes SudaMi false and AdimOlayi silent for a far or inactive
        // player.
        if (!oyuncu.Object.IsActive || Vector3.Distance(oyuncu.Transform.Position, kamera) > Uzak)
        {
            _sonDerinlik.Remove(oyuncu);
            return;
        }
        float derinlik;
        // On frame 17 the remainder is 1, so players 1, 9 and 17 are measured. The local player is
        // measured on every frame, and the others reuse their stored depth in between.
        if (sira % OlcumDilimi == Time.Frame % OlcumDilimi || yerel)
        {
            if (Olc(oyuncu) is not { } olculen)
            {
                _sonDerinlik.Remove(oyuncu);
                return;
            }
            _sonDerinlik[oyuncu] = derinlik = olculen;
        }
        else if (!_sonDerinlik.TryGetValue(oyuncu, out derinlik))
            return;

        var sonAdim = _sonAdim.GetValueOrDefault(oyuncu);
        var yuruyor = oyuncu.IsMoving;
        // AdimOlayi handles the local player's steps; a timed splash here would double them.
        if (yerel && yuruyor)
            return;
        // After an effect at 10.0, a walking player is due again at 10.34 and a standing one at
        // 11.4.
        if (Time.Scaled - sonAdim < (yuruyor ? AdimAraligi : BeklemeHalkaAraligi))
            return;
        _sonAdim[oyuncu] = Time.Scaled;
        var yuzey = oyuncu.Transform.Position + Vector3.Up * (derinlik + 0.02f);
        if (yuruyor)
            Adim(oyuncu, yuzey, derinlik);
        else
            Halka(yuzey, 0.35f);
    }

    // How deep the water over a player's feet is, if it is deep enough to count.
    private float? Olc(PlayerBase oyuncu)
    {
        var ayak = oyuncu.Transform.Position;
        // Starts 2.5 above the feet so that a surface over them is met from above, and reaches 3.5
        // below them. A surface at 5.4 over feet at 5.0 gives 0.4; one below the feet gives a
        // negative depth and is rejected.
        if (!Physics.CastRay(ayak + Vector3.Up * 2.5f, -Vector3.UnitY, out var hit, 6, _maske, triggers: true))
            return null;
        var derinlik = hit.Point.Y - ayak.Y;
        return derinlik is < EnAzDerinlik or > EnCokDerinlik ? null : derinlik;
    }

    private void Temizle()
    {
        // Collects first and removes afterwards, so the dictionary isn't changed while its keys
        // are walked.
        _silinecek.Clear();
        foreach (var oyuncu in _sonDerinlik.Keys)
            if (!oyuncu.IsLive() || !_izlenen.Contains(oyuncu))
                _silinecek.Add(oyuncu);
        foreach (var oyuncu in _silinecek)
        {
            _sonDerinlik.Remove(oyuncu);
            _sonAdim.Remove(oyuncu);
        }
    }

    private void Adim(PlayerBase oyuncu, Vector3 nokta, float derinlik)
    {
        // Strength grows up to a depth of 0.6 and then stays at 1. A depth of 0.3 gives 0.5: ring
        // size 0.65, 7 drops and volume 0.345.
        var d = Maths.Clamp01(derinlik / 0.6f);
        Halka(nokta, 0.5f + 0.3f * d);
        Damla(nokta, (int)(6 * d) + 4);
        if (_adimSesleri[Dice.Range(0, _adimSesleri.Length)] is not { } ses)
            return;
        var pitch = Dice.Range(0.9f, 1.08f);
        var volume = 0.22f + 0.25f * d;
        // The local player's step plays on the non-spatial source with a varied pitch; another
        // player's plays at the splash point, at 0.7 of the volume.
        if (oyuncu.IsMainPlayer)
        {
            _ses.Pitch = pitch;
            _ses.PlayOnce(ses, volume);
        }
        else
            SoundController.instance?.PlayAudioClip(nokta, ses, 0.7f * volume);
    }

    /// <summary>Two rings spreading from a point of the surface.</summary>
    public void Halka(Vector3 nokta, float boy)
    {
        _halka.EmitAt(nokta, size: boy, lifetime: 0.9f);
        _halka.EmitAt(nokta, size: 0.55f * boy, lifetime: 0.6f);
    }

    /// <summary>Drops thrown up from a point of the surface.</summary>
    public void Damla(Vector3 nokta, int adet)
    {
        for (var i = 0; i < adet; i++)
        {
            // One offset sets both the start and the sideways speed, so drops fly outwards, faster
            // the further out they start: 0.1 gives 0.22.
            var o = Dice.InCircle() * 0.25f;
            _damla.EmitAt(
                new(nokta.X + o.X, nokta.Y + 0.02f, nokta.Z + o.Y),
                new(2.2f * o.X, Dice.Range(1.4f, 2.6f), 2.2f * o.Y),
                Dice.Range(0.04f, 0.09f),
                Dice.Range(0.35f, 0.6f)
            );
        }
    }
}
