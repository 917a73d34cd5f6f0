namespace Sollum.Client;

public static partial class ElAnim
{
    /// <summary>One job of the runner. Its setters return it, so that they chain.</summary>
    public sealed class Is
    {
        /// <summary>The target, by which the job can be stopped.</summary>
        public object? Hedef { get; internal init; }

        /// <summary>The length of one loop, in seconds.</summary>
        public float Sure { get; set; }

        /// <summary>False once the job is stopped, dropped or failed.</summary>
        public bool Aktif { get; private set; } = true;

        /// <summary>Whether the job has run to its end.</summary>
        public bool Bitmis { get; internal set; }

        public bool IsPlaying => Aktif && !Bitmis;

        // What was asked for: delay, loops (endless below 1), loop kind, ease and clock.
        internal float Gecikme { get; private set; }
        internal int Dongu { get; private set; } = 1;
        internal DonguTuru Tur { get; private set; }
        internal EgriTuru Egri { get; private set; } = EgriTuru.OutQuad;
        internal bool ZamanBagimsiz { get; private set; }

        // Callbacks: at the start, to apply a value, after each value, after each loop and at the end.
        internal Action? Baslarken { get; set; }
        internal Action<float>? Uygula { get; init; }
        internal Action? Guncel { get; private set; }
        internal Action? TurBitti { get; private set; }
        internal Action? Bitti { get; private set; }

        // Progress: time run, delay used up, whether it has started, and loop ends reported.
        internal float Gecen { get; set; }
        internal float GecikmeGecen { get; set; }
        internal bool Basladi { get; set; }
        internal int SonTur { get; set; }

        public Is SetEase(EgriTuru e)
        {
            Egri = e;
            return this;
        }

        public Is SetDelay(float sn)
        {
            Gecikme = sn;
            return this;
        }

        /// <param name="n">The number of loops; -1 for no end.</param>
        public Is SetLoops(int n, DonguTuru t = DonguTuru.Restart)
        {
            (Dongu, Tur) = (n == 0 ? 1 : n, t);
            return this;
        }

        /// <param name="zamanBagimsiz">Run on unscaled time.</param>
        public Is SetUpdate(bool zamanBagimsiz)
        {
            ZamanBagimsiz = zamanBagimsiz;
            return this;
        }

        public Is OnComplete(Action? a)
        {
            Bitti = a;
            return this;
        }

        public Is OnStepComplete(Action? a)
        {
            TurBitti = a;
            return this;
        }

        public Is OnUpdate(Action? a)
        {
            Guncel = a;
            return this;
        }

        /// <summary>Stops the job, after taking it to its end if asked.</summary>
        public void Durdur(bool tamamla = false)
        {
            if (Aktif && tamamla)
                Tamamla(this);
            Aktif = false;
        }
    }
}
