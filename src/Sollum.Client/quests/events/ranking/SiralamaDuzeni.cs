namespace Sollum.Client;

/// <summary>
/// Serves the zone ranking: lines the second nation's columns up with the first's, names the score column by the
/// ranking's type, writes the score texts and fills each row's rank and clan symbols.
/// </summary>
public static class SiralamaDuzeni
{
    /// <summary>The parts of a row that are lined up.</summary>
    public static readonly string[] PARCALAR =
    [
        "txt_rank",
        "txt_name",
        "txt_clan",
        "txt_loyalty",
        "img_rank",
        "img_clan",
        "img_clan (1)",
    ];

    /// <summary>The type of the list on screen: 2 points, 3 kills and deaths, any other the day's national points.</summary>
    public static int Tur { get; private set; }

    /// <summary>The two score column headers, which a change of type rewrites.</summary>
    public static readonly Label?[] PuanBasliklari = new Label?[2];

    public static string PuanBasligi =>
        Tur switch
        {
            2 => "POINT",
            3 => "KILL / DEATH",
            _ => "NP (DAILY)",
        };

    public static void TurAyarla(int tur)
    {
        Tur = tur;
        foreach (var baslik in PuanBasliklari)
            baslik.Live()?.Text = PuanBasligi;
    }

    public static string PuanMetni(int a, int b) =>
        Tur switch
        {
            3 => a + " / " + b,
            2 => a.ToString("N0", GameDatas.DefaultCultureInfo),
            _ => a.ToString("N0", GameDatas.DefaultCultureInfo) + (b >= 1 ? " +" + b : ""),
        };

    /// <summary>
    /// Fills a row's rank and clan symbols. With no rank data (−1, −1, 0) the values come from the player: the local
    /// one for his own row, else the one with that id when he is in view.
    /// </summary>
    public static void SembolGuncelle(
        Image? nisanSimge,
        Image? klanSimge,
        int socketID,
        bool klanVar,
        bool kendim,
        int rank,
        int rank2,
        int klanSimgeNo
    )
    {
        try
        {
            if (rank == -1 && rank2 == -1 && klanSimgeNo == 0)
            {
                PlayerBase? player =
                    kendim ? MainPlayer.Instance
                    : socketID >= 0 ? UnitController.instance?.GetPlayer(socketID)
                    : null;
                (rank, rank2, klanSimgeNo) = player is null
                    ? (-1, -1, 0)
                    : (player.Rank, player.Rank2, klanVar ? player.ClanSymboldID : 0);
            }
            if (nisanSimge.IsLive())
            {
                nisanSimge.Sprite =
                    rank >= 1 || rank2 >= 1 ? GameController.Instance?.GetRankSymbolData(rank, rank2) : null;
                nisanSimge.KeepAspect = true;
                nisanSimge.Object.SetActive(nisanSimge.Sprite is not null);
            }
            if (klanSimge.IsLive())
            {
                klanSimge.Sprite =
                    klanSimgeNo != 0 && klanVar
                        ? UICloakSymbolController.instance?.GetSymbolData(klanSimgeNo)?.Symbol
                        : null;
                klanSimge.KeepAspect = true;
                klanSimge.Object.SetActive(klanSimge.Sprite is not null);
            }
        }
        catch (Exception e)
        {
            Log.Warning("[SiralamaDuzeni] simge: " + e.Message);
        }
    }

    /// <summary>Lines the second nation's columns and headers up with the first's, unless the theme lays them out.</summary>
    public static void Uygula(SceneObject? r)
    {
        try
        {
            if (r is null || r.Find("sr_kutu") is not null)
                return;
            if (r.Find("panel_orc") is not { } orc || r.Find("panel_human") is not { } human)
                return;
            var dx = human.Rect!.Offset.X - orc.Rect!.Offset.X;
            for (var i = 0; i < Math.Min(orc.Children.Count, human.Children.Count); i++)
            {
                var (a, b) = (orc.Children[i], human.Children[i]);
                foreach (var ad in PARCALAR)
                {
                    if (a.Find(ad)?.Rect is not { } sol || b.Find(ad)?.Rect is not { } sag)
                        continue;
                    (sag.Offset, sag.Size) = (new Vector2(sol.Offset.X, sag.Offset.Y), sol.Size);
                }
                if (
                    a.Get<Image>() is { Sprite: { } solSprite }
                    && b.Get<Image>() is { Sprite: { } sagSprite } sagResim
                    && sagSprite != solSprite
                    && sagSprite.Name.Contains("_sag", StringComparison.Ordinal)
                )
                    sagResim.Sprite = solSprite;
            }
            for (var j = 1; j <= 4; j++)
            {
                if (
                    r.Find($"texts/Text (SDF) ({j})")?.Rect is { } sol
                    && r.Find($"texts/Text (SDF) ({j + 4})")?.Rect is { } sag
                )
                    (sag.Offset, sag.Size) = (new Vector2(sol.Offset.X + dx, sag.Offset.Y), sol.Size);
            }
        }
        catch (Exception e)
        {
            Log.Warning("[SiralamaDuzeni] " + e.Message);
        }
    }
}
