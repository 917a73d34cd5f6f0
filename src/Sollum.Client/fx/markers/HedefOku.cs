namespace Sollum.Client;

/// <summary>The arrow on the ground beside the local player that points at the selected enemy.</summary>
public sealed class HedefOku : Component
{
    /// <summary>The name of the decal whose material and box the arrow borrows.</summary>
    public const string HALKA = "Decal_skill_circle";

    private const string DOKU = "Efektler/Genie/genie_menzil_ok";

    // Length and width; the gap to the player; the slide of the pulse; brightness; turn rate; depth of the box.
    private const float OK_BOY = 1.8f;
    private const float OK_EN = 0.9f;
    private const float OK_BAS = 0.35f;
    private const float OK_KAYMA = 0.15f;
    private const float OK_GUC = 1.5f;
    private const float OK_DONUS = 12;
    private const float KUTU_BOY = 3;

    // It shrinks to keep this far from the target, down to a least scale, and fades between the two distances.
    private const float UC_PAYI = 0.8f;
    private const float EN_AZ_OLCEK = 0.4f;
    private const float SONME_YAKIN = 1.6f;
    private const float TAM_YAKIN = 2.6f;

    /// <summary>The seconds that a fade takes.</summary>
    private const float GECIS = 0.25f;

    private static HedefOku? _ornek;

    private Transform? _ok;
    private Material? _malzeme;
    private float _sonDeneme = -100;
    private bool _uyarildi;
    private Vector3 _yon = Vector3.Forward;
    private float _gorunum;
    private float _yakinlik = 1;
    private float _olcek = 1;
    private float _t;

    /// <summary>Makes the one instance.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur()
    {
        if (_ornek.IsLive())
            return;
        _ornek = new SceneObject(nameof(HedefOku)).Add<HedefOku>();
        _ornek.Object.KeepAcrossScenes();
    }

    protected override void OnDestroyed() => _malzeme?.Destroy();

    protected override void OnLateUpdate()
    {
        var player = MainPlayer.Instance;
        var enemy =
            player is { IsAlive: true, SelectedTarget: { IsAlive: true, Object.IsActive: true } target }
            && player.IsEnemy(target)
                ? target
                : null;
        if (player is null || enemy is null && _gorunum <= 0)
        {
            Gizle();
            return;
        }
        if (!Hazirla())
            return;

        if (enemy is not null)
            Follow((enemy.Transform.Position - player.Transform.Position).Flat);
        _gorunum = Maths.MoveTowards(_gorunum, enemy is null ? 0 : 1, Time.Delta / GECIS);
        var strength = _gorunum * _yakinlik;
        _ok!.Object.SetActive(strength > 0.001f);
        if (_ok.Object.IsActiveSelf)
            Pulse(_ok, player.Transform.Position, strength);
    }

    /// <summary>Hides the arrow at once.</summary>
    private void Gizle()
    {
        _gorunum = 0;
        _ok.Toggle(false);
    }

    /// <summary>Eases towards a target; an arrow that is not yet seen jumps there.</summary>
    private void Follow(Vector3 way)
    {
        var distance = way.Length();
        if (distance > 0.2f)
            _yon = Rotation.Slerp(Rotation.Look(_yon), Rotation.Look(way), Ease(OK_DONUS)).Rotate(Vector3.Forward);
        var scale = Maths.Clamp((distance - UC_PAYI) / (OK_BOY + OK_BAS + OK_KAYMA), EN_AZ_OLCEK, 1);
        var nearness = Maths.SmoothStep(0, 1, Maths.InverseLerp(SONME_YAKIN, TAM_YAKIN, distance));
        (_olcek, _yakinlik) = (Maths.Lerp(_olcek, scale, Ease(8)), Maths.Lerp(_yakinlik, nearness, Ease(8)));

        float Ease(float rate) => _gorunum > 0.01f ? 1 - MathF.Exp(-rate * Time.Delta) : 1;
    }

    private void Pulse(Transform arrow, Vector3 feet, float strength)
    {
        _t += Time.Delta;
        var pulse = 0.5f + 0.5f * MathF.Sin(MathF.Tau * 0.9f * _t);
        var centre = feet.WithAddY(0.5f) + _yon * _olcek * (OK_BOY / 2 + OK_BAS + OK_KAYMA * pulse);
        arrow.Place(centre, Rotation.Look(Vector3.Down, Vector3.Cross(Vector3.Down, _yon)));
        arrow.LocalScale = new Vector3(OK_BOY * _olcek, OK_EN * _olcek, KUTU_BOY);
        var light = OK_GUC * strength * (0.8f + 0.35f * pulse);
        _malzeme!.Color = new Color(light, light, light);
    }

    /// <summary>Builds the arrow when it is first needed, trying every two seconds.</summary>
    private bool Hazirla()
    {
        if (_ok.IsLive())
            return true;
        if (Time.Real - _sonDeneme < 2)
            return false;
        _sonDeneme = Time.Real;

        var texture = KorumaliKaynak.Load<Texture>(DOKU);
        var circle = SkillAreaController.instance?.Object.FindDeep(HALKA)?.Get<MeshRenderer>();
        if (texture is null || circle is not { Material: { } borrowed, Mesh: { } box })
        {
            if (!_uyarildi)
                Log.Warning(
                    $"[HedefOku] ok kurulamadi (doku {texture is not null}, halka malzemesi {circle?.Material is not null}, "
                        + $"kup {circle?.Mesh is not null}); 2 sn sonra yeniden denenecek."
                );
            _uyarildi = true;
            return false;
        }

        _malzeme = new Material(borrowed)
        {
            Name = borrowed.Name + "_HedefOku",
            Texture = texture,
            Color = Color.Black,
        };
        var arrow = MeshRenderer.Create("Ok", box, _malzeme, Object).Hidden();
        (arrow.CastsShadows, arrow.ReceivesShadows, arrow.Object.Layer) = (false, false, circle.Object.Layer);
        _ok = arrow.Transform;
        return true;
    }
}
