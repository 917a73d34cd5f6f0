/*
 * Follows the local player's values and redraws the matching line when one of them changes.
 * AbonelikleriKur stores the player and hands the drawing methods to Follow, which subscribes each
 * and calls it once for the first picture. Name, job, nation and portrait are redrawn together by
 * MyInfoSettet. The stat buttons go the other way: they only send a request, and the labels change
 * when the player's values do.
 */
namespace Sollum.Client;

/// <summary>The character's page: who the local player is, its numbers, and the buttons that spend stat points.</summary>
public sealed partial class UICharacterInfoPanelController : Singleton<UICharacterInfoPanelController>
{
    private const float SecondsBetweenHints = 300;

    private MainPlayer _mainPlayer = null!;
    private float _noticeTimer;
    private bool _baglandi;

    /// <summary>Binds the page to the local player, once, and draws every line.</summary>
    public void AbonelikleriKur()
    {
        // Without a player nothing is marked as bound, so a later call can still do the work.
        // After a successful one the guard keeps the handlers from being added twice.
        if (_baglandi || MainPlayer.Instance is not { } player)
            return;
        (_baglandi, _mainPlayer) = (true, player);
        player.MyInfoSettet += MyInfoSettet;
        Follow(LevelChanged, player.bLevel);
        Follow(HealthChanged, player.iCurrentHealth, player.iMaxHealth);
        Follow(ManaChanged, player.iCurrentMana, player.iMaxMana);
        Follow(EXPChanged, player.iCurrentEXP, player.iMaxExp);
        Follow(LoyaltyChanged, player.iLoyalty, player.iLoyaltyMonthly);
        Follow(RatingsChanged, player.Attack, player.Defence, player.iMannerPoint);
        Follow(ResistanceChanged, Resistances);
        // StatsChanged is followed in two calls because Follow takes values of a single number
        // type: the free points and bonuses are short, the stats byte.
        Follow<short>(StatsChanged, [player.FreeStatPoints, .. player.BonusStats]);
        Follow<byte>(StatsChanged, [.. player.Stats]);
        MyInfoSettet();

        foreach (var (stat, button) in _btnStatUPs.Index())
            BasiliTutmaTekrari.Bagla(button, () => StatUpgrade(stat));
        _btnStatReset.Clicked.Author(StatReset);
        _btnSaveStatPanelToggle.Clicked.Author(() => UISkillStatSaveController.instance?.ToggleStatPanel());
    }

    public void UpdateCharacterName() => _txtName.Text = RichText.Literal(_mainPlayer.Live()?.strName ?? "");

    public void StatUpgrade(int index)
    {
        // Needs a bound page. The count is not lowered here, so while a button is held the check
        // relies on the value last known.
        if (_mainPlayer.FreeStatPoints.Value < 1)
            return;
        GameClientController.Send(GameOpcodes.StatUpgrade, index);
        // The hint, in two languages, waits 300 seconds of scaled time: after one at 1000 the next
        // needs a time above 1300. The request above is sent either way.
        if (Time.Scaled <= _noticeTimer)
            return;
        _noticeTimer = Time.Scaled + SecondsBetweenHints;
        UIChatBarController.Write(
            ChatNormalOpcodes.AllChat,
            "Stat Button'una Basılı Tuttuğunuzda Daha Hızlı Point Verebilirsiniz."
        );
        UIChatBarController.Write(
            ChatNormalOpcodes.AllChat,
            "You can give points faster when you hold down the stat button."
        );
    }

    public void StatReset() => GameClientController.Send(GameOpcodes.StatReset);

    protected override void OnAwake() => AbonelikleriKur();

    protected override void OnEnabled() => UIPartyController.SetCovered(covered: true);

    // The stat presets belong to this page, and would float over the next window.
    protected override void OnDisabled()
    {
        UIPartyController.SetCovered(covered: false);
        UISkillStatSaveController.instanceSafely.Live()?.CloseStatPanel();
    }

    private OBFieldBase<int>[] Resistances =>
        [_mainPlayer.FireResist, _mainPlayer.IceResist, _mainPlayer.LightningResist, _mainPlayer.PoisonResist];

    /// <summary>
    /// The event reports changes only, so the draw at the end is what shows the values that are
    /// already there.
    /// </summary>
    private static void Follow<T>(Action draw, params OBFieldBase<T>[] values)
        where T : struct, INumber<T>
    {
        foreach (var value in values)
            value.OnValueChangedWithoutParameters += draw;
        draw();
    }

    private static string Pair(long first, long second) => $"{first.Grouped()} / {second.Grouped()}";

    // The other lines follow their own values.
    private void MyInfoSettet()
    {
        // A nation other than 1 is drawn as 2, which keeps the index into the two nation sprites
        // valid.
        var (nation, classId) = (_mainPlayer.bNation == 1 ? 1 : 2, _mainPlayer.bClass);
        UpdateCharacterName();
        _txtNation.Text = nation == 1 ? "ORC" : "HUMAN";
        _txtJob.Text = GameDatas.GetClassName(classId);
        _imgNation.Sprite = _nationSprite[nation - 1];
        // The clamp keeps the index within the four portraits: class 0 shows the first and class 7
        // the fourth, while the job text uses the class as it is.
        _imgProfile.Sprite = (nation == 1 ? _orcSprites : _humanSprites)[Math.Clamp((int)classId, 1, 4) - 1];
    }

    private void LevelChanged() => _txtLevel.Text = $"{_mainPlayer.bLevel}";

    private void HealthChanged() =>
        _txtHitPoint.Text = Pair(_mainPlayer.iCurrentHealth.Value, _mainPlayer.iMaxHealth.Value);

    private void ManaChanged() => _txtManaPoint.Text = Pair(_mainPlayer.iCurrentMana.Value, _mainPlayer.iMaxMana.Value);

    private void EXPChanged() => _txtExp.Text = Pair(_mainPlayer.iCurrentEXP.Value, _mainPlayer.iMaxExp.Value);

    private void LoyaltyChanged() =>
        _txtNationalPoint.Text = Pair(_mainPlayer.iLoyalty.Value, _mainPlayer.iLoyaltyMonthly.Value);

    private void RatingsChanged() =>
        (_txtAttack.Text, _txtDefence.Text, _txtMannger.Text) = (
            _mainPlayer.Attack.Value.Grouped(),
            _mainPlayer.Defence.Value.Grouped(),
            _mainPlayer.iMannerPoint.Value.Grouped()
        );

    private void ResistanceChanged()
    {
        foreach (var (label, value) in _txtResistances.Zip(Resistances))
            label.Text = $"{value}";
    }

    private void StatsChanged()
    {
        var free = _mainPlayer.FreeStatPoints.Value;
        _txtStatPoints.Text = $"{free}";
        // A stat of 90 with a bonus of 5 reads 90(+5), the bonus in green; a bonus of 0 leaves the
        // brackets out.
        foreach (var (label, stat, bonus) in _txtStats.Zip(_mainPlayer.Stats, _mainPlayer.BonusStats))
            label.Text = bonus.Value == 0 ? $"{stat}" : $"{stat}<color=#7CD34A>(+{bonus})</color>";
        _btnStatUPs.ToggleAll(free > 0);
        _statsPanel.SetActive(free > 0);
    }
}
