namespace Sollum.Client;

public sealed partial class ItemsController
{
    // Both outlive a controller: the launcher starts the work, and the character list takes it over.
    private static OnCozum? _onCozum;
    private static TableIds _lastLoadedIds;

    /// <summary>Starts parsing the tables on a worker, unless they are loaded or being parsed already.</summary>
    public static void TablolariOndenCoz()
    {
        try
        {
            if (
                TableAssets.Find() is { Bases.Length: > 0, Extensions.Length: > 0 } assets
                && assets.Ids != _lastLoadedIds
                && assets.Ids != _onCozum?.Ids
            )
                _onCozum = new OnCozum(assets);
        }
        catch (Exception error)
        {
            Log.Warning("[ESYA] onden cozme baslatilamadi (tablolar karakter listesinde cozulecek): " + error.Message);
        }
    }

    /// <summary>Waits for the worker and takes its tables, if they are the wanted ones and whole.</summary>
    private static ParsedTables? OnCozumuAl(TableIds ids)
    {
        (var pending, _onCozum) = (_onCozum, null);
        if (pending?.Ids != ids)
            return null;
        var waited = WorkTimer.Start();
        try
        {
            Jobs.Join(pending.gorev);
        }
        catch (Exception error)
        {
            Log.Warning("[ESYA] on cozum beklenemedi, tablolar burada cozulecek: " + error.Message);
            return null;
        }
        if (pending.hata is { } failure)
            Log.Warning("[ESYA] on cozum hata verdi, tablolar burada cozulecek: " + failure.Message);
        if (pending.Tables is not { IsEmpty: false } tables)
            return null;
        Log.Info(
            $"[ESYA] tablolar onden cozuldu: arka planda {pending.sureMs} ms, karakter listesinde bekleme {(long)waited.Milliseconds} ms "
                + $"({tables.temel.Count} temel, {tables.uzanti.Count} uzanti grubu)"
        );
        return tables;
    }

    /// <summary>One parse on a worker. Its results may be read once the task has ended.</summary>
    private sealed class OnCozum
    {
        public readonly Task gorev;
        public Exception? hata;
        public long sureMs;

        public OnCozum(TableAssets assets)
        {
            Ids = assets.Ids;
            gorev = Jobs.Run(() => Parse(assets));
        }

        public TableIds Ids { get; }
        public ParsedTables? Tables { get; private set; }

        private void Parse(TableAssets assets)
        {
            var timer = WorkTimer.Start();
            try
            {
                Tables = assets.Parse();
            }
            catch (Exception error)
            {
                hata = error;
            }
            sureMs = (long)timer.Milliseconds;
        }
    }
}
