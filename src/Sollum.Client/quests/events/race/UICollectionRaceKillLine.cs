/*
 * Shows one target's name, picture, count and progress bar. Layout builds the hidden template, the
 * controller clones it for each target and calls SetKillData once, and later packets go through
 * IncreaseKill, which redraws the count, its colour and the bar from MaxKillCount.
 */
namespace Sollum.Client;

/// <summary>One target of the race: a monster or a player, its name, and how many of it have been killed.</summary>
public sealed class UICollectionRaceKillLine : Component
{
    public static readonly Color SAYI_ALTIN = new(1, 0.831f, 0.235f, 1);
    public static readonly Color SAYI_YESIL = new(0.588f, 0.902f, 0.392f, 1);

    private Image _imgKill = null!;
    private Image _imgKillPlayer = null!;
    private Label _txtKillName = null!;
    private Label _txtKillCounts = null!;
    private Image _imgFill = null!;

    public int MaxKillCount { get; private set; }

    public string Counts => _txtKillCounts.Text;

    public float Fill => _imgFill.FillAmount;

    public void SetKillData(bool isPlayerKill, string killName, int maxKillCount)
    {
        _imgKill.Toggle(!isPlayerKill);
        _imgKillPlayer.Toggle(isPlayerKill);
        // Has to be stored before IncreaseKill(0), which reads it for the text, the colour and the
        // bar.
        MaxKillCount = maxKillCount;
        _txtKillName.Text = killName;
        IncreaseKill(0);
    }

    /// <summary>
    /// The amount replaces the shown count and is not added to it, so callers pass the total. With
    /// a maximum of 12, 3 gives "3 / 12" and a quarter bar, and 15 gives "15 / 12" in green with
    /// the bar held at full.
    /// </summary>
    public void IncreaseKill(int amount)
    {
        _txtKillCounts.Text = string.Format("{0} / {1}", amount, MaxKillCount);
        _txtKillCounts.Color = MaxKillCount >= 1 && amount >= MaxKillCount ? SAYI_YESIL : SAYI_ALTIN;
        // A maximum below 1 leaves the bar empty and avoids dividing by zero; the float cast keeps
        // 3 / 12 from becoming 0.
        _imgFill.FillAmount = MaxKillCount < 1 ? 0 : Math.Clamp((float)amount / MaxKillCount, 0, 1);
    }

    /// <summary>The template line, in the classic look: the target's picture in a frame, its name over a bar.</summary>
    internal UICollectionRaceKillLine Layout() =>
        Kit.Group(
                "KillLine",
                Kit.Image("bg", "mh_yuva").At(Anchors.Center, -122, 6, 58, 58),
                Kit.Image("bg", "gn_oluk").At(Anchors.Center, 34, -10, 230, 22),
                Kit.Icon("img_monster", 48, "gorev/gk_canavar_128").At(Anchors.Center, -122, 6).Bind(out _imgKill),
                Kit.Icon("img_playerkill", 48, "mh_hedef_oyuncu").At(Anchors.Center, -122, 6).Bind(out _imgKillPlayer),
                Kit.Label("txt_hunt", "", 22).At(Anchors.Center, 34, 19, 230, 28).Bind(out _txtKillName),
                Kit.Filled("img_progress", "gn_dolgu_menzil", ImageFill.FromLeft)
                    .At(Anchors.Center, 34, -10, 226, 18)
                    .Bind(out _imgFill),
                Kit.Label("txt_count", "0 / 0", 17, Alignment.Center)
                    .Bold()
                    .Outlined()
                    .At(Anchors.Center, 34, -10, 230, 28)
                    .Bind(out _txtKillCounts)
            )
            .Sized(330, 70)
            .Add(this);
}
