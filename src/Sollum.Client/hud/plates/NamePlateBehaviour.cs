/*
 * Turns a unit's state into the texts, marks, bars and colours of a plate that is reused for one
 * unit after another. SetUnit is the way in: it clears what the former unit left, binds the new
 * one, then fills in the name, the colour and, for a player, the rest. Later changes come through
 * the single setters, many of which end in Show, which also asks for a layout refresh. SetNull
 * unbinds without clearing, so the old look stays until the next SetUnit.
 */
namespace Sollum.Client;

/// <summary>The name, marks and chat bubble that float above one unit.</summary>
public sealed partial class NamePlateBehaviour : Component
{
    private const int HighestSoughtLevel = 83;
    private const float BubbleSeconds = 2;
    private const byte KingRole = 1;

    /// <summary>
    /// Layout replaces these initial colours when it builds a plate.
    /// </summary>
    private Color _selfColor = Color.Green;
    private Color _partyColor = Color.Yellow;
    private Color _friendColor = Color.Blue;
    private Color _friendNpcColor = Color.Yellow;
    private Color _enemyColor = Color.Red;
    private Color _seekingPartyColor = Color.Green;
    private Color _clanLeaderColor;
    private Color _clanAsistColor;

    private UnitBase? _unitBase;
    /// <summary>
    /// The player whose health and mana handlers this plate has attached; it outlives Clear and
    /// SetNull, so filling the plate again for the same player attaches none twice.
    /// </summary>
    private PlayerBase? _hpMpAboneOyuncu;
    private bool _isMainPlayer;
    /// <summary>
    /// A moment on the Time.Real clock; 0 means that no bubble is waiting to close.
    /// </summary>
    private float _mesajKapanisZamani;

    /// <summary>None while the plate is free.</summary>
    public UnitBase? UnitBase => _unitBase.Live();

    /// <summary>Whether the unit was in the local player's party when its colour was last worked out.</summary>
    public bool IsInParty { get; private set; }

    private static bool ShowsCustomNicks => NamePlatesController.instance is { ShowCustomNicks: true };

    public void SetUnit(UnitBase unit)
    {
        // A pooled plate may still carry another unit's marks, and a unit that is no player never
        // reaches ShowPlayer to overwrite them.
        Clear();
        (_unitBase, _isMainPlayer, _targetTransform) = (unit, unit.isMainPlayer, unit.NamePlateTransform);
        _inline.SetActive(true);
        ChangeName(unit.strName);
        UpdateNameColor();
        if (unit is PlayerBase player)
            ShowPlayer(player);
        // Last, because it wipes and overwrites what the steps above have filled in.
        if (ShowsCustomNicks)
            ShowCustomNick();
    }

    public void SetNull() => (_unitBase, _targetTransform) = (null, null);

    public void UpdateNameColor() => _txtName.Color = GetColor();

    /// <summary>The colour of what the unit is to the local player.</summary>
    public Color GetColor()
    {
        // Reset first, so each early return below leaves it false; only the party check further
        // down can set it.
        IsInParty = false;
        if (MainPlayer.Instance is not { } me || UnitBase is not { } unit)
            return _enemyColor;
        if (_isMainPlayer)
            return me.IsInParty() ? _partyColor : _selfColor;
        if (unit is not PlayerBase player)
            return me.IsEnemy(unit) ? _enemyColor : _friendNpcColor;

        // During the siege's battle the side is the clan's: a clan mate is a friend, anybody else a foe.
        var siegeSide = CswDurumu.KlanRengi(player);
        // Without a siege side, enmity is settled before the party is looked at. With a side this
        // test is skipped, and a party member gets the party colour even on the other side.
        if (siegeSide == 0 && me.IsEnemy(player))
            return _enemyColor;
        IsInParty = UIPartyController.instance?.IsInParty(player.SocketID) == true;
        // With side 0 the nation decides; with a side below 0 even a player of the same nation is
        // a foe.
        var isFriend = siegeSide == 0 ? player.bNation == me.bNation : siegeSide > 0;
        return IsInParty ? _partyColor
            : isFriend ? _friendColor
            : _enemyColor;
    }

    public void ChangeName(string name) => Show(_txtName, RichText.Literal(name));

    /// <summary>
    /// While custom nicks are on, both arguments are ignored and a fixed text is shown. Otherwise
    /// the colour is put on after Literal, so that its markup is not made literal too.
    /// </summary>
    public void SetClanName(string name, Color color) =>
        Show(
            _txtClanName,
            ShowsCustomNicks ? "<b>RiDiveru</b>".SetColor(Color.Red) : RichText.Literal(name).SetColor(color)
        );

    public void UpdateClanInfo(PlayerBase player)
    {
        if (player.IsInClan)
            SetClanName(player.ClanName, Color.Red);
        // SetClanName switches the label on but is skipped for a clanless player, so a player who
        // has left a clan needs this to hide the old name.
        _txtClanName.Toggle(player.IsInClan);
        _imgClanLeaderAsistLine.Color = player.Fame switch
        {
            1 => _clanLeaderColor,
            2 => _clanAsistColor,
            _ => Color.White,
        };
        Show(_imgClanLeaderAsistLine, player is { IsInClan: true, Fame: 1 or 2 });
        // The team name goes into the clan label, so it must be written after the clan's.
        if (MainPlayer.Instance is { TeamID: > 0 } && player.TeamID > 0)
            ShowTeam(player.TeamID);
    }

    /// <summary>
    /// The sprite is assigned inside the argument: null clears the picture and hides the mark in
    /// one step.
    /// </summary>
    public void SetClanSymbol(Sprite? sprite) => Show(_imgClan, (_imgClan.Sprite = sprite) is not null);

    public void SetRankSymbol(Sprite? sprite) => Show(_imgRank, (_imgRank.Sprite = sprite) is not null);

    public void SetKingdomIcon(Sprite? sprite) => _imgKing.Toggle((_imgKing.Sprite = sprite) is not null);

    public void SetSeekingParty(int min, int max) =>
        Show(
            _txtSeekingParty,
            $"Seeking Party : Level {Math.Max(min, 1)} ~ {Math.Min(max, HighestSoughtLevel)}".SetColor(
                _seekingPartyColor
            )
        );

    public void HideSeekingParty() => Show(_txtSeekingParty, false);

    /// <summary>Shows or hides the seeking line by a player's own state and level.</summary>
    public void UpdateSeekingParty(PlayerBase player)
    {
        // Level 60 gives 40 and 90, shown as 40 ~ 83 after the cap; level 1 gives 0 and 1, shown
        // as 1 ~ 1.
        if (player.IsSeekingParty)
            SetSeekingParty(player.bLevel.Value * 2 / 3, (int)(player.bLevel.Value * 1.5f));
        else
            HideSeekingParty();
    }

    public void ToggleChickenSymbol(bool shown) => Show(_imgBird, shown);

    public void TogglePartyLeaderSymbol(bool shown) => Show(_imgParty, shown);

    /// <summary>Shows or hides the beginner clan's name and mark.</summary>
    public void SetVornVarlensName(string name, bool show)
    {
        // Set directly, because Show with a text would switch the label on whatever show says.
        _txtVornVarlensName.Text = RichText.Literal(name);
        Show(_txtVornVarlensName, show);
        Show(_imgVornVarlen, show);
    }

    /// <summary>Shows a chat line for two seconds, without whatever markup it has.</summary>
    public void SetTextMessage(string text, Color color)
    {
        // A new message replaces the open one and starts its two seconds again.
        Show(_txtChatMessage, RichText.Literal(RichText.Strip(text)).SetColor(color));
        _mesajKapanisZamani = Time.Real + BubbleSeconds;
    }

    public void ToggleHpMpBarHud(bool shown) => _suvHpMpBarParent.SetActive(shown);

    public void ToggleVisible(bool shown) => _inline.SetActive(shown);

    /// <summary>
    /// The cast comes before the division, so 250 of 1000 gives 0.25 and not 0; a maximum below 1
    /// gives an empty bar instead of a division by zero.
    /// </summary>
    private static float Share(int current, int max) => max < 1 ? 0 : Maths.Clamp01((float)current / max);

    private void Show(Label label, string text)
    {
        label.Text = text;
        Show(label, true);
    }

    /// <summary>
    /// The refresh hides the whole column for a frame, so code that must not make the plate blink
    /// calls Toggle itself.
    /// </summary>
    private void Show(Component part, bool shown)
    {
        part.Toggle(shown);
        RebuildLayout();
    }

    /// <summary>
    /// Leaves the unit and the name label alone, which lets ShowCustomNick call it on a bound
    /// plate.
    /// </summary>
    private void Clear()
    {
        StopTitleLoop();
        _mesajKapanisZamani = 0;
        ToggleHpMpBarHud(false);
        new Component[]
        {
            _txtClanName,
            _txtChatMessage,
            _txtVornVarlensName,
            _txtSeekingParty,
            _txtTag,
            _imgKing,
            _imgClanLeaderAsistLine,
            _imgClan,
            _imgParty,
            _imgRank,
            _imgBird,
            _imgVornVarlen,
        }.ToggleAll(false);
    }

    private void ShowPlayer(PlayerBase player)
    {
        UpdateSeekingParty(player);
        UpdateClanInfo(player);
        ToggleChickenSymbol(player.ChickenActive);
        SetVornVarlensName(player.VornVarlenName, player.VornVarlensUser);
        TogglePartyLeaderSymbol(player.IsPartyLeader);
        SetRankSymbol(GameController.Instance?.GetRankSymbolData(player.Rank, player.Rank2));
        // SetTag stops any running title loop and sets the colour, so the king's gradient has to
        // start after it.
        SetTag(player.strTitle, player.titleColor, player.strTitle != "", player.titleRainbow);
        if (_isMainPlayer)
            ShowOwnBars(player);
        // With no local player the comparison is with null and holds, so any player in a team is
        // disguised.
        if (player.TeamID > 0 && player.TeamID != MainPlayer.Instance?.TeamID)
            Disguise(player);
        if (player.KingDomRoleType != KingRole)
            return;
        SetKingdomIcon(UnitController.instance?.GetKingdomSprite(KingRole));
        StartGradientAnimation();
    }

    private void ShowOwnBars(PlayerBase player)
    {
        // The bars are shown when the settings panel does not exist.
        ToggleHpMpBarHud(UISettingsQualityPanel.instance?.HpMpBarHudToggle.Value ?? true);
        if (_hpMpAboneOyuncu != player)
        {
            _hpMpAboneOyuncu = player;
            foreach (
                var value in new[] { player.iCurrentHealth, player.iMaxHealth, player.iCurrentMana, player.iMaxMana }
            )
                value.OnValueChanged += (_, _) => FillBars(player);
        }
        // The handlers run only on a change, so the present values are filled in here.
        FillBars(player);
    }

    private void FillBars(PlayerBase player)
    {
        _imgHpBarFill.FillAmount = Share(player.iCurrentHealth, player.iMaxHealth);
        _imgMpBarFill.FillAmount = Share(player.iCurrentMana, player.iMaxMana);
    }

    private void ShowCustomNick()
    {
        Clear();
        Show(_txtName, $"<b>{RichText.Literal(ClientConfig.Current.Web.Site)}</b>");
        _txtName.Color = Color.Yellow;
        // The empty name is never seen: SetClanName puts its fixed text there while custom nicks
        // are on.
        SetClanName("", Color.Red);
    }

    /// <summary>Closes the chat bubble when its time is up.</summary>
    private void MesajSuresiniDenetle()
    {
        if (_mesajKapanisZamani == 0 || Time.Real < _mesajKapanisZamani)
            return;
        // Back to 0, so that the label is switched off once and not on every later frame.
        _mesajKapanisZamani = 0;
        _txtChatMessage.Toggle(false);
    }
}
