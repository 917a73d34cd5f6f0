namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>What a tour step or a sample fill changed, each with how to put it back; put back last first.</summary>
    private sealed class GeriAlma
    {
        private readonly List<Action> _adimlar = [];

        /// <summary>Shows an object that is hidden, and hides it again afterwards.</summary>
        public void Ac(SceneObject nesne)
        {
            if (nesne.IsActiveSelf)
                return;
            nesne.SetActive(true);
            _adimlar.Add(() => nesne.Live()?.SetActive(false));
        }

        /// <summary>Hides an object that is shown, and shows it again afterwards.</summary>
        public void Kapa(SceneObject nesne)
        {
            if (!nesne.IsActiveSelf)
                return;
            nesne.SetActive(false);
            _adimlar.Add(() => nesne.Live()?.SetActive(true));
        }

        /// <summary>A copy of a row beside it, shown; destroyed afterwards.</summary>
        public SceneObject Kopya(SceneObject ornek)
        {
            var kopya = ornek.Clone(ornek.Parent);
            kopya.SetActive(true);
            _adimlar.Add(() => kopya.Live()?.Destroy());
            return kopya;
        }

        public void Metin(Label etiket, string metin)
        {
            var eski = etiket.Text;
            etiket.Text = metin;
            _adimlar.Add(() => etiket.Live()?.Set(l => l.Text = eski));
        }

        public void Yer(UiRect alan, Vector2 yer)
        {
            var eski = alan.Offset;
            alan.Offset = yer;
            _adimlar.Add(() => alan.Live()?.Set(r => r.Offset = eski));
        }

        public void Dolgu(Image? resim, float dolgu)
        {
            if (resim is null)
                return;
            var eski = resim.FillAmount;
            resim.FillAmount = dolgu;
            _adimlar.Add(() => resim.Live()?.Set(r => r.FillAmount = eski));
        }

        /// <summary>Stops a behaviour that would overwrite the sample, and lets it go on afterwards.</summary>
        public void Durdur(Component davranis)
        {
            if (!davranis.Enabled)
                return;
            davranis.Enabled = false;
            _adimlar.Add(() => davranis.Live()?.Set(d => d.Enabled = true));
        }

        public void Uygula()
        {
            for (var i = _adimlar.Count - 1; i >= 0; i--)
                _adimlar[i]();
            _adimlar.Clear();
        }
    }
}
