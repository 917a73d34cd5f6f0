using System.Collections;
using System.Text.Json;

namespace Sollum.Icerik;

public static partial class IcerikIndirici
{
    private const int ZamanAsimiSaniye = 30;

    /// <summary>The server's manifest, or none when it is missing, malformed or not signed by the publisher.</summary>
    private sealed class ManifestFetch : Wait<IcerikManifesti?>
    {
        protected override IEnumerator Steps()
        {
            using var list = GetUncached(IcerikDeposu.UzakManifestAdi);
            yield return list.Send();
            if (Parse(list) is not { bundles: not null } manifest)
                yield break;

            using var signature = GetUncached(IcerikDeposu.UzakManifestAdi + ".sig");
            yield return signature.Send();
            if (signature.Succeeded && IcerikSifreleme.ImzaDogrula(list.Data, signature.Data))
                Outcome = manifest;
            else
                Log.Warning("[Icerik] icerik listesi IMZASI GECERSIZ, liste reddedildi");
        }

        // The time in the query keeps every cache on the way from answering with an old copy.
        private static HttpCall GetUncached(string file) =>
            new($"{Taban()}{file}?t={Time.UtcNow.Ticks}") { TimeoutSeconds = ZamanAsimiSaniye };

        private static IcerikManifesti? Parse(HttpCall call)
        {
            try
            {
                if (call.Succeeded)
                    return IcerikManifesti.Parse(call.Text);
                Log.Warning($"[Icerik] manifest alinamadi: {call.Error} ({call.Address})");
            }
            catch (JsonException error)
            {
                Log.Warning("[Icerik] manifest cozulemedi: " + error.Message);
            }
            return null;
        }
    }
}
