namespace Sollum.Client;

/// <summary>Turns the two marks over an enemy player into a turning ring with a bobbing tip.</summary>
public sealed class DusmanIsareti : Component
{
    private const string KLASOR = "Efektler/DusmanIsareti/";
    private const float PPU = 256;

    // The heights of ring and tip; the ring's degrees a second; the reach of the tip's bob, and its rate.
    private const float HALKA_Y = 0.09375f;
    private const float UC_Y = -0.359375f;
    private const float DONUS = 40;
    private const float SUZULME = 0.05f;
    private const float SUZ_HIZ = 1.1f;

    // The rings and tips of the enemy's and the party leader's marks.
    private static Sprite? _dHalka,
        _dUc,
        _lHalka,
        _lUc;
    private static bool _denendi;

    private Transform? _halkaD,
        _ucD,
        _halkaL,
        _ucL;

    /// <summary>Keeps the markers out of step with one another.</summary>
    private float _faz;

    /// <summary>Restyles an object's marks, once. Without the pictures they stay as they are.</summary>
    public static void Kur(Component? owner, WorldSprite? enemy, WorldSprite? leader)
    {
        if (!owner.IsLive() || owner.Object.Has<DusmanIsareti>() || !Yukle())
            return;
        var marker = owner.Object.Add(new DusmanIsareti { _faz = Dice.Value * 10 });
        (marker._halkaD, marker._ucD) = KapKur(enemy, _dHalka!, _dUc!);
        (marker._halkaL, marker._ucL) = KapKur(leader, _lHalka!, _lUc!);
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Scaled + _faz;
        var (turn, bob) = (
            new Vector3(0, 0, -DONUS * seconds),
            new Vector3(0, UC_Y + SUZULME * MathF.Sin(MathF.Tau * SUZ_HIZ * seconds), 0)
        );
        _halkaD?.LocalAngles = turn;
        _halkaL?.LocalAngles = turn;
        _ucD?.LocalPosition = bob;
        _ucL?.LocalPosition = bob;
    }

    /// <summary>Loads the four pictures at the first call, and says whether they are there.</summary>
    private static bool Yukle()
    {
        if (_denendi)
            return _dHalka is not null;
        _denendi = true;
        if (
            (Olustur("dusman_halka"), Olustur("dusman_uc"), Olustur("lider_halka"), Olustur("lider_uc")) is
            ({ } ring, { } tip, { } leaderRing, { } leaderTip)
        )
            (_dHalka, _dUc, _lHalka, _lUc) = (ring, tip, leaderRing, leaderTip);
        else
            Log.Warning("[DusmanIsareti] Resources/Efektler/DusmanIsareti/ dokulari eksik; ozgun isaret kaliyor.");
        return _dHalka is not null;
    }

    /// <summary>A sprite of one of the pictures.</summary>
    private static Sprite? Olustur(string name) =>
        KorumaliKaynak.Load<Texture>(KLASOR + name) is { } texture ? new Sprite(texture) { PixelsPerUnit = PPU } : null;

    /// <summary>One piece of a mark.</summary>
    private static Transform Parca(SceneObject parent, string name, Sprite sprite, float height, int sortOrder)
    {
        var piece = new SceneObject(name, parent) { Layer = parent.Layer };
        piece.Add(new WorldSprite { Sprite = sprite, SortOrder = sortOrder });
        piece.Transform.LocalPosition = new Vector3(0, height, 0);
        return piece.Transform;
    }

    /// <summary>Makes a plain mark the holder of a ring and a tip.</summary>
    private static (Transform? Ring, Transform? Tip) KapKur(WorldSprite? holder, Sprite ring, Sprite tip)
    {
        if (holder is null)
            return (null, null);
        holder.Sprite = null;
        holder.Transform.ResetLocal();
        return (
            Parca(holder.Object, "Halka", ring, HALKA_Y, holder.SortOrder),
            Parca(holder.Object, "Uc", tip, UC_Y, holder.SortOrder + 1)
        );
    }
}
