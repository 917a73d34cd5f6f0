namespace Sollum.Client;

/// <summary>
/// The clan panel. Here it is the one place that applies a player's clan to the world: the grade badge on the arm, the
/// clan cape with its frame and symbol, and the symbol and clan line of the name plate.
/// </summary>
public sealed class UIClanPanelController : Singleton<UIClanPanelController>
{
    private List<ClanGradeDatas?> _clanGradeDatas = [];
    private ClanGradeDatas? _unkownGradeData;

    /// <summary>The row of a grade, or the row of an unknown grade.</summary>
    public ClanGradeDatas? GetClanGradeData(int grade) =>
        _clanGradeDatas.Find(row => row?.Grade == grade) ?? _unkownGradeData;

    /// <summary>Dresses a player as their clan says, or takes the clan's things off a player without one.</summary>
    public void SetUserClanData(PlayerBase? player)
    {
        if (!player.IsLive())
            return;
        Sprite? symbol = null;
        var armor = player.UnitArmorBehaviour.Live();
        if (player.IsInClan)
        {
            var grade = GetClanGradeData(player.ClanGrade);
            symbol = UICloakSymbolController.instance?.GetSymbolData(player.ClanSymboldID)?.Symbol;
            // TODO(UIClanMemberElement): for the local player, the panel's grade, name and picture, and its upgrade key.
            if (armor is not null && grade is not null)
            {
                var badge = player.IsOstrel() ? grade.OstrelGradeArmObject : grade.AurenneGradeArmObject;
                armor.SpawnClanGradeArm(badge, player.IsTop5Clan);
                armor.SetCapeData(player.CapeID, player.CapeFrameID);
                armor.CurrentCape?.SetSymbol(symbol);
            }
        }
        else if (armor is not null)
        {
            armor.SpawnClanGradeArm(null, false);
            armor.SpawnCape(null);
        }
        if (player.NamePlateBehaviour is { } plate)
        {
            plate.SetClanSymbol(symbol);
            plate.UpdateClanInfo(player);
        }
    }

    protected override void OnAwake() { }

    [ScenePiece(ServiceOrder.ClanPanel)]
    private Component Layout()
    {
        if (KlanKatalogu.Yukle() is { } catalogue)
            (_clanGradeDatas, _unkownGradeData) = (catalogue.Dereceler, catalogue.BilinmeyenDerece);
        return Kit.Holder("UIClanPanelController");
    }
}
