namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// The ray probe: on its third frame after layout, logs what a press on the centre of its target would hit,
    /// nearest first, then runs what follows and removes itself.
    /// </summary>
    public sealed class IsinTani : Component
    {
        private const int EnCokAd = 6;

        private readonly List<Graphic> _isabetler = [];
        private int _k = 3;

        /// <summary>The element probed.</summary>
        public Transform? Hedef { get; set; }

        /// <summary>Run once after the probe.</summary>
        public Action? Sonra { get; set; }

        protected override void OnLateUpdate()
        {
            if (--_k > 0)
                return;
            if (Hedef.Live() is UiRect hedef)
                Yokla(hedef);
            Sonra?.Invoke();
            Object.Destroy();
        }

        private void Yokla(UiRect hedef)
        {
            var nokta = hedef.WorldRect.Center;
            HitTest.All(nokta, _isabetler);
            var satir = new System.Text.StringBuilder($"[IsinTani] {hedef.Object.Name} {nokta} isabet:");
            foreach (var isabet in _isabetler)
            {
                satir.Append(" | ");
                var sayi = 0;
                for (var o = isabet.Object; o is not null && sayi < EnCokAd; o = o.Parent, sayi++)
                    satir.Append(sayi == 0 ? "" : "<").Append(o.Name);
            }
            Log.Info(satir.ToString());
        }
    }
}
