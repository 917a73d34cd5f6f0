/*
 * Counts unscaled time into steps and maps each step to a frame, so the animation keeps running
 * when game time is slowed.
 */
namespace Sollum.Client;

/// <summary>Plays a few frames on its object's image, back and forth or in a loop.</summary>
public sealed class LoginArkaPlanAnimasyonu(Sprite?[] kareler, float fps = 8, bool ileriGeri = true) : Component
{
    private readonly Sprite?[] _kareler = kareler;
    private readonly float _fps = fps;
    private readonly bool _ileriGeri = ileriGeri;
    private Image? _hedef;
    private float _sayac;
    private int _step;

    public LoginArkaPlanAnimasyonu()
        : this([]) { }

    protected override void OnEnabled()
    {
        (_hedef, _sayac, _step) = (Get<Image>(), 0, 0);
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (_kareler.Length < 2 || _fps <= 0)
            return;

        // Back and forth, six frames give a period of 10: steps 0 to 5 show themselves, 6 shows
        // frame 4 and 9 shows frame 1, so neither end frame repeats.
        var period = _ileriGeri ? 2 * _kareler.Length - 2 : _kareler.Length;
        for (_sayac += Time.UnscaledDelta; _sayac >= 1 / _fps; _sayac -= 1 / _fps)
            _step = (_step + 1) % period;
        Show(_step < _kareler.Length ? _step : period - _step);
    }

    private void Show(int index)
    {
        if (index < _kareler.Length && _kareler[index] is { } frame)
            _hedef?.Sprite = frame;
    }
}
