namespace Sollum.Client;

// How the cape moves: the cape animation setting, the authored cloth and its wind, and the plainer cloth for one's own cape.
public sealed partial class CapeBehaviour
{
    /// <summary>The stored cape animation setting: 0 full cloth, 1 light cloth, 2 none.</summary>
    public const string AnimasyonAnahtari = "PelerinAnimasyon";

    private const float HafifRuzgar = 0.3f,
        HafifYedekRuzgar = 0.35f;

    private static int _animasyonModu = -1;

    private bool _kumasIstenen = true;
    private float _ruzgarVarsayilan = -1;
    private Cloth? _yedekKumas;

    /// <summary>Whether the plainer cloth may run; devices of little memory turn it off.</summary>
    public static bool YedekKumasAktif { get; set; } = true;

    /// <summary>The cape animation setting, read once from the stored preference.</summary>
    public static int AnimasyonModu
    {
        get
        {
            if (_animasyonModu < 0)
                _animasyonModu = Math.Clamp(PlayerManager.GetInt(AnimasyonAnahtari), 0, 2);
            return _animasyonModu;
        }
    }

    /// <summary>Stores a cape animation setting and applies it to every live cape.</summary>
    public static void AnimasyonModunuAyarla(int mode)
    {
        _animasyonModu = Math.Clamp(mode, 0, 2);
        PlayerManager.SetInt(AnimasyonAnahtari, _animasyonModu);
        Preferences.Save();
        foreach (var cape in CapeBehaviours.ToArray())
        {
            if (cape.IsDestroyed)
                continue;
            cape.AnimasyonUygula(cape._kumasIstenen);
            cape.ToggleFrameSymbol();
        }
    }

    /// <summary>Lets the cloth run when its owner asks for it and the setting allows it.</summary>
    public void AnimasyonUygula(bool requested)
    {
        _kumasIstenen = requested;
        var cloth = requested && AnimasyonModu != 2;
        _cloth.Live()?.Enabled = cloth;
        if (_clothWindZone.Live() is { } wind)
        {
            if (_ruzgarVarsayilan < 0)
                _ruzgarVarsayilan = wind.Main;
            wind.Main = AnimasyonModu == 1 ? _ruzgarVarsayilan * HafifRuzgar : _ruzgarVarsayilan;
            wind.Object.SetActive(cloth);
        }
        YedekKumasUygula(cloth);
    }

    /// <summary>Runs or stops the plainer cloth, which only the local player's cape and previews use.</summary>
    public void YedekKumasUygula(bool on)
    {
        if (!YedekKumasAktif)
            return;
        var active = on && Owner is null or { IsMainPlayer: true };
        if (active && _capeSkinnedMesh.Live() is { } cape)
            _yedekKumas ??= YedekKumasKur(cape);
        var wind = AnimasyonModu == 1 ? HafifYedekRuzgar : 1;
        YedekKumasAyarla(_yedekKumas, active, wind);
        // The symbol is sewn on: it rides on the cape's cloth and needs none of its own.
    }

    /// <summary>
    /// Gives a renderer a cloth of its own, pinned along its top and freer towards its hem, or none without a mesh.
    /// </summary>
    public static Cloth? YedekKumasKur(SkinnedRenderer? renderer)
    {
        if (renderer.Live() is not { Mesh: { IsDestroyed: false } mesh } skin)
            return null;
        var cloth = skin.Get<Cloth>() ?? skin.Object.Add(new Cloth { Enabled = false });
        var baked = Cloth.Bake(skin);
        if (baked.Length == 0 || baked.Length != mesh.VertexCount)
        {
            Log.Warning("[YedekKumas] vertex sayisi uyusmadi: " + skin.Name);
            return cloth;
        }
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in baked)
            (low, high) = (Math.Min(low, vertex.Y), Math.Max(high, vertex.Y));
        var range = Math.Max(high - low, 0.001f);
        var limits = new ClothCoefficient[baked.Length];
        for (var i = 0; i < baked.Length; i++)
            limits[i] = new(TravelAt((baked[i].Y - low) / range));
        cloth.Coefficients = limits;
        cloth.Settings = cloth.Settings with
        {
            UseGravity = true,
            Damping = 0.5f,
            StretchingStiffness = 1,
            BendingStiffness = 0.75f,
            Friction = 0.3f,
            WorldVelocityScale = 0.2f,
            WorldAccelerationScale = 0.2f,
            SleepThreshold = 0.1f,
        };
        return cloth;
    }

    /// <summary>How far a vertex may travel at a height between the hem (0) and the top (1): the top 15 % is pinned.</summary>
    public static float TravelAt(float height) => height > 0.85f ? 0 : 0.16f - 0.15f * Math.Min(height, 1);

    /// <summary>Runs or stops a plainer cloth, with pushes scaled by a wind factor.</summary>
    public static void YedekKumasAyarla(Cloth? cloth, bool on, float wind)
    {
        if (cloth.Live() is not { } live)
            return;
        live.Enabled = on;
        if (on)
            live.Settings = live.Settings with
            {
                ExternalAcceleration = new(0.4f * wind, -0.6f * wind, 0.3f * wind),
                RandomAcceleration = new(1.6f * wind, 0.3f * wind, 1.6f * wind),
            };
    }
}
