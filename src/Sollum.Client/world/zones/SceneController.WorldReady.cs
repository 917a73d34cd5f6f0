using System.Collections;

namespace Sollum.Client;

public partial class SceneController
{
    private const float ShortestWait = 0.75f;
    private const float CalmFrameSeconds = 0.05f;
    private const int CalmFrames = 6;

    private Routine? _dunyaBekleme;

    /// <summary>Whether the world is being built behind the loading screen, so that spawning may take longer.</summary>
    public static bool DunyaKuruluyor { get; private set; }

    /// <summary>Keeps the loading screen up until the world has settled. It replaces a wait that is running.</summary>
    /// <param name="hazir">A further condition, if any.</param>
    /// <param name="enCokSn">The longest wait, in seconds.</param>
    /// <param name="kapaninca">Runs when the screen has closed.</param>
    public void YuklemeEkraniniDunyaHazirOluncaKapat(Func<bool>? hazir, float enCokSn, Action? kapaninca)
    {
        _dunyaBekleme?.Stop();
        _dunyaBekleme = Run(DunyaBekle(hazir, enCokSn, kapaninca));
    }

    private static IEnumerator DunyaBekle(Func<bool>? hazir, float enCokSn, Action? kapaninca)
    {
        DunyaKuruluyor = true;
        YuklemeEkrani(true, 1, SceneDataText);
        var start = Time.Real;
        for (var calm = 0; calm < CalmFrames && Time.Real - start < enCokSn; )
        {
            yield return null;
            calm = hazir?.Invoke() != false && Time.Real - start >= ShortestWait && IsCalm() ? calm + 1 : 0;
        }
        DunyaKuruluyor = false;
        YuklemeEkrani(false, 1, SceneDataText);
        kapaninca?.Invoke();
    }

    private static bool IsCalm() =>
        UnitController.instance is null or { BekleyenBirimSayisi: 0 }
        && !IcerikKatalogu.ArkaPlandaYukleniyor
        && Time.UnscaledDelta < CalmFrameSeconds;
}
