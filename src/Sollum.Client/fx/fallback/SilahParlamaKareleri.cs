namespace Sollum.Client;

/// <summary>Plays a glowing part of a weapon as a flip-book: the frames of a sheet, from the top left, at a rate.</summary>
public sealed class SilahParlamaKareleri : Component
{
    /// <summary>The scale and offset of the main texture.</summary>
    public static readonly PropertyKey ST = "_BaseMap_ST";

    public int kol = 4;
    public int satir = 4;
    public int kare = 15;
    public float fps = 30;

    private Renderer? _r;

    protected override void OnEnabled()
    {
        _r = Get<Renderer>();
        KareAyarla(0);
    }

    protected override void OnUpdate() => KareAyarla((int)(Time.Scaled * fps));

    /// <summary>Shows one frame of the sheet.</summary>
    public void KareAyarla(int f)
    {
        if (_r is null || kare <= 0 || kol <= 0 || satir <= 0)
            return;
        f = (f % kare + kare) % kare;
        var (sutun, sira) = (f % kol, f / kol);
        _r.Overrides.SetVector(ST, new(1f / kol, 1f / satir, (float)sutun / kol, 1 - (sira + 1f) / satir));
    }
}
